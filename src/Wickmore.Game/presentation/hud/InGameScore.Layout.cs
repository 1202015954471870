/*
 * Builds the widgets of the match HUD once and keeps the handles through which the per-frame code
 * switches them. Build makes a hidden, stretched root, puts the InGameScore component on it,
 * publishes it as instance, and then lets each Add method hang its controls there and fill its
 * fields. Handlers are wired in at the same time, so a click goes straight from widget to method.
 * Fields marked null! stay null until Build reaches their step, so nothing may use them before
 * that.
 */
namespace Wickmore.Game.Presentation;

public sealed partial class InGameScore
{
    /// <summary>Where the loft and run toggles sit, and the side steps to either side; the tutorial points at them.</summary>
    internal static readonly Vector2 ActionSpot = new(553, -88);
    internal static readonly Vector2 SideStepSpot = new(344, -196);

    internal const float ActionSize = 108;

    /// <summary>The wallet sits in line with the pause and store buttons, a little smaller than they are.</summary>
    private const float CoinHeight = 36;

    /// <summary>
    /// The enum member does double duty: its name makes the picture path, as in
    /// boosters/SPRING_BAT, and its int value goes to the click handler, so renaming or renumbering
    /// a member changes what happens here.
    /// </summary>
    private static readonly (STORE Power, string Name)[] BattingPowers =
        [(STORE.SPRING_BAT, "SPRING BAT"), (STORE.VAMPIRE_BATSMAN, "VAMPIRE"), (STORE.BAT_MAD_UMPIRE, "MAD UMPIRE")];

    private static readonly (STORE Power, string Name)[] BowlingPowers =
        [(STORE.SPEED_BALL, "SUPERFAST"), (STORE.FIRE_BALL, "FIRE BALL"), (STORE.BALL_MAD_UMPIRE, "REVIEW")];

    public ScoreStrip m_panel = null!;
    public List<Node> m_BattingPowerups = [];
    public List<Node> m_BowlingPowerups = [];
    public Toggle m_lofttoggle = null!;
    public Node m_TutorialPanel = null!;
    public Slider m_BatsmanTimingSlider = null!;

    public Node m_ChallengeObjectivePanel = null!;
    public Picture m_TeamFlagImage = null!;
    public Label m_primaryObjective = null!;
    public Label m_secondaryObjective = null!;
    public Label m_tertiaryObjective = null!;
    public Node primaryObjective_checkmark = null!;
    public Node secondaryObjective_checkmark = null!;
    public Node tertiaryObjective_checkmark = null!;

    /// <summary>
    /// Holds the cards of both trays, so that OnFrame can set Interactable on them in one pass from
    /// Play.isSelectPowerUp.
    /// </summary>
    private readonly List<Button> _powerupButtons = [];
    private Toggle m_runToggle = null!;
    private Toggle m_bowlingSideToggle = null!;
    private Widget m_battingControls = null!;
    private Widget m_readyImage = null!;
    private Button _buyPowerups = null!;
    private Widget m_FieldingPanel = null!;
    private Label m_fieldingType = null!;
    private DecisionBanner animator_UmpireDecisionText = null!;

    public static InGameScore Build(Node parent)
    {
        var screen = parent.AddWidget(nameof(InGameScore), new Widget()).Hidden().Stretched();
        // The root is already hidden when the component joins it, because OnEnable uses m_panel,
        // which is assigned only two steps later.
        var hud = instance = screen.Node.Add(new InGameScore());
        screen.AddIconButton("Pause", Icon.Pause, OnPauseButtonClick, 56).Dock(Edge.TopLeft, 24, -24);
        hud.m_panel = ScoreStrip.Build(screen);
        hud.m_BatsmanTimingSlider = screen.AddBar(240).Hidden();
        hud.AddReadyPicture(screen);
        // The buttons of 56 stand at x 24 and 96, a step of 72, so the wallet comes at 168. Its y
        // is -(24 + (56 - 36) / 2) = -34, which puts its middle 52 below the top, level with
        // theirs.
        InGameCoin.Build(screen, CoinHeight).Dock(Edge.TopLeft, 168, -(24 + (56 - CoinHeight) / 2));
        hud.AddBattingControls(screen);
        hud.AddBowlingControls(screen);
        hud.AddPowerups(screen);
        hud.AddObjectives(screen);
        hud.animator_UmpireDecisionText = DecisionBanner.Build(screen).Hidden();
        hud.m_TutorialPanel = TutorialHandler.Build(screen).Node;
        return hud;
    }

