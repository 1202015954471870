namespace Wickmore.Game.Modes;

/// <summary>The card of one challenge: its opponent, objectives and prize, and whether it has been won.</summary>
public sealed partial class ChallengeInfoPanel : Component
{
    private const int ChallengesInACategory = 5;

    public required ChallengeBook Book { get; init; }

    public required int ChallengeModeIndex { get; init; }

    public required int ChallengeNo { get; init; }

    public Challenge Challenge => Book.ChallengeAt(ChallengeModeIndex, ChallengeNo);

    /// <summary>For the log only: how a challenge is entered depends on its price alone.</summary>
    public bool IsLocked => !SubChallenges_Unlock.IsUnlocked(ChallengeModeIndex + 1, ChallengeNo + 1);

    private static GameManager Game => GameManager.SharedInstance;

    /// <summary>Marks the first challenge of the second to fourth categories by how the one before ended.</summary>
    public static void UnlockNextChallengeofNextmode()
    {
        if (!SubChallenges_Unlock.IsUnlocked(1, ChallengesInACategory))
        {
            SubChallenges_Unlock.Lock(2, ChallengesInACategory);
            SubChallenges_Unlock.UnlockNextChallenge(2, 1);
        }

        foreach (var category in (int[])[3, 4])
        {
            if (SubChallenges_Unlock.IsUnlocked(category - 1, ChallengesInACategory))
            {
                SubChallenges_Unlock.UnlockNextChallenge(category, 1);
            }
            else
            {
                SubChallenges_Unlock.Lock(category, ChallengesInACategory);
            }
        }
    }

    public static void UnlockMode_VideoAd() => SubChallenges_Unlock.UnlockNextChallenge(1, 1);

    public void ShowSubChallengeProgress()
    {
        if (Book.Progress(ChallengeModeIndex, ChallengeNo) is var progress and (0 or 1))
        {
            PrimaryObjectiveCheckMark.Show(met: progress == 1);
        }
    }

    /// <summary>Puts the price of unlocking on a locked card's button, which then does nothing.</summary>
    public void CheckLockStatus()
    {
        if (IsLocked)
        {
            (EntryButton.Caption.Text, EntryButton.OnClick) = ($"{Challenge.PrimaryObjective.UnlockCost}", null);
        }
    }

    public void CoinUnlockButton(ChallengeInfo list)
    {
        if (Offers.CanPay(Challenge.unlockValue, "Insufficient coins Captain!\nDo you want to get more coins?"))
        {
            UiSound.Click();
            Game.SubstractCoins(Challenge.unlockValue, "", "");
            list.OnClickChallengeButton(this);
        }
    }

    /// <summary>Buys this challenge's unlock mark.</summary>
    public void UnlockMode()
    {
        var price = Challenge.PrimaryObjective.UnlockCost;
        if (!Offers.CanPay(price))
        {
            return;
        }

        var item = $"ChallengeModeIndex_{ChallengeModeIndex}_{ChallengeNo}";
        OMAnalyticsManager.SendCoinEvent(
            "Challenge_Unlock", $"{ChallengeModeIndex}", "Sink", price, Game.Total_Coins, $"{ChallengeNo}");
        SubChallenges_Unlock.UnlockNextChallenge(ChallengeModeIndex + 1, ChallengeNo + 1);
        Game.SubstractCoins(price, "challenge_unlock", item);
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_SelectContent("challenges", item);
    }
}
