/*
 * Accepts camera touch and culling calls and does nothing with them.
 */
namespace Pinewind.Game;

public sealed class CameraManager : Singleton<CameraManager>
{
    public void EnableCameraTouch(bool enable) { }

    public void SetCullingMask(bool isBlock) { }
}
