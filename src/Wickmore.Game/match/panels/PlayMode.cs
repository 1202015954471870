/*
 * Offers three ways to start a match and keeps a banner ad up meanwhile. OnEnable replays the
 * entrance and loads the banner; each choice goes through Launch, which removes the banner before
 * the game manager starts the match.
 */
using OMUtils.Diagnostics;

namespace Wickmore.Game.Match;

/// <summary>The screen on which the player starts a match as batsman, as bowler or as both.</summary>
public sealed partial class PlayMode : StateBehaviour, ITransitionAnimation
{
    private const string EnterTween = "PlayModeEnter";
    private const string Banner = "Banner_PlayMode";

    public required List<Tween> AnimationList { get; init; }

    private static GameManager Manager => GameManager.SharedInstance;

    public void OnBattingOnlyClick() => Launch(Manager.BattingOnly);

    public void OnBowlingOnlyClick() => Launch(Manager.BowlingOnly);

    public void OnBatandBowlClick() => Launch(Manager.BatAndBowl);

    public void BackButtonPressed()
    {
        UiSound.Click();
        // An open pop-up takes the back key first, so that one press closes the question and does
        // not also leave the screen.
        if (PopUpManager.m_IsPopUpActive)
        {
            PopUpManager.instance.OnBackKeyPressed();
        }
        else if (Manager.ShowStadiumUseWarning)
        {
            // Leaving is passed on as the answer's action, so the screen stays until the player
            // confirms.
            Notices.Ask(
                "Wait! Going back still consumes your stadium use. Are you sure?", Main.MyUiMenuControl.ReturnToPreviousState);
        }
        else
        {
            Main.MyUiMenuControl.ReturnToPreviousState();
        }
    }

    protected override void OnEnable()
    {
        AnimationList.Restart(EnterTween);
        OMIronSourceManager.LoadBannerAd(Banner, BannerPosition.Bottom);
        Debug.Log($"show  :- {Banner}");
    }

    private static void Launch(Action launcher)
    {
        // Done first, because the launcher leads away from this screen and the banner would
        // otherwise go along into the match.
        OMIronSourceManager.DestroyBannerAd();
        Debug.Log($"DestroyBannerAd :-  {Banner}");
        launcher();
    }
}
