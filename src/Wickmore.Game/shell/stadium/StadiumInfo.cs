namespace Wickmore.Game.Shell;

/// <summary>One ground: what its card says, and how it is unlocked.</summary>
public sealed class StadiumInfo
{
    public eStadium m_Stadium;
    public string m_CityName = "";
    public string m_CountryName = "";
    public int m_Capacity;
    public int m_IntroCamCount;

    /// <summary>Empty for a ground that is always open.</summary>
    public List<PurchaseInfo> m_UnlockType = [];

    public bool IsAvailable() => m_UnlockType.Count == 0 || GameManager.SharedInstance.GetStadiumUseCount(m_Stadium) != 0;

    public PurchaseInfo? GetPurchaseInfo(ePurchaseType type) => m_UnlockType.Find(option => option.m_PurchaseType == type);
}
