namespace Wickmore.Engine.UI;

/// <summary>How a plate looks. Lengths are in canvas units.</summary>
public sealed record PlateStyle(Color Fill)
{
    /// <summary>The colour the fill has reached at the bottom, or at the right when <see cref="Sideways"/>.</summary>
    public Color? FadeTo { get; init; }

    public bool Sideways { get; init; }

    public float Radius { get; init; }

    /// <summary>How far the sides lean to the right for each unit of height.</summary>
    public float Slant { get; init; }

    public float BorderWidth { get; init; }

    public Color Border { get; init; }

    /// <summary>How far the soft shadow spreads; 0 for none.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = new(0, 0.01f, 0.05f, 0.42f);
}
