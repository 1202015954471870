using OMUtils.Diagnostics;

namespace Wickmore.Game.Match;

// What the remote service may tune, with the value each has when it does not.
public sealed partial class GameManager
{
    private const int DefaultFreeCoins = 100;
    private const int PlayerChoosesGround = -1;

    /// <summary>How many times, while the game runs, a super over may be revived for a video after a wicket.</summary>
    public int SORevives = 2;

    /// <summary>How many super overs the player may play in a day.</summary>
    public int SOCount = 2;

    /// <summary>Coins paid for winning a super over.</summary>
    public int SOReward = 50;

    /// <summary>1 offers free coins for a video in the menus; any other number hides the offer.</summary>
    public int RewardedAdsEnable;

    /// <summary>Coins paid for watching a video from the menus.</summary>
    public int FreeCoins = DefaultFreeCoins;

    /// <summary>Balls added to an innings for watching a video.</summary>
    public int videoExtraBalls = 2;

    /// <summary>The ground, by its index, on which every match is played without asking; -1 lets the player choose.</summary>
    public int iDefaultStadiumIndexToSkipSelection = PlayerChoosesGround;

    public string[] listIgnoredDiffForNewBatCollision = [];
    public bool UseNewWKPosition;
    public bool UseDynamicDifficultyLogic;
    public bool ShowQuickMatchNewBadge = true;
    public bool bAnzuEnable;

    public bool SkipStadiumSelection => iDefaultStadiumIndexToSkipSelection != PlayerChoosesGround;

    /// <summary>The remote service's speed for the bowling meter, 2 when it sends none; the meter does not use it.</summary>
    public float BallIndicatorSpeed => RemoteVariables.Number("BallIndicatorSpeed", 2f);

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
        SORevives = RemoteVariables.Integer("SuperOverRevives", SORevives);
        SOCount = RemoteVariables.Integer("SuperOverCount", SOCount);
        SOReward = RemoteVariables.Coins("SuperOverReward", SOReward);
        if (Device.IsReachable)
        {
            RewardedAdsEnable = RemoteVariables.Integer("RewardedAdsEnable", RewardedAdsEnable);
            FreeCoins = RemoteVariables.Coins("FreeCoins", FreeCoins) is > 0 and var coins ? coins : DefaultFreeCoins;
        }
    }

    private void ReadMatchVariables()
    {
        videoExtraBalls = RemoteVariables.Integer("EXTRA_BALLS", videoExtraBalls);
        listIgnoredDiffForNewBatCollision =
            RemoteVariables.Text("NewBatCollisionDifficultiesToIgnore").Trim().Split(',', StringSplitOptions.RemoveEmptyEntries);
        UseNewWKPosition = RemoteVariables.Switch("UseNewWicketKeeperPosition", false);
        UseDynamicDifficultyLogic = RemoteVariables.Switch("UseDynamicDifficultyLogic", false);
        ShowQuickMatchNewBadge = RemoteVariables.Switch("ShowQuickMatchNewBadge", true);

        int forcedGround = RemoteVariables.Integer("DefaultStadiumIndex", PlayerChoosesGround);
        iDefaultStadiumIndexToSkipSelection = Enum.IsDefined((eStadium)forcedGround) ? forcedGround : PlayerChoosesGround;

        string advertising = RemoteVariables.Text("ANZU_ENABLE");
        Debug.Log($" >> ANZU_ENABLE value = {advertising}");
        bAnzuEnable = advertising.Equals("true", StringComparison.OrdinalIgnoreCase);
        Debug.Log($" >> bAnzuEnable = {bAnzuEnable}");
    }
}