    /// <summary>A round toggle with a picture over its caption; gold while it is on.</summary>
    internal static Toggle AddAction(Component parent, string picture, string offCaption, string onCaption)
    {
        // Loft and run both land on ActionSpot, so they cover each other if shown together.
        var face = parent.AddPlate(MatchWidgets.Disc, ActionSize, ActionSize).Named(offCaption).At(ActionSpot.X, ActionSpot.Y);
        var symbol = face.AddPicture(picture, 48, 48).At(0, 14);
        var caption = face.AddText("", TextStyle.Title with { Size = 20 }, 80).At(0, -25);
        var lit = Plates.Gold.Raised() with { Slant = 0, Radius = ActionSize };
        var unlit = MatchWidgets.Disc with { BorderWidth = 3, Border = Palette.Gold };
        // The caption is created empty, and this callback gives it text and colours. For the run
        // toggle, on gives a gold face with BACK in navy; off gives the plain disc, ringed in
        // gold, with RUN in white.
        return face.AddToggle(null, isOn =>
        {
            (face.Style, caption.Text) = isOn ? (lit, onCaption) : (unlit, offCaption);
            symbol.Color = caption.Color = isOn ? Palette.Navy : Palette.White;
        });
    }

    private void AddReadyPicture(Widget screen)
    {
        m_readyImage = screen.AddPlate(Plates.Gold.Raised(), 344, 52).Named("Ready").Dock(Edge.Top, 0, -26).Hidden();
        m_readyImage.AddIcon(Icon.Mouse, 32).Tinted(Palette.Navy).Dock(Edge.Left, 20);
        m_readyImage.AddText("CLICK WHEN READY", TextStyle.Title with { Size = 25, Color = Palette.Navy }, 272).At(20, 0);
        m_readyImage.Pulse(0.04f);
        _buyPowerups = screen.AddIconButton("BuyPowerups", Icon.Store, BuyPowerupButton, 56).Dock(Edge.TopLeft, 96, -24).Hidden();
    }

    private void AddBattingControls(Widget screen)
    {
        m_lofttoggle = AddAction(screen, MatchPictures.Loft, "LOFT", "LOFT").Hidden();
        m_lofttoggle.OnValueChanged = _ => OnLoftToggle();
        m_runToggle = AddAction(screen, MatchPictures.Run, "RUN", "BACK").Hidden();
        m_runToggle.OnValueChanged = OnRunToggle;

        m_battingControls = screen.AddGroup("SideSteps").Hidden();
        m_battingControls.AddIconButton("StepLeft", Icon.Left, BattingPosLeftBtnClick, 72).At(-SideStepSpot.X, SideStepSpot.Y);
        m_battingControls.AddIconButton("StepRight", Icon.Right, BattingPosRightBtnClick, 72).At(SideStepSpot.X, SideStepSpot.Y);
    }

    private void AddBowlingControls(Widget screen)
    {
        // The field's arrows sit where the bowling input leaves a click to the HUD, so they never place the marker too.
        m_FieldingPanel = AddSetting(screen, "FIELD", 144, 110, x: -112, y: -166);
        m_fieldingType = m_FieldingPanel.AddText("", TextStyle.Strong, 128).At(0, 10);
        m_FieldingPanel.AddIconButton("PreviousField", Icon.Left, OnFieldingLeftButton, 40).Dock(Edge.BottomLeft, 10, 10);
        m_FieldingPanel.AddIconButton("NextField", Icon.Right, OnFieldingRightButton, 40).Dock(Edge.BottomRight, -10, 10);

        var side = AddSetting(screen, "BOWL FROM", 208, 84, x: -80, y: -48);
        side.AddIcon(Icon.Swap).Tinted(Palette.Gold).Dock(Edge.Left, 16, -12);
        var end = side.AddText("", TextStyle.Strong, 136).At(16, -12);
        m_bowlingSideToggle = side.AddToggle(null, fromLeft => end.Text = fromLeft ? "Left side" : "Right side");
        m_bowlingSideToggle.OnValueChanged = OnBowlingSideToggle;
    }

