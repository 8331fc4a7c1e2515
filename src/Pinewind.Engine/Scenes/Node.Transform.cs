namespace Pinewind.Engine;

public partial class Node
{
    private Matrix4x4 _world;
    private bool _isWorldKnown;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }
    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;
    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(LocalRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From this node's space to the world's.</summary>
    public Matrix4x4 World
    {
        get
        {
            Settle();
            if (!_isWorldKnown)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = Origin + LocalPosition;
                _world = Parent is null ? local : local * Parent.World;
                _isWorldKnown = true;
            }
            return _world;
        }
    }

    /// <summary>The point of the parent that <see cref="LocalPosition"/> counts from.</summary>
    private protected Vector3 Origin
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, World);

    /// <summary>The origin for a node scaled to nothing, where every point is the same.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Brings <see cref="Origin"/> up to date, for nodes that are placed by a layout.</summary>
    private protected virtual void Settle() { }

    private void Moved()
    {
        // Nothing below an unknown transform can be known, so a walker that nobody looks at costs one test.
        if (!_isWorldKnown)
            return;

        _isWorldKnown = false;
        foreach (var child in _children)
            child.Moved();
    }
}
