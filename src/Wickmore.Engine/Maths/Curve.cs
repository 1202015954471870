namespace Wickmore.Engine;

/// <summary>A value that eases from key to key, and holds the end values beyond them. Keys are in rising order.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float Evaluate(float at)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
            {
                var t = Maths.InverseLerp(keys[i - 1].At, keys[i].At, at);
                return Maths.Lerp(keys[i - 1].Value, keys[i].Value, Maths.Smooth(t));
            }
        }

        return keys[^1].Value;
    }
}
