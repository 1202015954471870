/*
 * Builds the widgets of a mode's card: a clipped stage for the artwork and gleam, a caption band,
 * a hidden clock and hidden badges. The public Build picks the size and pitch for a mode, and the
 * private one assembles the card and hands its parts to the GameModeTypePanel. Mode data is not
 * applied here: UpdateData fills in the title, picture and colour, and HomeScreen sets the click
 * handler afterwards.
 */
using Mode = Wickmore.Game.Shell.UIGameModeData.eGameMode;

namespace Wickmore.Game.Shell;

public sealed partial class GameModeTypePanel
{
    private const float CaptionHeight = 80;
    private const float ShineWidth = 72;

    private static readonly PlateStyle Face = Plates.Card with
    {
        Fill = Color.White,
        FadeTo = new Color(0.36f, 0.4f, 0.56f),
        Border = new Color(1.6f, 1.6f, 1.6f),
        BorderWidth = 2,
        Shadow = 16,
    };

    private static readonly PlateStyle Gleam = new(Color.Clear) { FadeTo = Color.White, Sideways = true, Slant = 0.3f };

    /// <summary>Builds the card of a mode; none for a mode that has no card.</summary>
    public static GameModeTypePanel? Build(Component parent, Mode mode) => mode switch
    {
        Mode.QUICKMATCH => Build(parent, 352, 464, "Pick two sides and play"),
        Mode.CHALLENGE => Build(parent, 320, 224, "Meet the objectives, earn the coins"),
        Mode.TOURNAMENT => Build(parent, 320, 224, "From the groups to the trophy"),
        Mode.SUPER_OVER => Build(parent, 240, 464, "Six balls, one target"),
        Mode.LIVE_EVENT => Build(parent, 240, 464, "Play the big fixtures"),
        _ => null,
    };

    /// <summary>
    /// The two cards of height 224 can share a column: together they take 448 of the 464 that the
    /// other cards are high, which leaves 16 for a gap.
    /// </summary>
    private static GameModeTypePanel Build(Component parent, float width, float height, string pitch)
    {
        var face = parent.AddPlate(Face, width, height);
        // Four less than the card's width and moved in by 2, which leaves the border of 2
        // uncovered. Clipping cuts off the 520-wide rays and the gleam where they overrun the
        // stage.
        var stage = face.AddGroup("Stage", width - 4, height - CaptionHeight).Dock(Edge.Top, 0, -2);
        stage.Clips = true;
        stage.AddPicture("modes/rays", 520, 520);
        var picture = stage.AddPicture(texture: null, 0, 0).Stretched();
        var shine = stage.AddPlate(Gleam, ShineWidth, height);
        shine.Opacity = 0;

        var band = face.AddPlate(Plates.Well with { Fill = Palette.Ink.WithAlpha(0.8f), Radius = 10 }, width - 4, CaptionHeight);
        band.Dock(Edge.Bottom, 0, 2);
        var title = band.AddText("", TextStyle.Title with { Size = width > 340 ? 34 : 28 }, width - 40).FromLeft(18, 12);
        band.AddText(pitch, TextStyle.Caption, width - 40).FromLeft(18, -20);
        var clock = stage.AddPlate(Plates.Well with { Radius = 18 }, 188, 36).Dock(Edge.Bottom, 0, 12).Hidden();
        clock.AddIcon(Icon.Clock, 20).Tinted(Palette.Gold).Dock(Edge.Left, 10);

        shine.Node.Add(new Tween { Id = HideTitleTween, Apply = t => title.Opacity = 1 - t });
        return face.Node.Add(new GameModeTypePanel
        {
            BgImage = face,
            Overlay_Image = picture,
            Shine = shine,
            BackPanelText = title,
            Button_Panel = face.OnClick(null),
            m_InfoAnimationRef = shine.Node.Add(SweepOf(shine, title, width)),
            m_NewBadge = AddBadge(face, "NEW", Plates.Gold, 72),
            m_LiveInfo = AddBadge(face, "LIVE NOW", Plates.Green, 120),
            m_ComingSoonInfo = AddBadge(face, "COMING SOON", Plates.Navy, 152),
            Countdown = clock.AddText("", TextStyle.Strong, 144).FromLeft(38),
        });
    }

    /// <summary>
    /// The badges share one corner. They do not collide because NEW is shown only for quick match
    /// and super over, and the other two only for live events, one at a time.
    /// </summary>
    private static Widget AddBadge(Widget face, string text, PlateStyle style, float width) =>
        face.AddTag(text, style, width, 30).Holder().Dock(Edge.TopLeft, 14, -14).Hidden();

    private static Tween SweepOf(Plate shine, Label title, float width) => new()
    {
        Id = ShowTitleTween,
        Duration = 0.7f,
        Easing = Ease.Linear,
        Apply = t =>
        {
            title.Opacity = 1;
            shine.Opacity = 0.5f * Ease.ThereAndBack(t);
            // On a 352-wide card the offset runs from -0.5 * 424 = -212 to 212. That is half the
            // card plus half the gleam, so the gleam starts and ends just outside the card.
            shine.Offset = new Vector2((t - 0.5f) * (width + ShineWidth), 0);
        },
    };
}
