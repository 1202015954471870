/*
 * Builds the screen for a lost toss: the winner's band shared with TossWin, a panel that holds
 * both possible outcomes, and the line that FillData words.
 */
namespace Wickmore.Game.Presentation;

public sealed partial class TossLose
{
    public static TossLose Build(Node parent)
    {
        var frame = ScreenFrame.Create(parent, nameof(TossLose), "THE TOSS", onBack: null, EnterTween);
        var (flag, name) = TossWin.AddWinnerBand(frame.Body);
        var panel = frame.Body.AddPanel(776, 376).At(0, -60);
        frame.Body.AddNext(OnNextButtonClick).At(0, ScreenFrame.ActionsY);
        return frame.Node.Add(new TossLose
        {
            Frame = frame,
            Flag = flag,
            m_TeamName = name,
            m_BattingPanel = AddChoice(panel, MatchPictures.Bat, "You bowl first, then chase."),
            m_BowlingPanel = AddChoice(panel, MatchPictures.Ball, "You bat first and set the target."),
            m_TossLose = panel.AddText("", TextStyle.Heading, 712).At(0, -96),
        });
    }

    /// <summary>
    /// Both outcomes stretch over the same panel, so only one may be active at a time, which
    /// FillData sees to. Each is named for the opponent's choice while its text speaks to the
    /// player: when he bats, you bowl.
    /// </summary>
    private static Widget AddChoice(Widget panel, string picture, string meaning)
    {
        var choice = panel.AddGroup("Choice").Stretched();
        choice.Clips = true;
        choice.AddShowpiece(picture, 200, 0, 56);
        choice.AddText(meaning, TextStyle.Body with { Size = 21, Color = Palette.Gold }, 712).At(0, -138);
        return choice;
    }
}
