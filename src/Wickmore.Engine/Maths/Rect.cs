namespace Wickmore.Engine;

/// <summary>A rectangle by its lowest corner and its size. Whether y runs up or down is its user's business.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float MaxX => X + Width;

    public float MaxY => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(MaxX, MaxY);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2f;

    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => FromCorners(center - size / 2f, center + size / 2f);

    /// <summary>The two far edges are outside.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    public Rect Intersect(Rect other) => FromCorners(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Inset(float margin) => new(X + margin, Y + margin, Width - 2f * margin, Height - 2f * margin);
}
