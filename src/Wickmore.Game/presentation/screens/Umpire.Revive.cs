using OMPlugins.AdMediation;

namespace Wickmore.Game.Field;

// After the player's batsman is given out, he may be brought back for coins or for a video.
public sealed partial class Umpire
{
    private const string ReviveHeading = "Ouch! You just lost a wicket!";
    private const int SuperOverWickets = 1;

    private static int WicketsAllowed => MatchView.Manager.CurrGameMode switch
    {
        eGameMode.CHALLENGES => MatchView.Play.GetCurrentChallenge().maxAllowedWickets,
        eGameMode.SUPER_OVER => SuperOverWickets,
        _ => Laws.WicketsPerInnings,
    };

    private static string? RevivePlacement => MatchView.Manager.CurrGameMode switch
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
        var price = MatchView.Play.GetCurrentChallenge().ReviveCoins;
        OfferRevive($"{chase.CurrentRun} runs needed in {chase.BallsLeft} balls", $"{price}", OnReviveCoinButtonClick);
    }

    public void ShowRevivePopupForSuperOver()
    {
        if (MatchView.Manager.NumberOfSuperOverRevives >= MatchView.Manager.SORevives)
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
            MatchView.Play.quickmatchReviveCount++;
            RevivePlayer();
        }
    }

    public void OnReviveCoinButtonClick()
    {
        if (PayForRevive(MatchView.Play.GetCurrentChallenge().ReviveCoins))
        {
            RevivePlayer();
        }
    }

    public void OnReviveAdButtonClick()
    {
        MatchView.Click();
        if (RevivePlacement is { } placement && OMAdSupportManager.IsVideoAvailable(placement))
        {
            OMAdSupportManager.ShowVideoRewardAd(placement, OnReviveVideoResult);
            return;
        }

        const string offline = "Please Check Your Internet Connection";
        MatchView.Manager.ShowToastmsg(Device.IsReachable ? "Video Not Available" : offline);
        MatchView.Notify(Device.IsReachable ? "Ads Not Available" : offline, DeclineRevive);
    }

    /// <summary>Takes the wicket back. The bowler keeps it in his figures.</summary>
    public void RevivePlayer()
    {
        if (MatchView.Batsman is { isBatsManOut: true, BatsmanObject: { } revived } striker)
        {
            if (MatchView.Manager.isPlayingQuickChallenges)
            {
                MatchView.Manager.NumOfReviveUsedInChallengeMode++;
            }

            (revived.outStatus, revived.isOut, striker.isBatsManOut) = ("Not Out", false, false);
            MatchView.Manager.Stored.SetFlag(MatchKey.StrikerOut, false);
            MatchView.Play.WicketCount--;
            MatchView.Play.CheckGameStatus();
        }

        SendBowlerBack();
        if (PopUpManager.PopUpList.TryPeek(out var front) && front == PopUpBase.ePOPUPTYPE.REVIVE)
        {
            PopUpManager.instance.ExitPopUp();
        }
    }

    /// <summary>The wicket was the last one allowed: the side counts as all out.</summary>
    public void CancelRevive()
    {
        if (MatchView.Batsman.isBatsManOut)
        {
            MatchView.Play.WicketCount = Laws.WicketsPerInnings;
        }

        LetWicketStand();
    }

    private static bool PayForRevive(int price)
    {
        if (MatchView.Manager.GetCurrentCoins() < price)
        {
            MatchView.OfferMoreCoins();
            return false;
        }

        MatchView.Click();
        MatchView.Manager.SubstractCoins(price, "", "");
        return true;
    }

    private static void LetWicketStand()
    {
        if (MatchView.Batsman.isBatsManOut)
        {
            MatchView.Play.CheckGameStatus();
            if (!MatchView.Play.MatchEnd)
            {
                MatchView.Play.setCurrentInGameStateTo(INGAME_STATES.BATSMAN_EXIT_GROUND);
            }
        }

        SendBowlerBack();
    }

    private static void SendBowlerBack()
    {
        if (MatchView.Play.currentState == INGAME_STATES.UMPIRE_DECISION)
        {
            MatchView.Play.setCurrentInGameStateTo(INGAME_STATES.BOWLER_RETURN_BACK);
        }
    }

    private void OfferRevive(string situation, string price, Action? onCoins)
    {
        var firstName = MatchView.Batsman.BatsmanObject?.Name.Split(' ')[0];
        PopUpManager.instance.CreateRevivePopUp(
            PopUpBase.ePOPUPTYPE.REVIVE,
            situation,
            $"Wickets Remaining {WicketsAllowed - MatchView.Play.WicketCount}",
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
        if (MatchView.Play.WicketCount >= WicketsAllowed)
        {
            CancelRevive();
        }
        else
        {
            LetWicketStand();
        }
    }

    private void OnReviveVideoResult(AdRequestInfo result)
    {
        if (result is not { isRequestSuccessfull: true, shouldReleaseReward: true })
        {
            DeclineRevive();
            return;
        }

        RevivePlayer();
        if (MatchView.Manager.isPlayingQuickMatch)
        {
            MatchView.Play.quickmatchReviveCount++;
        }
        else if (MatchView.Manager.isPlayingSuperOver)
        {
            MatchView.Analytics.SendAnalyticEvent_WatchAd("Super_Over", "SuperOver", ++MatchView.Manager.NumberOfSuperOverRevives);
        }
    }
}
