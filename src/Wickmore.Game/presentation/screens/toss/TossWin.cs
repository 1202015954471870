/*
 * Shows the player's side as the winner of the toss and passes his choice to Play. Both cards lead
 * through Choose, which sounds the click before it makes the choice.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>The player has won the toss, and chooses to bat or to bowl.</summary>
public sealed partial class TossWin : MatchPanel
{
    private const string EnterTween = "TossWinEnter";

    public required Label m_TeamName { get; init; }
    public required Picture Flag { get; init; }

    /// <summary>
    /// The handlers are static, so Build can attach them before the screen exists.
    /// </summary>
    public static void OnClickBattingButton() => Choose(Play.PlayerSelectbatting);

    public static void OnClickBowlingButton() => Choose(Play.PlayerSelectBowling);

    protected override void OnEnable()
    {
        base.OnEnable();
        m_TeamName.Text = Manager.playerTeamIndex.LocalisedName();
        Flag.Texture = FlagOf(Manager.playerTeamIndex);
        AnimationList.Restart(EnterTween);
    }

    private static void Choose(Action choice)
    {
        UiSound.Click();
        choice();
    }
}
