/*
 * Fills the billing from GameManager whenever the screen is enabled, and passes NEXT on to it.
 * ShowTournamentStage calls setTournamentParameters before it loads a panel, so the stage and
 * teams are set before they are read here. The banner loaded on entry is destroyed on NEXT.
 */
namespace Wickmore.Game.Modes;

/// <summary>Bills the tournament's next match: its stage and its two sides.</summary>
public sealed partial class GroupMatch : StateBehaviour, ITransitionAnimation
{
    private const string EnterTween = "GroupMatchEnter";

    public required Label ScreenHeadingLabel;
    public required SideBadge YourTeam;
    public required SideBadge OpponentTeam;

    public required List<Tween> AnimationList { get; init; }

    public static void OnNextButtonClick()
    {
        UiSound.Click();
        OMIronSourceManager.DestroyBannerAd();
        GameManager.SharedInstance.OnGroupMatchNextButtonClick();
    }

    protected override void OnEnable()
    {
        var game = GameManager.SharedInstance;
        // All four group rounds fall through to the last case and share one heading.
        ScreenHeadingLabel.Text = game.TournamentStage switch
        {
            TOURNAMENT.FINAL => "FINAL",
            TOURNAMENT.SEMI_FINAL => "SEMI-FINAL",
            _ => "GROUP MATCH",
        };
        YourTeam.Show(game.TournamentplayerTeamIndex);
        OpponentTeam.Show(game.TournamentOppenentTeamIndex);
        AnimationList.Restart(EnterTween);
        OMIronSourceManager.LoadBannerAd("Banner_TournamentMatch", BannerPosition.Bottom);
    }
}
