namespace Pinewind.Game;

/// <summary>A vector as the tables write it.</summary>
public sealed class MyVector3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public Vector3 GetVector3() => new(x, y, z);
}
