/*
 * Shows the fixture over the ground and moves the match on when Next is pressed.
 * EnableEntireGroundPanel fills in the texts as the caption appears, and OnNextButtonClick picks
 * the next phase from the kind of match and the phase it is in.
 */
namespace Wickmore.Game.Match;

/// <summary>The caption over the opening view of the ground; its Next button starts the toss or shows the target.</summary>
public sealed partial class InGame : StateBehaviour
{
    public required Node m_entergroundPanel;

    /// <summary>The fixture's caption, which makes way for the toss.</summary>
    public required Node Billing;
    public required Label Venue;
    public required Label Terms;
    public required SideBadge PlayerSide;
    public required SideBadge OpponentSide;

    public static InGame? instance { get; private set; }

    public void EnableEntireGroundPanel(bool shown)
    {
        // Only the change from hidden to shown refills the texts. A repeated call while the
        // caption is up therefore does not bring back the billing that the toss has hidden.
        if (shown && !m_entergroundPanel.ActiveSelf)
        {
            DescribeMatch();
        }

        m_entergroundPanel.SetActive(shown);
    }

    public void OnNextButtonClick()
    {
        UiSound.Click();
        if (!InGamecontroller.Exists)
        {
            return;
        }

        CameraManager.SharedInstance.DisableEntireGroundViewCamera();
        var match = InGamecontroller.SharedInstance;
        // Only a match with an innings for each side has a toss; the others go straight to the
        // target.
        if (!match.isBattingBowling)
        {
            match.setCurrentInGameStateTo(INGAME_STATES.TARGET_SCREEN);
        }
        else
        {
            Billing.SetActive(false);

            // A second press skips the toss's animation.
            bool isTossing = match.currentState == INGAME_STATES.TOSS_SCREEN;
            match.setCurrentInGameStateTo(isTossing ? INGAME_STATES.TOSS_RESULT : INGAME_STATES.TOSS_SCREEN);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDisable() => m_entergroundPanel.SetActive(false);

    private void DescribeMatch()
    {
        var game = GameManager.SharedInstance;
        int overs = game.Stored[MatchKey.Overs];
        Billing.SetActive(true);
        // The index is turned into the enum's own name, so ground 4 reads "LIVE FROM LONDON" and
        // renaming a member changes the caption.
        Venue.Text = $"LIVE FROM {(eStadium)game.GroundIndex}";
        Terms.Text = $"{overs} {(overs == 1 ? "OVER" : "OVERS")}  •  {game.GetPlayModeText(game.CurrPlayMode)}";
        PlayerSide.Show(game.playerTeamIndex);
        OpponentSide.Show(game.opponentTeamIndex);
    }
}
