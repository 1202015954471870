/*
 * Builds the widgets of the pop-up and fills the fields that the rest of the class works with.
 * Build makes the canvas, the carousel and the buttons, and returns the screen joined to the
 * canvas node; the pages come later, when the screen is first shown. SetDot adds one page dot at a
 * time and is called as those pages are made.
 */
namespace OMMoreGames;

public sealed partial class MoreGameScreen
{
    /// <summary>
    /// One below the system order, which leaves that layer free for canvases that must lie above
    /// the pop-up.
    /// </summary>
    private const int CanvasOrder = UiCanvas.SystemOrder - 1;
    private const float ViewportHeight = 672;

    public static MoreGameScreen Build(MOREGAMES_ORIENTATION orientation) => Stage.Assemble(() =>
    {
        var canvas = UiCanvas.Create("MoreGames", CanvasOrder);
        canvas.BlocksPointer = true;
        canvas.AddPicture(Backdrops.Night, 0, 0).Stretched();
        var width = orientation == MOREGAMES_ORIENTATION.LANDSCAPE ? 1040 : 560;
        // The screen exists before the buttons because their click handlers capture it. It joins
        // the node last, when its widget fields are filled.
        var screen = new MoreGameScreen { m_snapCont = AddCarousel(canvas, width) };

        canvas.AddTag("MORE GAMES", Plates.Blue.Raised(), 320, 48).Holder().Dock(Edge.Top, 0, -24);
        screen.m_AdImage = canvas.AddTag("AD", Plates.Gold, 64).Holder().Dock(Edge.TopLeft, 32, -32);
        screen.m_dotTrasform = canvas.AddRow(12).Named("Dots").Dock(Edge.Bottom, 0, 40);
        screen.m_btnClose =
            IconOf(canvas.AddIconButton("Close", Icon.Close, screen.OnCloseBtnClick).Dock(Edge.TopRight, -32, -24));
        screen.m_btnLeft = AddArrow("Previous", Icon.Left, side: -1);
        screen.m_btnRight = AddArrow("Next", Icon.Right, side: 1);
        return canvas.Node.Add(screen);

        // A side of -1 is left and makes ScrollToNext receive true. The arrows stand 48 outside
        // the carousel's edge: 520 + 48 = 568 from the centre in landscape, and 280 + 48 = 328
        // otherwise.
        Picture AddArrow(string name, Icon icon, int side) =>
            IconOf(canvas.AddIconButton(name, icon, () => screen.ScrollToNext(side < 0), 64).At(side * (width / 2 + 48), 24));
    });

    private static SnapController AddCarousel(Widget parent, float width)
    {
        var viewport = parent.AddGroup("Carousel", width, ViewportHeight);
        var pages = viewport.AddRow(0, ViewportHeight).Named("Pages").Dock(Edge.TopLeft);
        var view = viewport.Node.Add(new ScrollView { Content = pages, Horizontal = true, Unrestricted = true });
        return viewport.Node.Add(new SnapController { SRect = view, m_lerp = 0.3f });
    }

    /// <summary>
    /// The screen keeps the button's picture, not the button, so that a game's colour tints the
    /// icon. The button must contain a Picture.
    /// </summary>
    private static Picture IconOf(Button button) => button.Node.GetInChildren<Picture>()!;

    /// <summary>
    /// The marker lies on a background of the same size, so showing or hiding it switches the dot
    /// between its selected and unselected colour.
    /// </summary>
    private void SetDot()
    {
        var background = m_dotTrasform.AddPlate(Plates.Round, 16, 16).Named("Dot");
        m_toggleList.Add((background, background.AddPlate(Plates.Round, 16, 16).Named("Marker")));
    }
}
