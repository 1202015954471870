namespace Wickmore.Engine.Rendering;

/// <summary>The bones, up to three, that move one vertex; the first takes whatever weight the others leave.</summary>
public readonly record struct BoneWeights(
    int First, int Second = 0, float SecondWeight = 0f, int Third = 0, float ThirdWeight = 0f)
{
    public float FirstWeight => 1f - SecondWeight - ThirdWeight;

    /// <summary>The weighted mix of the bones' skinning matrices.</summary>
    public Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> bones)
    {
        if (SecondWeight == 0f && ThirdWeight == 0f)
        {
            return bones[First];
        }

        Matrix4x4 blend = bones[First] * FirstWeight + bones[Second] * SecondWeight;
        return ThirdWeight == 0f ? blend : blend + bones[Third] * ThirdWeight;
    }
}
