namespace Pinewind.Engine;

public sealed class Camera;
