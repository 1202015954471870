namespace Wickmore.Art.Figures;

/// <summary>A pose at a frame of a clip, written as a pair.</summary>
internal readonly record struct Key(float Frame, Pose Pose)
{
    public static implicit operator Key((float Frame, Pose Pose) pair) => new(pair.Frame, pair.Pose);
}
