namespace Wickmore.Game.Shell;

/// <summary>What an unlock is paid with.</summary>
public enum ePurchaseType
{
    COINS = 0,
    AD = 6,
}

/// <summary>One way to unlock a ground.</summary>
public sealed class PurchaseInfo
{
    public const int ForGood = -1;

    public ePurchaseType m_PurchaseType;

    /// <summary>Coins to pay, or videos to watch.</summary>
    public int m_Cost;

    /// <summary>Matches granted, or <see cref="ForGood"/>.</summary>
    public int m_Quantity;
}
