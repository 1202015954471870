namespace Wickmore.Game.Presentation;

/// <summary>The tutorial's words, at the side of the picture and clear of the pitch.</summary>
public sealed class HintBox(Label text)
{
    public static HintBox Build(Component canvas)
    {
        var box = canvas.AddPlate(Plates.Panel with { Border = Palette.Gold, BorderWidth = 2 }, 416, 128).Named("Hint").Hidden();
        box.Dock(Edge.Left, 24, 20).SlideIn(-Motion.FromRight);
        return new HintBox(box.AddMouseHint("", TextStyle.Heading));
    }

    public void Say(string hint)
    {
        text.Text = hint;
        text.Holder().SetActive(true);
    }

    public void Hide() => text.Holder().SetActive(false);
}
