namespace Wickmore.Game.Modes;

/// <summary>The two ways of paying that most screens share, coins and a rewarded video, and how each is refused.</summary>
public static class Offers
{
    public const string NotEnoughCoins = "Insufficient coins! Do you want to get more coins?";
    public const string NotEnoughCoinsHeading = "INSUFFICIENT COINS";
    public const string NoConnection = "Please check your internet connection";
    public const string NoConnectionInCapitals = "Please Check Your Internet Connection";

    /// <summary>Whether the wallet covers a price. If not, the player is told and offered the store.</summary>
    public static bool CanPay(
        int price, string question = NotEnoughCoins, string heading = NotEnoughCoinsHeading, Action? onDeclined = null)
    {
        if (GameManager.SharedInstance.GetCurrentCoins() >= price)
        {
            return true;
        }

        UiSound.Refuse();
        Action dismiss = () => PopUpManager.m_IsPopUpActive = false;
        PopUpManager.instance.CreatePopUp(
            PopUpBase.ePOPUPTYPE.TWO_BUTTON, question, heading, OpenCoinStore, dismiss + onDeclined);
        return false;
    }

    public static void OpenCoinStore()
    {
        StorePanel.CurrentTab = eStoreTab.COINS;
        GameManager.SharedInstance.OnStoreButtonClick();
    }

    /// <summary>Shows a placement's video, if there is one, and calls back only if it earned its reward.</summary>
    public static bool TryShowVideo(string placement, Action rewarded)
    {
        if (!OMAdSupportManager.IsVideoAvailable(placement))
        {
            Log.Info($"#### Not available Rewarded video {placement}");
            return false;
        }

        Log.Info($"#### Requesting Rewarded video {placement}");
        OMAdSupportManager.ShowVideoRewardAd(placement, result =>
        {
            if (result.IsRewardDue)
            {
                rewarded();
            }
        });
        return true;
    }

    /// <summary>Shows the video, or says by toast and pop-up why there is none.</summary>
    public static void ShowVideoOrExplain(string placement, Action rewarded, string offline = NoConnectionInCapitals)
    {
        if (!TryShowVideo(placement, rewarded))
        {
            ExplainNoVideo(offline);
        }
    }

    public static void ExplainNoVideo(string offline, Action? onOk = null)
    {
        ToastNoVideo(offline);
        Notices.Tell(Device.IsReachable ? "Ads Not Available" : offline, onOk);
    }

    public static void ToastNoVideo(string offline = NoConnection) =>
        GameManager.SharedInstance.ShowToastmsg(Device.IsReachable ? "Video Not Available" : offline);
}
