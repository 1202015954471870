using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>What the batsman and bowler pickers share: a scorecard to pick from, and extra balls for sale.</summary>
public abstract partial class PickerPanel : MatchPanel
{
    private const string VideoPlacement = "Extra_Balls";
    private const string CoinSink = "ExtraBalls";

    public required Scorecard Card { get; init; }

    protected Label m_HeadingLabel => Frame.Title;

    /// <summary>Extra balls are sold to the batting player, once an over, before it has begun.</summary>
    protected virtual bool OffersExtraBalls =>
        PlayerBats && Play.goodBallCnt == 0 && !Play.ExtraBallADWatched && !BattingList[Manager.BatsManIndex].isOut;

    public abstract void OnNextButtonClick();

    public void OnCoinButtonClick()
    {
        if (Manager.GetCurrentCoins() < Play.ExtraBallsCost)
        {
            MarkAsWayBack(true);
            OfferMoreCoins(onDeclined: () => MarkAsWayBack(false));
            return;
        }

        Manager.SubstractCoins(Play.ExtraBallsCost, CoinSink, CoinSink);
        GrantExtraBalls("Coins");
    }

    public void OnAdButtonClick()
    {
        Click();
        if (!Device.IsReachable)
        {
            const string offline = "Please check your internet connection";
            Manager.ShowToastmsg(offline);
            Notify(offline);
        }
        else if (OMAdSupportManager.IsVideoAvailable(VideoPlacement))
        {
            OMAdSupportManager.ShowVideoRewardAd(VideoPlacement, OnVideoResult);
        }
        else
        {
            Manager.ShowToastmsg("Video Not Available");
            Notify("Ads Not Available");
        }
    }

    /// <summary>Tells the match whether going back from the store leads to this picker.</summary>
    protected abstract void MarkAsWayBack(bool isWayBack);

    protected override void OnEnable()
    {
        base.OnEnable();
        noOfExtraBalls.Text = $"{Manager.videoExtraBalls}";
        coinBtnForExtraBall.Caption.Text = $"{Play.ExtraBallsCost}";
        extraBallObject.SetActive(OffersExtraBalls);
        adBtnForExtraBall.SetActive(Device.IsReachable);
        MarkAsWayBack(false);
    }

    private void OnVideoResult(OMPlugins.AdMediation.AdRequestInfo result)
    {
        if (result is { isRequestSuccessfull: true, shouldReleaseReward: true })
        {
            GrantExtraBalls("Ad");
            Analytics.SendAnalyticEvent_WatchAd(VideoPlacement, "Extra_Ball", 1);
        }
    }

    private void GrantExtraBalls(string paidBy)
    {
        Play.ExtraBallADWatched = true;
        extraBallObject.SetActive(false);
        Manager.ShowToastmsg($"{Manager.videoExtraBalls} EXTRA BALLS ADDED!");
        Analytics.SendAnalyticEvent_Extra_Balls(paidBy);
    }
}
