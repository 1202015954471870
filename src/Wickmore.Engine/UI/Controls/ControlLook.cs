namespace Wickmore.Engine.UI;

/// <summary>How a control shows its state: its size, how dark it is and how far it is lifted toward white.</summary>
internal readonly record struct ControlLook(float Scale, float Brightness, float Glow, bool IsGrey = false)
{
    public static readonly ControlLook Normal = new(1, 1, 0);

    public static ControlLook For(bool interactable, bool hovered, bool pressed) => (interactable, hovered, pressed) switch
    {
        (false, _, _) => new(1, 0.72f, 0, IsGrey: true),
        (_, true, true) => new(0.97f, 0.86f, 0),
        (_, true, false) => new(1, 1, 0.11f),
        _ => Normal,
    };
}
