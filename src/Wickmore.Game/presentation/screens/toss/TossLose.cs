/*
 * Records the opponent's choice at the toss as the match's setting and shows it. FillData runs at
 * each enabling and reads Play.opponentSelectToBat, so that must be decided before the screen
 * opens.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>The opponent has won the toss; the screen says what he chose.</summary>
public sealed partial class TossLose : MatchPanel
{
    private const string EnterTween = "TossLoseEnter";

    public required Label m_TossLose { get; init; }
    public required Label m_TeamName { get; init; }
    public required Picture Flag { get; init; }
    public required Widget m_BattingPanel { get; init; }
    public required Widget m_BowlingPanel { get; init; }

    public static void OnNextButtonClick()
    {
        UiSound.Click();
        Play.OnTossLoseNextButtonClick();
    }

    public void FillData()
    {
        var opponentBats = Play.opponentSelectToBat;
        // 0 when the opponent bats, 1 when he bowls and the player bats. The same number is stored
        // under PlayerBatting, so the two must be changed together.
        Play.BatBallSelectionIndex = opponentBats ? 0 : 1;
        Manager.Stored.Set(MatchKey.PlayerBatting, Play.BatBallSelectionIndex);

        m_TossLose.Text = $"OPPONENT WON THE TOSS AND SELECTED {(opponentBats ? "BATTING" : "BOWLING")}";
        // Both panels are set each time, as the last toss may have left the other one showing.
        m_BattingPanel.SetActive(opponentBats);
        m_BowlingPanel.SetActive(!opponentBats);
        m_TeamName.Text = Manager.opponentTeamIndex.LocalisedName();
        Flag.Texture = FlagOf(Manager.opponentTeamIndex);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FillData();
        AnimationList.Restart(EnterTween);
    }
}
