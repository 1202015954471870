/*
 * Shows the player's group from GameManager's state whenever the screen is enabled, and passes
 * both buttons on to GameManager. Back leads to a different panel depending on whether the
 * tournament is still being set up, which GameManager decides.
 */
namespace Wickmore.Game.Modes;

/// <summary>The points table of the player's group, in the order of the draw.</summary>
public sealed partial class GroupStanding : StateBehaviour, ITransitionAnimation
{
    private const string EnterTween = "GroupStandingEnter";

    public required Label m_GroupName;
    public required Label NextFixture;
    public required List<GroupStandingTeamData> mGroupStandingList;

    public required List<Tween> AnimationList { get; init; }

    private static GameManager Game => GameManager.SharedInstance;

    public static void OnNextButtonClick()
    {
        UiSound.Click();
        OMIronSourceManager.DestroyBannerAd();
        Game.OnGroupStandingNextButtonClick();
    }

    public static void OnBackButtonClick()
    {
        UiSound.Click();
        Game.OnGroupStandingBackButtonClick();
    }

    protected override void OnEnable()
    {
        AnimationList.Restart(EnterTween);
        Game.m_startBatsmanScreen = true;
        m_GroupName.Text = Game.isPlayerInGroupA ? "GROUP - A" : "GROUP - B";
        // Adding 1 turns round index 0 into "Match 1 of 4". The five points are written out here,
        // so they must change together with GameManager.PointsToQualify.
        NextFixture.Text = $"Match {Game.playerTournamentRoundIndex + 1} of 4 is next. Five points reach the semi-final.";
        // A line's place in the list is its row in the group; lines beyond the group's size hide
        // themselves.
        foreach (var (row, line) in mGroupStandingList.Index())
        {
            line.Show(row);
        }

        OMIronSourceManager.LoadBannerAd("Banner_TournamentGroup", BannerPosition.Bottom);
    }
}
