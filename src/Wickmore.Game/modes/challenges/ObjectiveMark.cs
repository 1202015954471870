namespace Wickmore.Game.Modes;

/// <summary>A green tick for an objective that was met, a dull cross for one that was not.</summary>
public sealed class ObjectiveMark : Component
{
    private Plate _disc = null!;
    private Picture _sign = null!;

    public static ObjectiveMark Build(Widget parent, float size)
    {
        var disc = parent.AddPlate(Plates.Round, size, size).Named("Mark");
        return disc.Node.Add(new ObjectiveMark { _disc = disc, _sign = disc.AddIcon(Icon.Close, size * 0.64f) });
    }

    public void Show(bool met) =>
        (_disc.Color, _sign.Texture) = met ? (Palette.Green, Icons.Get(Icon.Check)) : (Palette.Line, Icons.Get(Icon.Close));
}
