/*
 * Builds both forms of the target screen in one frame: a card for the chase and a card for a
 * challenge's objectives. OnEnable later shows the one that suits the match, and its texts come
 * from FillData or QuickChallengeTargetScreen.
 */
namespace Wickmore.Game.Presentation;

public sealed partial class TargetScreen
{
    /// <summary>
    /// These are plain fields and not required properties, because the Add methods set them on a
    /// screen that already exists.
    /// </summary>
    private Widget _chaseCard = null!;
    private Label m_TeamName = null!;
    private Label m_Runs = null!;
    private Label m_RunRate = null!;
    private Picture m_TeamFlagImg = null!;

    private Widget _objectivesCard = null!;
    private Label m_IndiaVsOppTeam = null!;
    private Picture PlayerFlagImg = null!;
    private Picture OppFlagImg = null!;
    private Label m_Desc = null!;
    private Label m_PrimaryObjective = null!;
    private Label m_SecondaryObjective = null!;
    private Label m_TertiaryObjective = null!;

    private Button m_NextButton = null!;

    public static TargetScreen Build(Node parent)
    {
        // The title is left empty because OnEnable words it to suit the match.
        var frame = ScreenFrame.Create(parent, nameof(TargetScreen), "", onBack: null, EnterTween);
        var screen = frame.Node.Add(new TargetScreen { Frame = frame });
        screen.AddChaseCard(frame.Body);
        screen.AddObjectivesCard(frame.Body);
        // Hidden until the delay that OnEnable starts has run out.
        screen.m_NextButton = frame.Body.AddNext(OnNextButtonClick).At(0, ScreenFrame.ActionsY).Hidden();
        // The screen restarts its tweens by position, [0] on enabling and [1] for this button, so
        // the order in which they are added matters.
        frame.Tweens.Add(screen.m_NextButton.Widget.SlideIn(Motion.FromBelow, EnterTween));
        return screen;
    }

    private void AddChaseCard(Widget body)
    {
        _chaseCard = body.AddPanel(880, 360).At(0, -16);
        var band = _chaseCard.AddPlate(Plates.Blue.Raised(), 776, 88).Dock(Edge.Top, 0, 44);
        m_TeamFlagImg = band.AddFlag(64).Dock(Edge.Left, 32);
        m_TeamName = band.AddText("", TextStyle.Display with { Size = 48 }, 600).FromLeft(152);
        m_Runs = _chaseCard.AddText("", TextStyle.Display with { Size = 184, Color = Palette.Gold }, 392).At(-216, -20);
        _chaseCard.AddPlate(Plates.Flat with { Slant = Plates.Lean }, 4, 200).Tinted(Palette.Line).At(0, -20);
        // From 488, a width of 376 ends at 864, which is 16 short of the card's right edge.
        m_RunRate = _chaseCard.AddText("", TextStyle.Title, 376, 160).FromLeft(488, -20);
    }

    private void AddObjectivesCard(Widget body)
    {
        _objectivesCard = body.AddPanel(960, 464).At(0, -20);
        var band = _objectivesCard.AddPlate(Plates.Blue.Raised(), 880, 80).Dock(Edge.Top, 0, 40);
        PlayerFlagImg = band.AddFlag(56).Dock(Edge.Left, 28);
        OppFlagImg = band.AddFlag(56).Dock(Edge.Right, -28);
        m_IndiaVsOppTeam = band.AddText("", TextStyle.Title with { Size = 38 }, 632);
        m_Desc = _objectivesCard.AddText("", TextStyle.Body with { Size = 21 }, 864, 88).At(0, 132);
        // The rows are 80 high and 96 apart (36, -60, -156), which leaves 16 between them.
        m_PrimaryObjective = AddObjective("TO WIN", Plates.Gold, Icon.Trophy, 36);
        m_SecondaryObjective = AddObjective("BONUS", Plates.Navy.Raised(), Icon.Star, -60);
        m_TertiaryObjective = AddObjective("BONUS", Plates.Navy.Raised(), Icon.Star, -156);
    }

    /// <summary>
    /// Adds a row to _objectivesCard, which must exist by then, and returns the empty label that
    /// will take the objective's text.
    /// </summary>
    private Label AddObjective(string rank, PlateStyle tag, Icon icon, float y)
    {
        var row = _objectivesCard.AddPlate(Plates.Row, 880, 80).At(0, y);
        row.AddIcon(icon, 40).Tinted(Palette.Gold).Dock(Edge.Left, 24);
        row.AddTag(rank, tag, 128, 36).Holder().Dock(Edge.Right, -24);
        // The text ends at 88 + 624 = 712, clear of the tag, which begins at 880 - 24 - 128 = 728.
        return row.AddText("", TextStyle.Heading with { Size = 26 }, 624).FromLeft(88);
    }
}
