namespace Wickmore.Game.Presentation;

/// <summary>Tints each of its renderers with a skin tone drawn at random.</summary>
public sealed class SkinToneChnage : Component
{
    public List<Renderer> SkintoneMat = [];
    public List<Color> SkinTone = [];

    public void ChangeColor()
    {
        foreach (var renderer in SkintoneMat)
        {
            renderer.OwnMaterial().Values.Set("_SkinColor", SkinTone[Rng.Range(0, SkinTone.Count)]);
        }
    }

    protected override void OnStart() => ChangeColor();
}
