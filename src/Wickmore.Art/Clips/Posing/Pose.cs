using System.Runtime.CompilerServices;

namespace Wickmore.Art.Figures;

/// <summary>
/// A body described as a coach would: where the feet go, how hips and shoulders turn, where hands and bat are. Each
/// call returns a changed copy. Work from the ground up, since hands are placed from where the shoulders already are.
/// Metres and degrees; the figure faces +z, and +x is on its right.
/// </summary>
internal partial struct Pose
{
    private Channels _channels;

    /// <summary>Upright, arms loose.</summary>
    public static Pose Standing { get; } =
        new Pose().Feet(0.14f, 10).Hips(0f, 0.998f, 0f).Bend(2).Arms(0.075f, -0.615f, 0.07f).Fingers(0.35f);

    public Vector3 this[int channel]
    {
        readonly get => _channels[channel];
        set => _channels[channel] = value;
    }

    public static Pose Lerp(Pose from, in Pose to, float amount)
    {
        for (var channel = 0; channel < Channel.Count; channel++)
        {
            from[channel] = Maths.Lerp(from[channel], to[channel], amount);
        }

        return from;
    }

    /// <param name="heel">Raises the heel about the ball of the foot; negative raises the toes.</param>
    public readonly Pose LeftFoot(float x, float z, float yaw = -10, float heel = 0, float lift = 0f, float roll = 0) =>
        Foot(Bone.Left, new(x, lift, z), new(heel, yaw, -roll));

    /// <inheritdoc cref="LeftFoot"/>
    public readonly Pose RightFoot(float x, float z, float yaw = 10, float heel = 0, float lift = 0f, float roll = 0) =>
        Foot(Bone.Right, new(x, lift, z), new(heel, yaw, -roll));

    public readonly Pose Foot(int side, Vector3 position, Vector3 angles) =>
        With(Channel.FootPosition + side, position).With(Channel.FootAngles + side, angles);

    /// <summary>Both feet side by side, toes turned out.</summary>
    public readonly Pose Feet(float halfWidth, float splay, float heel = 0, float lift = 0f) =>
        LeftFoot(-halfWidth, 0f, -splay, heel, lift).RightFoot(halfWidth, 0f, splay, heel, lift);

    /// <summary>Standing tall they are 1 m up. They sink by themselves if a leg would not reach its foot.</summary>
    public readonly Pose Hips(float x, float y, float z) => With(Channel.HipsPosition, new(x, y, z));

    /// <summary>Turns hips and shoulders to the right.</summary>
    public readonly Pose Turn(float hips, float shoulders) =>
        With(Channel.HipsAngles, this[Channel.HipsAngles].WithY(hips))
            .With(Channel.ChestAngles, this[Channel.ChestAngles].WithY(shoulders));

    /// <summary>Leans the chest forward and to its right; the pelvis goes with it by a share.</summary>
    public readonly Pose Bend(float forward, float side = 0, float pelvis = 0.55f) =>
        With(Channel.HipsAngles, new(forward * pelvis, this[Channel.HipsAngles].Y, -side * pelvis))
            .With(Channel.ChestAngles, new(forward, this[Channel.ChestAngles].Y, -side));

    /// <summary>Points the eyes right and down, whatever the shoulders do.</summary>
    public readonly Pose Look(float right, float down = 0, float tilt = 0) => With(Channel.HeadAngles, new(down, right, -tilt));

    /// <summary>The whole figure shifted.</summary>
    public readonly Pose Moved(float x, float y, float z)
    {
        var moved = this;
        foreach (var channel in Places)
        {
            moved[channel] += new Vector3(x, y, z);
        }

        return moved;
    }

    /// <summary>The whole figure turned to its right about its origin.</summary>
    public readonly Pose Turned(float yaw)
    {
        var turned = this;
        foreach (var channel in Places)
        {
            turned[channel] = Rotations.Yaw(yaw) * this[channel];
        }

        foreach (var channel in Headings)
        {
            turned[channel] += Vector3.UnitY * yaw;
        }

        return turned.With(Channel.BatAngles, this[Channel.BatAngles] + Vector3.UnitX * yaw);
    }

    private static ReadOnlySpan<int> Places => [Channel.HipsPosition, Channel.FootPosition, Channel.FootPosition + Bone.Right];

    private static ReadOnlySpan<int> Headings =>
        [Channel.HipsAngles, Channel.ChestAngles, Channel.HeadAngles, Channel.FootAngles, Channel.FootAngles + Bone.Right];

    private readonly Pose With(int channel, Vector3 value)
    {
        var copy = this;
        copy[channel] = value;
        return copy;
    }

    [InlineArray(Channel.Count)]
    private struct Channels
    {
        private Vector3 _first;
    }
}
