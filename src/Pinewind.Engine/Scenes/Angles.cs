/*
 * Converts between degrees and quaternions, turning by roll first, then pitch, then yaw; ToEuler
 * reads the angles back from the rotation's matrix.
 */
namespace Pinewind.Engine;

/// <summary>Rotations as degrees: pitch about x (positive looks down), yaw about y (90 faces +x), roll about z.</summary>
public static class Angles
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, yaw and roll turn about one axis, so yaw takes both: pitch
        // 90, yaw 30, roll 10 comes back as 90, 20, 0.
        var isVertical = MathF.Abs(m.M32) > 0.99999f;
        return Vector3.RadiansToDegrees(
            isVertical
                ? new(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                : new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
        );
    }

    public static Quaternion Yaw(float degrees) => FromEuler(new(0, degrees, 0));

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}
