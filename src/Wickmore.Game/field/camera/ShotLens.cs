namespace Wickmore.Game.Field;

/// <summary>How a camera on a post zooms while it follows the ball. Angles are in degrees.</summary>
public static class ShotLens
{
    private const float ThrowZoom = 0.75f;

    /// <summary>The angle that covers, at a new distance, the width that <paramref name="angle"/> covers at another.</summary>
    public static float KeepingWidth(float angle, float setAt, float distance) =>
        2f * MathF.Atan(MathF.Tan(angle / 2f * Maths.Deg2Rad) * setAt / distance) * Maths.Rad2Deg;

    /// <summary>One step toward a constant width on the far side of the ground, or a fixed angle on the near side.</summary>
    public static float Ease(float current, float shotAngle, Vector3 post, Vector3 target, Vector3 centre, bool isAdjusting)
    {
        float sameSide = Vector3.Dot(target.Normalized(), post.Normalized());
        if (sameSide > 0f)
        {
            return Maths.Lerp(current, sameSide < 0.55f ? 6f : 10f, 2f * Time.Delta);
        }

        float goal = KeepingWidth(shotAngle, Vector3.Distance(post, centre), Vector3.Distance(post, target));
        return Maths.Lerp(current, goal * (isAdjusting ? ThrowZoom : 1f) - (sameSide < -0.4f ? 0.5f : 0f), Time.Delta);
    }
}
