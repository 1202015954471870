/*
 * Keeps the two chosen sides in Manager and starts the match when they differ. The cards write
 * each choice there through the callbacks set in OnCreate, and SidesDiffer reads them back. PLAY
 * goes through OnWatchADNextButtonClick to OnPlayMatchButtonClick, which runs Launch: a short
 * wait, the manager's next step, and a second look at the sides.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Where the two sides of a super over are chosen.</summary>
public sealed partial class SuperOver : StateBehaviour, ITransitionAnimation
{
    private const string EnterTween = "QuickMatchForward";
    private const string ExitTween = "QuickMatchReverse";
    private const float LaunchDelay = 0.3f;

    /// <summary>
    /// Blocks a second launch from the start of Launch until the sides prove equal or the screen is
    /// next enabled.
    /// </summary>
    private bool _launching;

    public required TeamCard PlayerTeamCard { get; init; }
    public required TeamCard OpponentTeamCard { get; init; }
    public required List<Tween> AnimationList { get; init; }

    private static bool SidesDiffer => Manager.playerTeamIndex != Manager.opponentTeamIndex;

    public override void OnEnterState()
    {
        Manager.iCoinsPendingForMatchEntry = 0;
        OpenPanel();
        InitTeamCards();
    }

    public void InitTeamCards()
    {
        PlayerTeamCard.UpdateInfo(eTeam.INDIA);
        OpponentTeamCard.UpdateInfo(eTeam.PAKISTAN);
    }

    public void OnWatchADNextButtonClick()
    {
        UiSound.Click();
        if (SidesDiffer)
        {
            OnPlayMatchButtonClick();
        }
        else
        {
            Notices.RefuseSameSides();
        }
    }

    public void OnPlayMatchButtonClick()
    {
        if (_launching)
        {
            return;
        }

        OMIronSourceManager.DestroyBannerAd();
        // PLAY has already refused equal sides, so they get here only by a direct call. The screen
        // will then stay, and must not play its exit.
        if (SidesDiffer)
        {
            Tween.RestartAll(ExitTween);
        }

        Run(Launch());
    }

    public static void OnStoreButtonClick() => Manager.OnStoreButtonClick();

    protected override void OnCreate()
    {
        PlayerTeamCard.OnTeamChanged = side => Manager.playerTeamIndex = side;
        OpponentTeamCard.OnTeamChanged = side => Manager.opponentTeamIndex = side;
    }

    protected override void OnEnable()
    {
        _launching = false;
        Tween.RestartAll(EnterTween);
        OMIronSourceManager.LoadBannerAd("Banner_TeamSelection", BannerPosition.Bottom);
    }

    private IEnumerable<Wait> Launch()
    {
        _launching = true;
        // Gives the exit tween 0.3 seconds before the manager moves on.
        yield return Wait.Seconds(LaunchDelay);
        Manager.OnSO_NextButtonClick();

        // Equal sides are refused, and then the screen stays.
        _launching = SidesDiffer;
        if (!_launching)
        {
            Tween.RestartAll(EnterTween);
        }
    }
}
