namespace Wickmore.Art.Theme;

/// <summary>
/// A whole screen, made hidden: a backdrop, a body that slides in, and a title bar. The body has the canvas's own
/// coordinates; keep its content between y = -336 and 264, and x = -600 and 600.
/// </summary>
public sealed class ScreenFrame : Widget
{
    public const float BarHeight = 72;

    /// <summary>The height at which a screen's row of actions sits.</summary>
    public const float ActionsY = -304;

    private Picture _day = null!;
    private Picture _night = null!;

    private ScreenFrame()
    {
    }

    /// <summary>The two backdrops: day is shown at first.</summary>
    public Node Day => _day.Node;

    public Node Night => _night.Node;

    public Widget Body { get; private set; } = null!;

    public Widget TitleBar { get; private set; } = null!;

    public Label Title { get; private set; } = null!;

    /// <summary>The body's way in and, if it has an id for one, its way out.</summary>
    public List<Tween> Tweens { get; } = [];

    /// <param name="onBack">What the back button does; without it there is none.</param>
    public static ScreenFrame Create(
        Node parent, string name, string title, Action? onBack, string enterId = "", string? exitId = null)
    {
        var screen = parent.AddWidget(name, new ScreenFrame { BlocksPointer = true }).Hidden().Stretched();
        screen._day = screen.AddPicture(Backdrops.Day, 0, 0).Stretched().Named("Day");
        screen._night = screen.AddPicture(Backdrops.Night, 0, 0).Stretched().Named("Night").Hidden();
        screen.Body = screen.AddGroup("Body").Stretched();
        screen.Tweens.Add(screen.Body.SlideIn(Motion.FromRight, enterId));
        if (exitId is not null)
        {
            screen.Tweens.Add(screen.Body.SlideOut(-Motion.FromRight, exitId));
        }

        screen.AddTitleBar(title, onBack);
        return screen;
    }

    /// <summary>Shows the menus' ground by day or under lights.</summary>
    public void ShowNight(bool night) => ShowGround(Backdrops.Day, Backdrops.Night, night);

    /// <summary>Shows a ground, by the name of its scene, by day or under lights.</summary>
    public void ShowGround(string ground, bool night) =>
        ShowGround(Backdrops.Of(ground, night: false), Backdrops.Of(ground, night: true), night);

    private void ShowGround(Texture day, Texture underLights, bool night)
    {
        _day.Texture = day;
        _night.Texture = underLights;
        Day.SetActive(!night);
        Night.SetActive(night);
    }

    private void AddTitleBar(string title, Action? onBack)
    {
        var strip = new PlateStyle(Palette.Ink.WithAlpha(0.92f)) { FadeTo = Palette.Navy.WithAlpha(0.88f), Shadow = 12 };
        TitleBar = this.AddPlate(strip, Width, BarHeight).Dock(Edge.Top).Named("TitleBar");
        var sweep = new PlateStyle(Palette.Blue) { FadeTo = Palette.Blue.WithAlpha(0), Sideways = true, Slant = Plates.Lean };
        var start = onBack is null ? 32 : 104;
        TitleBar.AddPlate(sweep, 720, BarHeight).Dock(Edge.Left, start);
        TitleBar.AddPlate(Plates.Gold with { Radius = 0 }, 8, BarHeight).Dock(Edge.Left, start - 8);
        TitleBar.AddRule(Width).Dock(Edge.Bottom, 0, -2);
        Title = TitleBar.AddText(title, TextStyle.Title, 560).FromLeft(start + 28).Named("Title");
        if (onBack is not null)
        {
            TitleBar.AddIconButton("Back", Icon.Left, onBack).Dock(Edge.Left, 24);
        }
    }
}