    private static Widget AddSetting(Widget screen, string title, float width, float height, float x, float y)
    {
        var plate = screen.AddPlate(Plates.Panel with { Radius = 12, Shadow = 8 }, width, height).Named(title).Dock(Edge.Right, x, y);
        plate.AddText(title, TextStyle.Caption, width - 32).Dock(Edge.Top, 0, -8);
        return plate.Hidden();
    }

    private void AddPowerups(Widget screen)
    {
        // Each AddTray call appends its two tweens to this list as a side effect, so the panel
        // receives four: show and hide for batting, then show and hide for bowling.
        List<Tween> slides = [];
        m_BattingPowerups = AddTray(BattingPowers, OnBattingPowerupBtnClick, "ShowPower", "HidePower");
        m_BowlingPowerups = AddTray(BowlingPowers, OnBowlingPowerupBtnClick, "ShowBowlingPower", "HideBowlingPower");
        screen.Node.Add(new AnimatePowerUpPanel { m_AnimationList = slides });

        List<Node> AddTray((STORE Power, string Name)[] powers, Action<int> use, string showId, string hideId)
        {
            // Up is positive: the docked tray reaches 20 + 96 = 116 below the top edge, so a lift
            // of 160 takes it wholly out of view.
            var away = new Vector2(0, 160);
            var tray = screen.AddRow(12, 96).Named("Powerups").Dock(Edge.TopRight, -24, -20);
            tray.Offset = away;
            slides.Add(tray.Node.Add(new Tween { Id = showId, Apply = t => tray.Offset = away * (1 - t) }));
            // The larger of the present offset and away * t wins, so hiding never pulls a tray
            // down. One caught at 80 waits there until t passes 0.5, then rises to 160; one
            // already at 160 stays put.
            slides.Add(tray.Node.Add(new Tween { Id = hideId, Apply = t => tray.Offset = Vector2.Max(tray.Offset, away * t) }));
            return [.. powers.Select(entry => AddPowerup(tray, entry.Power, entry.Name, use))];
        }
    }

    private Node AddPowerup(Widget tray, STORE power, string name, Action<int> use)
    {
        // The card is hidden separately from its tray, so sliding the tray in shows no card until
        // that card's own node is activated.
        var card = tray.AddCard(96, 96).Named(name).Hidden();
        card.AddPicture($"boosters/{power}", 88, 68, radius: 8).At(0, 10);
        card.AddText(name, TextStyle.Strong with { Size = 13 }, 88).At(0, -35);
        _powerupButtons.Add(card.OnClick(() => use((int)power)));
        return card.Node;
    }

    private void AddObjectives(Widget screen)
    {
        // The y of -128 leaves 12 below the booster tray, which shares this corner and ends at
        // 116.
        var panel = screen.AddPlate(Plates.Panel with { Radius = 12 }, 392, 128).Dock(Edge.TopRight, -24, -128);
        m_ChallengeObjectivePanel = panel.Named("Objectives").Hidden().Node;
        // The cast picks the texture overload, as a bare null would also fit the one that takes a
        // path.
        m_TeamFlagImage = panel.AddPicture((Texture?)null, 72, 104, 8).Dock(Edge.Left, 12);
        (m_primaryObjective, primaryObjective_checkmark) = AddLine(TextStyle.Strong with { Color = Palette.Gold }, 36);
        (m_secondaryObjective, secondaryObjective_checkmark) = AddLine(TextStyle.Body with { Size = 17 }, 0);
        (m_tertiaryObjective, tertiaryObjective_checkmark) = AddLine(TextStyle.Body with { Size = 17 }, -36);

        (Label, Node) AddLine(TextStyle style, float y)
        {
            // The socket is the lasting empty disc, and the tick covers it as a hidden child. Only
            // the tick's node is returned, so ShowTargetScoreToPlayer can show it without touching
            // the socket.
            var socket = panel.AddPlate(Plates.Round, 26, 26).Tinted(Palette.Line).Dock(Edge.Right, -12, y);
            var tick = socket.AddPlate(Plates.Round).Stretched().Tinted(Palette.Green).Hidden();
            tick.AddIcon(Icon.Check, 16);
            return (panel.AddText("", style, 252).FromLeft(96, y), tick.Node);
        }
    }
}
