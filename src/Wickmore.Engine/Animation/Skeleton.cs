namespace Wickmore.Engine.Animation;

/// <summary>A bone's parent (-1 for none), its twin across the body (itself on the midline) and its joint at rest.</summary>
public readonly record struct BoneInfo(int Parent, int Twin, Vector3 Rest);

/// <summary>A tree of bones, parents first, none of them rotated at rest.</summary>
public sealed class Skeleton(IReadOnlyList<BoneInfo> bones)
{
    private readonly BoneInfo[] _bones = [.. bones];

    public int Count => _bones.Length;

    public BoneInfo this[int bone] => _bones[bone];

    /// <summary>Turns poses measured from each bone's parent into poses measured from the model's origin.</summary>
    public void ToModelSpace(Span<BonePose> pose)
    {
        for (var bone = 0; bone < _bones.Length; bone++)
        {
            if (_bones[bone].Parent >= 0)
            {
                pose[bone] = pose[_bones[bone].Parent].Transform(pose[bone]);
            }
        }
    }

    /// <summary>Turns poses measured from the model's origin into poses measured from each bone's parent.</summary>
    public void ToLocalSpace(Span<BonePose> pose)
    {
        for (var bone = _bones.Length - 1; bone >= 0; bone--)
        {
            if (_bones[bone].Parent >= 0)
            {
                pose[bone] = pose[bone].RelativeTo(pose[_bones[bone].Parent]);
            }
        }
    }

    /// <summary>Swaps left and right.</summary>
    public void Mirror(Span<BonePose> pose)
    {
        for (var bone = 0; bone < _bones.Length; bone++)
        {
            var twin = _bones[bone].Twin;
            if (twin >= bone)
            {
                (pose[bone], pose[twin]) = (pose[twin].Mirrored, pose[bone].Mirrored);
            }
        }
    }
}
