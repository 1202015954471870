/*
 * Offers to undo the dismissal of the player's batsman and carries out the answer. Each Show
 * method passes its mode's text, price and coin handler to OfferRevive, which opens one popup with
 * callbacks for coins, video and refusal. A paid or rewarded revive ends in RevivePlayer; a
 * refusal or an unrewarded video ends in DeclineRevive, which closes the innings through
 * CancelRevive if the mode's wickets are used up. Play.WicketCount already includes the wicket in
 * question throughout.
 */
using OMPlugins.AdMediation;
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Field;

// After the player's batsman is given out, he may be brought back for coins or for a video.
public sealed partial class Umpire
{
    private const string ReviveHeading = "Ouch! You just lost a wicket!";
    private const int SuperOverWickets = 1;

    private static int WicketsAllowed => Manager.CurrGameMode switch
    {
        eGameMode.CHALLENGES => Manager.SelectedChallenge.maxAllowedWickets,
        eGameMode.SUPER_OVER => SuperOverWickets,
        _ => Laws.WicketsPerInnings,
    };

    /// <summary>
    /// Null means that the mode has no video to offer, and OnReviveAdButtonClick then treats it
    /// like a video that is unavailable.
    /// </summary>
    private static string? RevivePlacement => Manager.CurrGameMode switch
    {
        eGameMode.QUICK_MATCH => "Revive_Quick_Match",
        eGameMode.CHALLENGES => "Revive_Player",
        eGameMode.SUPER_OVER => "Super_Over",
        _ => null,
    };

    public void ShowRevivePopupForQuickMatch() =>
        OfferRevive("", $"{ModeHandler.SharedInstance.GetReviveCost()}", OnReviveCoinButtonClickForQuickMatch);

    /// <summary>The offer in a challenge.</summary>
    public void ShowMonetizationPopup()
    {
        var chase = ShowTargetScoreToPlayer.Instance;
        chase.CountChase();
        var price = Manager.SelectedChallenge.ReviveCoins;
        OfferRevive($"{chase.CurrentRun} runs needed in {chase.BallsLeft} balls", $"{price}", OnReviveCoinButtonClick);
    }

    public void ShowRevivePopupForSuperOver()
    {
        // NumberOfSuperOverRevives goes up when a video has been rewarded. At the limit no popup
        // opens and the wicket stands at once; below it the null coin handler leaves video as the
        // way back.
        if (Manager.NumberOfSuperOverRevives >= Manager.SORevives)
        {
            CancelRevive();
        }
        else
        {
            OfferRevive("", "", onCoins: null);
        }
    }

    public void OnReviveCoinButtonClickForQuickMatch()
    {
        if (PayForRevive(ModeHandler.SharedInstance.GetReviveCost()))
        {
            // The count rises after the coins are taken, so a failed payment uses up no revive.
            // OnReviveVideoResult raises the same count for a video.
            Play.quickmatchReviveCount++;
            RevivePlayer();
        }
    }

    public void OnReviveCoinButtonClick()
    {
        if (PayForRevive(Manager.SelectedChallenge.ReviveCoins))
        {
            RevivePlayer();
        }
    }

    public void OnReviveAdButtonClick()
    {
        UiSound.Click();
        if (RevivePlacement is { } placement && OMAdSupportManager.IsVideoAvailable(placement))
        {
            OMAdSupportManager.ShowVideoRewardAd(placement, OnReviveVideoResult);
            return;
        }

        Offers.ExplainNoVideo(Offers.NoConnectionInCapitals, DeclineRevive);
    }

    /// <summary>Takes the wicket back. The bowler keeps it in his figures.</summary>
    public void RevivePlayer()
    {
        // Without a dismissed striker nothing is taken back, though the match still resumes. Since
        // the flag is cleared below, a second call cannot take another wicket off the count.
        if (Batsman is { isBatsManOut: true, BatsmanObject: { } revived } striker)
        {
            if (Manager.isPlayingQuickChallenges)
            {
                // Challenges are counted here rather than in the callers, which covers both coins
                // and video.
                Manager.NumOfReviveUsedInChallengeMode++;
            }

            (revived.outStatus, revived.isOut, striker.isBatsManOut) = ("Not Out", false, false);
            Manager.Stored.SetFlag(MatchKey.StrikerOut, false);
            // The count must drop before CheckGameStatus runs, or the status would be judged with
            // the wicket still in it.
            Play.WicketCount--;
            Play.CheckGameStatus();
        }

        ResumeMatch();
        // The popup is closed only if the revive offer is in front, so that another popup or an
        // empty list is left alone.
        if (PopUpManager.PopUpList.TryPeek(out var front) && front == PopUpBase.ePOPUPTYPE.REVIVE)
        {
            PopUpManager.instance.ExitPopUp();
        }
    }

    /// <summary>The wicket was the last one allowed: the side counts as all out.</summary>
    public void CancelRevive()
    {
        if (Batsman.isBatsManOut)
        {
            // This is the full number for an innings, not WicketsAllowed, so that a super over or
            // a challenge with a lower limit also reads as all out.
            Play.WicketCount = Laws.WicketsPerInnings;
        }

        ResumeMatch();
    }

    private static bool PayForRevive(int price)
    {
        if (!Offers.CanPay(price))
        {
            return false;
        }

        UiSound.Click();
        Manager.SubstractCoins(price, "", "");
        return true;
    }

    private void OfferRevive(string situation, string price, Action? onCoins)
    {
        // The name is cut at its first space. With no BatsmanObject the text becomes "Revive ?".
        var firstName = Batsman.BatsmanObject?.Name.Split(' ')[0];
        // With 3 wickets allowed and this one the second, the popup shows 1 remaining; in a super
        // over it shows 1 - 1 = 0.
        PopUpManager.instance.CreateRevivePopUp(
            PopUpBase.ePOPUPTYPE.REVIVE,
            situation,
            $"Wickets Remaining {WicketsAllowed - Play.WicketCount}",
            ReviveHeading,
            $"Revive {firstName}?",
            price,
            OnReviveAdButtonClick,
            onCoins,
            DeclineRevive);
    }

    /// <summary>However an offer comes to nothing, it costs this one wicket and no more.</summary>
    private void DeclineRevive()
    {
        PopUpManager.m_IsPopUpActive = false;
        // With 3 wickets allowed, a count of 3 ends the innings, while at 2 play resumes with the
        // batsman still out.
        if (Play.WicketCount >= WicketsAllowed)
        {
            CancelRevive();
        }
        else
        {
            ResumeMatch();
        }
    }

    private void OnReviveVideoResult(AdRequestInfo result)
    {
        if (!result.IsRewardDue)
        {
            DeclineRevive();
            return;
        }

        RevivePlayer();
        if (Manager.isPlayingQuickMatch)
        {
            Play.quickmatchReviveCount++;
        }
        else if (Manager.isPlayingSuperOver)
        {
            // The increment comes first, so the first rewarded video is reported as number 1.
            Analytics.SendAnalyticEvent_WatchAd("Super_Over", "SuperOver", ++Manager.NumberOfSuperOverRevives);
        }
    }
}
