using OMUtils.Diagnostics;

namespace Wickmore.Game.Match;

// What the remote service may tune, with the value each has when it does not.
public sealed partial class GameManager
{
    private const int PlayerChoosesGround = OutsideNumbers.PlayerChoosesGround;

    /// <summary>How many times, while the game runs, a super over may be revived for a video after a wicket.</summary>
    public int SORevives = (int)OutsideNumbers.SuperOverRevives.Default;

    /// <summary>How many super overs the player may play in a day.</summary>
    public int SOCount = (int)OutsideNumbers.SuperOverCount.Default;

    /// <summary>Coins paid for winning a super over.</summary>
    public int SOReward = (int)OutsideNumbers.SuperOverReward.Default;

    /// <summary>1 offers free coins for a video in the menus; any other number hides the offer.</summary>
    public int RewardedAdsEnable;

    /// <summary>Coins paid for watching a video from the menus.</summary>
    public int FreeCoins = OutsideNumbers.DefaultFreeCoins;

    /// <summary>Balls added to an innings for watching a video.</summary>
    public int videoExtraBalls = (int)OutsideNumbers.ExtraBalls.Default;

    /// <summary>The ground, by its index, on which every match is played without asking; -1 lets the player choose.</summary>
    public int iDefaultStadiumIndexToSkipSelection = PlayerChoosesGround;

    public string[] listIgnoredDiffForNewBatCollision = [];
    public bool UseNewWKPosition;
    public bool UseDynamicDifficultyLogic;
    public bool ShowQuickMatchNewBadge = true;
    public bool bAnzuEnable;

    public bool SkipStadiumSelection => iDefaultStadiumIndexToSkipSelection != PlayerChoosesGround;

    /// <summary>The remote service's speed for the bowling meter, 2 when it sends none; the meter does not use it.</summary>
    public float BallIndicatorSpeed => RemoteVariables.Number(OutsideNumbers.BallIndicatorSpeed);

    public bool UseNewBatCollision
    {
        get
        {
            if (listIgnoredDiffForNewBatCollision.Length == 0)
            {
                return true;
            }

            string difficulty = GetDifficultyIndex().ToString();
            return !listIgnoredDiffForNewBatCollision.Contains(difficulty)
                && !listIgnoredDiffForNewBatCollision.Contains(difficulty.ToLowerInvariant());
        }
    }

    private void ReadEconomyVariables()
    {
        SORevives = RemoteVariables.Integer(OutsideNumbers.SuperOverRevives);
        SOCount = RemoteVariables.Integer(OutsideNumbers.SuperOverCount);
        SOReward = RemoteVariables.Integer(OutsideNumbers.SuperOverReward);
        if (Device.IsReachable)
        {
            RewardedAdsEnable = RemoteVariables.Integer(OutsideNumbers.RewardedAdsEnable, RewardedAdsEnable);
            FreeCoins = RemoteVariables.Integer(OutsideNumbers.FreeCoins, FreeCoins) is > 0 and var coins
                ? coins
                : OutsideNumbers.DefaultFreeCoins;
        }
    }

    private void ReadMatchVariables()
    {
        videoExtraBalls = RemoteVariables.Integer(OutsideNumbers.ExtraBalls);
        listIgnoredDiffForNewBatCollision =
            RemoteVariables.Text("NewBatCollisionDifficultiesToIgnore").Trim().Split(',', StringSplitOptions.RemoveEmptyEntries);
        UseNewWKPosition = RemoteVariables.Switch("UseNewWicketKeeperPosition", false);
        UseDynamicDifficultyLogic = RemoteVariables.Switch("UseDynamicDifficultyLogic", false);
        ShowQuickMatchNewBadge = RemoteVariables.Switch("ShowQuickMatchNewBadge", true);

        iDefaultStadiumIndexToSkipSelection = RemoteVariables.Integer(OutsideNumbers.DefaultStadiumIndex);

        string advertising = RemoteVariables.Text("ANZU_ENABLE");
        Debug.Log($" >> ANZU_ENABLE value = {advertising}");
        bAnzuEnable = advertising.Equals("true", StringComparison.OrdinalIgnoreCase);
        Debug.Log($" >> bAnzuEnable = {bAnzuEnable}");
    }
}
