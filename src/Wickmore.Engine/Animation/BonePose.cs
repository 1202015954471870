namespace Wickmore.Engine.Animation;

/// <summary>A position and a rotation, measured from a parent bone or from the model's origin.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static readonly BonePose Identity = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>The same pose seen in a mirror that stands on the plane x = 0.</summary>
    public BonePose Mirrored => new(Position with { X = -Position.X }, Rotation with { Y = -Rotation.Y, Z = -Rotation.Z });

    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Slerp(from.Rotation, to.Rotation, amount));

    public Vector3 Transform(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    /// <summary>Takes a pose measured from this one into the space that this one is measured in.</summary>
    public BonePose Transform(in BonePose local) => new(Transform(local.Position), Rotation * local.Rotation);

    /// <summary>Measures this pose from another one in the same space.</summary>
    public BonePose RelativeTo(in BonePose parent)
    {
        var inverse = Quaternion.Conjugate(parent.Rotation);
        return new(Vector3.Transform(Position - parent.Position, inverse), inverse * Rotation);
    }
}
