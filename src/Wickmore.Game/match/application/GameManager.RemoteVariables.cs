using OMUtils.Diagnostics;

namespace Wickmore.Game.Match;

// What the remote service may tune, with the value each has when it does not.
public sealed partial class GameManager
{
    private const int DefaultFreeCoins = 100;
    private const int PlayerChoosesGround = -1;

    public int SORevives = 2;
    public int SOCount = 2;
    public int SOReward = 50;
    public int RewardedAdsEnable;
    public int FreeCoins = DefaultFreeCoins;
    public int videoExtraBalls = 2;
    public int iDefaultStadiumIndexToSkipSelection = PlayerChoosesGround;
    public string[] listIgnoredDiffForNewBatCollision = [];
    public bool UseNewWKPosition;
    public bool UseDynamicDifficultyLogic;
    public bool ShowQuickMatchNewBadge = true;
    public bool bAnzuEnable;

    public bool SkipStadiumSelection => iDefaultStadiumIndexToSkipSelection != PlayerChoosesGround;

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
