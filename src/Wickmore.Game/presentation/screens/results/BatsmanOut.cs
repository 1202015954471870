/*
 * Fills the caption whenever it is enabled, offers an interstitial, and moves the match on after
 * three seconds. OnEnable calls FillData, which writes the labels and starts the MoveOnByItself
 * routine. When its wait ends, the routine goes through the same OnNextButtonClick that answers a
 * press, so both ways out switch off the exit camera and hand over to Play.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>The caption under a dismissed batsman as he walks off.</summary>
public sealed partial class BatsmanOut : StateBehaviour
{
    private const float SecondsShown = 3;

    public required Picture m_teamFlag { get; init; }
    public required Label m_score { get; init; }
    public required Label m_wickets { get; init; }
    public required Label m_playerDetails { get; init; }
    public required Label m_bowledBy { get; init; }
    public required Label m_NoOf4s { get; init; }
    public required Label m_NoOf6s { get; init; }
    public required Label m_strikeRate { get; init; }

    public static void OnNextButtonClick()
    {
        UiSound.Click();
        CameraManager.SharedInstance.BatsmanExitCamera.Enabled = false;
        Play.OnBatsmanOutNextButtonClick();
    }

    public static void JumpToBatsmanSelectScreen() => OnNextButtonClick();

    public void FillData()
    {
        m_teamFlag.Texture = FlagOf(BattingSide);
        m_score.Text = $"{Play.CurrentMatchRuns}";
        m_wickets.Text = $"/{Play.WicketCount}";
        // Without a batsman object the name, boundaries and strike rate are left alone, but the
        // timer below still starts.
        if (Batsman.BatsmanObject is { } dismissed)
        {
            ShowInnings(dismissed);
        }

        Run(MoveOnByItself());
    }

    protected override void OnEnable()
    {
        FillData();
        Interstitial.Offer("Wicket_Fall");
    }

    private static IEnumerable<Wait> MoveOnByItself()
    {
        yield return Wait.Seconds(SecondsShown);
        JumpToBatsmanSelectScreen();
    }

    private void ShowInnings(Player_Details dismissed)
    {
        m_playerDetails.Text = $"{dismissed.Name}  {dismissed.BatsmanRuns}({dismissed.BallsPlayed})";
        m_NoOf4s.Text = $"{dismissed.Fours}";
        m_NoOf6s.Text = $"{dismissed.Sixes}";
        // Runs per hundred balls: 45 off 30 gives 100 * 45 / 30 = 150.00. The float factor keeps
        // the fraction, and the zero case stops a man out before facing a ball from showing NaN.
        m_strikeRate.Text = dismissed.BallsPlayed == 0 ? "0" : $"{100f * dismissed.BatsmanRuns / dismissed.BallsPlayed:N2}";
        if (Play.currentState == INGAME_STATES.BATSMAN_EXIT_GROUND && BowlerScript.SharedInstance.BowlerObject is { } bowler)
        {
            m_bowledBy.Text = $"{dismissed.outStatus} by {bowler.Name}";
        }
    }
}
