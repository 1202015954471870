namespace Wickmore.Art.Figures;

/// <summary>One level cross-section of a lofted shape: its height, half width, half depth, bones and shift off centre.</summary>
internal readonly record struct Ring(float Y, float HalfWidth, float HalfDepth, BoneWeights Bones, float Z = 0f, float X = 0f)
{
    public Ring Grown(float by) => this with { HalfWidth = HalfWidth + by, HalfDepth = HalfDepth + by };
}
