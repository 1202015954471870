/*
 * Builds the widgets of a live-event card: a holder with two faces of equal size, of which the
 * back starts hidden. Both faces get the same header from AddFace, then BuildFront and BuildBack
 * add their own contents and store the nodes that FlipCard switches between. The front stacks
 * three alternative sections, open, locked and expired, in the same place, and UpdateTimer decides
 * which of them shows. Team pictures, prize and countdown texts start empty and are filled when
 * the card is enabled.
 */
namespace Wickmore.Game.Modes;

public sealed partial class LiveEventCard
{
    private const float CardWidth = 376;
    private const float CardHeight = 464;
    private const float TextWidth = CardWidth - 40;
    /// <summary>
    /// The countdown row and the row below it are shared by the sections that replace one another,
    /// so the layout does not shift when the event opens or expires.
    /// </summary>
    private const float TimerY = -120;
    private const float ActionY = -180;

    private Node _front = null!;
    private Node _back = null!;
    private Node OpenSection = null!;
    private Node LockedSection = null!;
    private Node ExpiredSection = null!;
    private SideBadge PlayerTeam = null!;
    private SideBadge OppTeam = null!;
    private Label RewardLabel = null!;
    private Label EventTimerText = null!;
    private Label ComingSoonTimer = null!;

    public static LiveEventCard Build(Widget list, LiveEvent info)
    {
        var holder = list.AddGroup(info.EventId, CardWidth, CardHeight);
        // The card exists before its faces because they read its event and bind its methods to
        // their buttons. It joins the node last, once the fields that OnEnable writes through have
        // been set.
        var card = new LiveEventCard(info);
        card.BuildFront(card.AddFace(holder, "ButtonAnimForward", isBack: false));
        card.BuildBack(card.AddFace(holder, "InfoAnimReverse", isBack: true).Hidden());
        return holder.Node.Add(card);
    }

    /// <summary>Either face: a header in the host's colour with the series, and the button that turns the card over.</summary>
    private Plate AddFace(Widget holder, string tweenId, bool isBack)
    {
        var face = holder.AddCard(CardWidth, CardHeight);
        face.PopIn(tweenId);
        // Moves the host's colour 45% of the way towards the ink colour; a host without a country
        // entry starts from blue instead.
        var host = Color.Lerp(info.HostTeam.Country()?.Color ?? Palette.Blue, Palette.Ink, 0.45f);
        var header = face.AddPlate(new PlateStyle(host) { Radius = 10 }, CardWidth - 12, 88).Dock(Edge.Top, 0, -6);
        header.AddText(info.NameOfTheSeries, TextStyle.Title with { Size = 24 }, 284).FromLeft(16, 14);
        string terms = $"{info.Overs} OVERS | {info.HostTeam.LocalisedName()}";
        header.AddText(terms, TextStyle.Strong with { Size = 16 }, 284).FromLeft(16, -20);
        // The button asks for the opposite face: on the front isBack is false, so it calls
        // FlipCard(true), and on the back FlipCard(false).
        header.AddIconButton(isBack ? "Front" : "Info", isBack ? Icon.Close : Icon.Info, () => FlipCard(!isBack), 40)
            .Dock(Edge.Right, -12);
        return face;
    }

    private void BuildFront(Plate face)
    {
        _front = face.Node;
        PlayerTeam = AddSide(face, "YOU", -104);
        OppTeam = AddSide(face, "OPPONENT", 104);
        face.AddIconButton("Switch", Icon.Swap, SwitchTeams).At(0, 48);
        face.AddText("WIN", TextStyle.Strong, 64).At(-88, -64);
        RewardLabel = face.AddCoinAmount("", 152);
        RewardLabel.Holder().At(32, -64);

        var open = face.AddGroup("Open");
        EventTimerText = AddCountdown(open, "ENDS IN", Palette.Mint);
        open.AddButton("PLAY", Plates.Gold, OnEventSelected, 280).WithIcon(Icon.Play).At(0, ActionY);
        var locked = face.AddGroup("Locked");
        ComingSoonTimer = AddCountdown(locked, "STARTS IN", Palette.Sky);
        // This button just plays the refusal sound, so a match cannot be started from the locked
        // section.
        locked.AddButton("COMING SOON", Plates.Navy, UiSound.Refuse, 280).WithIcon(Icon.Lock).At(0, ActionY);
        (OpenSection, LockedSection) = (open.Node, locked.Node);
        ExpiredSection = face.AddTag("EXPIRED", Plates.Red, 280, 48).Holder().At(0, ActionY).Node;
    }

    private void BuildBack(Plate face)
    {
        _back = face.Node;
        // The height keeps the picture at 16:9: a text width of 376 - 40 = 336 gives 336 * 9 / 16
        // = 189.
        face.AddPicture($"grounds/{GameManager.SceneOf(info.StadiumName)}", TextWidth, TextWidth * 9 / 16, radius: 8).At(0, 28);
        face.AddText(info.MatchDesignation, TextStyle.Heading, TextWidth).At(0, -104);
        face.AddText($"{info.StadiumName}", TextStyle.Figure with { Size = 18 }, TextWidth).At(0, -144);
        face.AddText($"Date: {info.MatchDate}", TextStyle.Body, TextWidth).At(0, -184);
    }

    private static SideBadge AddSide(Plate face, string role, float x)
    {
        face.AddText(role, TextStyle.Caption, 140).At(x, 112);
        // The picture has no texture and the name no text until UpdateTeamFlags shows a team in
        // the badge.
        return new SideBadge(
            face.AddPicture(texture: null, 132, 88, radius: 6).At(x, 48), face.AddText("", TextStyle.Strong, 152).At(x, -16));
    }

    private static Label AddCountdown(Widget section, string heading, Color colour)
    {
        section.AddText(heading, TextStyle.Caption, 96).Aligned(TextAnchor.MiddleRight).At(-92, TimerY);
        return section.AddText("", TextStyle.Strong with { Color = colour }, 176).Aligned(TextAnchor.MiddleLeft).At(56, TimerY);
    }
}
