namespace Wickmore.Game.Modes;

/// <summary>What winning one kind of quick match pays.</summary>
public sealed class CurrencyInfo
{
    public eRewardType currencyType;
    public int m_Amount;
}

/// <summary>The quick-match rewards of one play mode.</summary>
public sealed class ModeCurrencyInfo
{
    public ePlayMode PlayMode;
    public List<DifficultyCurrencyInfo> DifficultyCurrencyInfoList = [];
}

/// <summary>The quick-match rewards of one difficulty.</summary>
public sealed class DifficultyCurrencyInfo
{
    public eDifficulty Difficulty;
    public List<OverCurrencyInfo> OverCurrencyInfoList = [];
}

/// <summary>The quick-match reward of one innings length.</summary>
public sealed class OverCurrencyInfo
{
    public eOverType OverType;
    public CurrencyInfo m_CurrencyInfo = new();
}
