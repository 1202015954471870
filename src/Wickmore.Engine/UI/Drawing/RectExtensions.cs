namespace Wickmore.Engine.UI;

/// <summary>The rectangle arithmetic that drawing needs.</summary>
internal static class RectExtensions
{
    public static Rect LeftPart(this Rect rect, float share) => rect with { Width = rect.Width * Maths.Clamp01(share) };

    public static Rect LowerPart(this Rect rect, float share) => rect with { Height = rect.Height * Maths.Clamp01(share) };

    /// <summary>The largest centred rectangle of the given proportions.</summary>
    public static Rect Fit(this Rect rect, Vector2 proportions) =>
        Rect.Around(rect.Center, proportions * MathF.Min(rect.Width / proportions.X, rect.Height / proportions.Y));

    /// <summary>The upright rectangle round this one once it has been transformed.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width);
        var upward = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return Rect.Around(Vector2.Transform(rect.Center, matrix), across + upward);
    }
}
