namespace Wickmore.Game.Shell;

/// <summary>Knows which boosters the player owns, and sells them. A booster is owned until a match uses it.</summary>
public sealed class Store : Component
{
    public readonly List<STORE> StoreBattingUnLockList = [];
    public readonly List<STORE> StoreBowlingUnLockList = [];

    public static Store SharedInstance => Stage.Shared<Store>();

    private static GameManager Game => GameManager.SharedInstance;

    public static bool IsBatting(STORE id) => id < STORE.SPEED_BALL;

    public static int PriceOf(STORE id) => Game.StoreCoinsDetails[(int)id];

    /// <summary>Coins held for a match's entry fee are not the player's to spend.</summary>
    public static bool CanAfford(int price) => Game.GetCurrentCoinsWithPendingTransaction() >= price;

    public bool isUnLock(STORE id) => Prefs.GetFlag(KeyOf(id));

    public void Lock(STORE id) => Prefs.SetFlag(KeyOf(id), false);

    /// <summary>Buys a booster, and leaves the outcome in the application controller's purchase flags.</summary>
    public void UnLock(STORE id, string source)
    {
        if (isUnLock(id))
        {
            return;
        }

        if (!CanAfford(PriceOf(id)))
        {
            Log.Warning($" Total Coins:{Game.GetCurrentCoins()}Price:{PriceOf(id)}");
            Game.store_popup_insufficient_coins = true;
            return;
        }

        Game.store_popup_success = true;
        var item = $"{source}store_{Game.GetItemName((int)id)}";
        Game.SubstractCoins(PriceOf(id), IsBatting(id) ? "store_bat" : "store_bowl", item);
        Grant(id);
    }

    /// <summary>Gives the player a booster, bought or won. One that is already owned is not listed twice.</summary>
    public void Grant(STORE id)
    {
        Prefs.SetFlag(KeyOf(id), true);
        OfferInMatches(id);
    }

    protected override void OnStart()
    {
        foreach (var id in Enum.GetValues<STORE>().Where(isUnLock))
        {
            OfferInMatches(id);
        }
    }

    private static string KeyOf(STORE id) => Game.StoreProducts[(int)id];

    // The walk-over is the tournament menu's business and has no button in a match.
    private void OfferInMatches(STORE id)
    {
        var owned = IsBatting(id) ? StoreBattingUnLockList : StoreBowlingUnLockList;
        if (id != STORE.JUMP_TO_SEMIFINAL && !owned.Contains(id))
        {
            owned.Add(id);
        }
    }
}
