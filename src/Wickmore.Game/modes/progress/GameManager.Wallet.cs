namespace Wickmore.Game.Match;

// The wallet, the entry fee held for a match, and the second counter that older features keep beside the wallet.
// Neither wraps: every change to the wallet goes through ChangeWallet, which stops at the largest number the store holds
// and at 0, and the second counter stops at the ends of its range.
public sealed partial class GameManager
{
    public const string WalletKey = "TotalCoinsEarned";

    private const string SecondCounterKey = "Initial_coin";
    private const string UnplayedFeeKey = "UnplayedEntryFee";
    private const string Currency = "coins";

    private static readonly string[] BoosterItemNames =
    [
        "bat_spring", "bat_vampire_batsman", "bat_mad_umpire", "bat_jump_to_semifinal",
        "ball_superfast", "ball_fire", "ball_bowler",
    ];

    /// <summary>The second counter. It is not the wallet: challenges raise it and lofted shots lower it.</summary>
    public int Total_Coins;

    /// <summary>The chosen length and difficulty, as the analytics name an entry.</summary>
    private string EntryItem => $"{overs[OverIndex]}_{CurrentDifficulty.ToString().ToLowerInvariant()}";

    public int GetCurrentCoins() => Prefs.GetInt(WalletKey);

    public void SetCurrentCoins(int coins) => Prefs.SetInt(WalletKey, Math.Max(coins, 0));

    public int GetCurrentCoinsWithPendingTransaction() => Math.Max(GetCurrentCoins() - iCoinsPendingForMatchEntry, 0);

    /// <summary>
    /// An amount of coins from outside the code (a remote variable, a data file, a reward worked out from them), or the
    /// fallback, with a line in the log, when it is negative or absurd.
    /// </summary>
    public static int CoinAmountOr(long coins, int fallback, string what) => OutsideNumbers.AnyCoins.Or(coins, fallback, what);

    public void AddCoins(int coins, string source, string itemName)
    {
        coins = CoinAmountOr(coins, 0, $"A credit from \"{source}\"");
        int balance = ChangeWallet(coins);
        UiSound.Play(eSoundName.COIN_PURCHASE);
        FirebaseAnalyticsManager.Instance?.SendAnalyticEvent_CurrencyEarned(Currency, coins, balance, source, itemName);
        FirebaseAnalyticsManager.Instance?.SetUserProperty_Wallet_Balance(balance);
    }

    /// <summary>
    /// Refuses only a negative or absurd price, since the caller has compared the price with the balance; a wallet that
    /// is short all the same ends at 0.
    /// </summary>
    public void SubstractCoins(int coins, string source, string item)
    {
        coins = CoinAmountOr(coins, 0, $"A charge to \"{source}\"");
        int balance = ChangeWallet(-coins);
        FirebaseAnalyticsManager.Instance?.SendAnalyticEvent_CurrencySpend(Currency, coins, balance, source, item);
        FirebaseAnalyticsManager.Instance?.SetUserProperty_Wallet_Balance(balance);
    }

    public int GetNewUserCoinData() => NewUserCoinData.data.m_coins;

    public string GetItemName(int storeId) => BoosterItemNames.ElementAtOrDefault(storeId) ?? "";

    public void ChangeSecondCounter(int change) => Prefs.SetInt(SecondCounterKey, Total_Coins = Saturated(Total_Coins, change));

    public void Quick_Challenge_CoinsDeduction() => ChangeSecondCounter(CurrentChallengeMatchNo[0] switch
    {
        >= 0 and <= 2 => -500,
        >= 3 and <= 8 => -1000,
        >= 9 and <= 14 => -2500,
        _ => 0,
    });

    /// <summary>The step by which a label counts up to an amount: the longer the number, the larger the step.</summary>
    public int getCoinCounter(int coinValue) => $"{coinValue}".Length switch
    {
        1 => 1,
        2 => 5,
        3 => 30,
        4 => 100,
        5 => 500,
        int digits => digits * 1000,
    };

    /// <summary>The second counter may go below 0 (the menus read that as short of coins), but never wraps.</summary>
    private static int Saturated(int counter, long change) => (int)Math.Clamp(counter + change, int.MinValue, int.MaxValue);

    private int ChangeWallet(long change)
    {
        SetCurrentCoins((int)Math.Clamp(Math.Max(GetCurrentCoins(), 0) + change, 0, int.MaxValue));
        Prefs.Save();
        return GetCurrentCoins();
    }

    /// <summary>Holds the fee until launch, so that backing out of the set-up costs nothing.</summary>
    private bool ReserveEntry(EntryTypeInfo? entry)
    {
        int fee = Just_Watch_Ad ? 0 : entry?.m_Amount ?? 0;
        if (!CanAfford(fee))
        {
            return false;
        }

        iCoinsPendingForMatchEntry = fee;
        return true;
    }

    /// <summary>The match has begun and can be resumed, so its fee is spent for good.</summary>
    public static void SettleEntryFee() => Prefs.Delete(UnplayedFeeKey);

    /// <summary>Gives back the fee of a quick match that was closed while it loaded, and so left nothing to resume.</summary>
    private void RefundUnplayedEntry()
    {
        ChangeWallet(Math.Max(Prefs.GetInt(UnplayedFeeKey), 0));
        SettleEntryFee();
    }

    /// <summary>Tests the balance again, since a ground or a booster may have been bought after the fee was held.</summary>
    private bool ChargeEntry(string item)
    {
        if (!Just_Watch_Ad)
        {
            if (!CanAfford(iCoinsPendingForMatchEntry))
            {
                ReturnStadiumUse();
                return false;
            }

            SubstractCoins(iCoinsPendingForMatchEntry, "match_entry", item);
        }

        iCoinsPendingForMatchEntry = 0;
        ShowStadiumUseWarning = false;
        return true;
    }

    private bool CanAfford(int fee)
    {
        if (GetCurrentCoins() >= fee)
        {
            return true;
        }

        Notices.OfferMoreCoins();
        return false;
    }
}
