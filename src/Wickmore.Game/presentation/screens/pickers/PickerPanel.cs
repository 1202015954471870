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
        PlayerBats && Play is { goodBallCnt: 0, ExtraBallADWatched: false, CanBuyExtraBalls: true }
        && !BattingList[Manager.BatsManIndex].isOut;

    public abstract void OnNextButtonClick();

    public void OnCoinButtonClick()
    {
        var price = Play.ExtraBallsCost;
        if (Offers.CanPay(price, onDeclined: () => MarkAsWayBack(false)))
        {
            Manager.SubstractCoins(price, CoinSink, CoinSink);
            GrantExtraBalls("Coins");
        }
        else
        {
            MarkAsWayBack(true);
        }
    }

    public void OnAdButtonClick()
    {
        UiSound.Click();
        Offers.ShowVideoOrExplain(VideoPlacement, OnVideoWatched, Offers.NoConnection);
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

    private void OnVideoWatched()
    {
        GrantExtraBalls("Ad");
        Analytics.SendAnalyticEvent_WatchAd(VideoPlacement, "Extra_Ball", 1);
    }

    private void GrantExtraBalls(string paidBy)
    {
        Play.ExtraBallADWatched = true;
        extraBallObject.SetActive(false);
        Manager.ShowToastmsg($"{Manager.videoExtraBalls} EXTRA BALLS ADDED!");
        Analytics.SendAnalyticEvent_Extra_Balls(paidBy);
    }
}
