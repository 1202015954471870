namespace Wickmore.Engine;

/// <summary>Places a node on demand, so that a bone is posed only when somebody asks where it is.</summary>
public interface INodeDriver
{
    /// <summary>Brings the node's local position and rotation up to date. Called before every world-space read.</summary>
    void Drive(Node node);
}

public sealed partial class Node
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public INodeDriver? Driver { get; set; }

    public Vector3 Position
    {
        get
        {
            Driver?.Drive(this);
            return Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        }
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Driver?.Drive(this);
            return Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in degrees, each read back in 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Local to world, for row vectors as in System.Numerics.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            Driver?.Drive(this);
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 point)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.Driver?.Drive(node);
            point = node.LocalPosition + node.LocalRotation * (point * node.LocalScale);
        }

        return point;
    }

    public Vector3 ToLocal(Vector3 point)
    {
        Driver?.Drive(this);
        var inParent = Parent is null ? point : Parent.ToLocal(point);
        return Quaternion.Inverse(LocalRotation) * (inParent - LocalPosition) / LocalScale;
    }

    /// <summary>Turns the node's +z toward a point, keeping it upright.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction != Vector3.Zero)
        {
            Rotation = Rotations.Look(direction);
        }
    }

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the node's own axes, by degrees of pitch, yaw and roll.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(degrees));
}
