namespace Wickmore.Engine.Rendering;

/// <summary>A light so far away that it shines one way everywhere: along its node's forward direction.</summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 0.7f;

    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => Lighting.Sun = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Lighting.Sun, this))
        {
            Lighting.Sun = null;
        }
    }
}
