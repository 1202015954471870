using System.Globalization;

namespace Wickmore.Game.Foundation;

/// <summary>
/// The numbers that reach the game from outside its code: the remote variables and the fields of the downloaded data
/// files, each with the values that a game could mean by it. A remote variable outside its range takes its default; a
/// data file with a field outside its range gives way to the copy packaged with the game. Either way the log names what
/// was refused.
/// </summary>
public static class OutsideNumbers
{
    /// <summary>More coins than any one grant, reward or price of the game could be: such an amount is a mistake.</summary>
    public const int MostCoins = 1_000_000;

    public const int DefaultLegalAge = 13;
    public const int DefaultFreeCoins = 100;
    public const int PlayerChoosesGround = -1;

    private const int LastGround = (int)eStadium.KOLKATA;

    // The remote variables: name, least, most, default.
    public static readonly Bound SuperOverRevives = new("SuperOverRevives", 0, 20, 2);
    public static readonly Bound SuperOverCount = new("SuperOverCount", 1, 100, 2);
    public static readonly Bound SuperOverReward = Coins("SuperOverReward", 50);
    public static readonly Bound RewardedAdsEnable = new("RewardedAdsEnable", 0, 1, 0);
    public static readonly Bound FreeCoins = Coins("FreeCoins", DefaultFreeCoins);
    public static readonly Bound ExtraBalls = new("EXTRA_BALLS", 1, 60, 2, " balls");
    public static readonly Bound ReTossCost = Coins("RETOSS_COST", 150);
    public static readonly Bound ExtraBallCost = Coins("EXTRA_BALL_COST", 40);
    public static readonly Bound DefaultStadiumIndex = new("DefaultStadiumIndex", -1, LastGround, PlayerChoosesGround);
    public static readonly Bound BallIndicatorSpeed = new("BallIndicatorSpeed", 0.1, 20, 2);
    public static readonly Bound SpinCoinsPercent = new("SpinCoinsPercent", 0, 100, 90, "%");
    public static readonly Bound LegalAge = new("Legal_Age", 0, 30, DefaultLegalAge, " years");
    public static readonly Bound LegalConsentAge = new("Legal_Consent_Age", 0, 30, 16, " years");

    /// <summary>0 never asks the country service again for its age.</summary>
    public static readonly Bound CountryRefreshDays = new("OM_COUNTRY_SERVER_REFRESH_DAYS", 0, 3650, 0, " days");

    /// <summary>The least gap between two interstitials at one placement, named after the placement.</summary>
    public static Bound InterstitialGap(string placement) => new(placement, 0, 86_400, 3, " seconds");

    // The fields of the data files: name, least, most. What a file may not hold, its packaged copy holds instead. Every
    // amount of coins in them (a price, an entry fee, a reward, a grant) is one of Coins, by the key that holds it.
    public static readonly Bound Ground = new("ground index", 0, LastGround);
    public static readonly Bound Capacity = new("m_Capacity", 0, MostCoins, Unit: " seats");
    public static readonly Bound IntroCamCount = new("m_IntroCamCount", 1, Art.Grounds.IntroFlights.Count);
    public static readonly Bound VideosToUnlock = new("m_Cost", 0, 50, Unit: " videos");

    /// <summary>-1 unlocks for good, and 0 grants no match.</summary>
    public static readonly Bound MatchesUnlocked = new("m_Quantity", PurchaseInfo.ForGood, 1000, Unit: " matches");

    public static readonly Bound RewardShare = new("share of a win's reward", 0, 1);
    public static readonly Bound RewardPercent = new("percentage of a win's reward", 0, 100, Unit: "%");
    public static readonly Bound Overs = new("Overs", 1, 3000, Unit: " overs");
    public static readonly Bound Wickets = new("maxAllowedWickets", 1, 10, Unit: " wickets");
    public static readonly Bound RunsToChase = new("RunsRequired", 1, 2000, Unit: " runs");
    public static readonly Bound BallsToChase = new("InBalls", 1, 600, Unit: " balls");
    public static readonly Bound ObjectiveValue = new("ObjectiveValue", 1, 2000);
    public static readonly Bound ReminderMinutes = new("m_Time", 0, 525_600, Unit: " minutes");
    public static readonly Bound LaunchesBetweenOffers = new("m_MoreGameOnLaunchSessionCnt", 0, 1000, Unit: " launches");

    /// <summary>A frame of a clip at 30 a second: no clip of the game lasts 20 seconds.</summary>
    public static readonly Bound ClipFrame = new("frame", 0, 600);
    public static readonly Bound StrokeReach = new("stroke's box", 0, 5, Unit: " m");
    public static readonly Bound DropGrowth = new("m_Const1", 0, 10);
    public static readonly Bound DropDelay = new("m_Const2", 0, 100, Unit: " chances");
    public static readonly Bound DropChance = new("m_Const3", 0, 1);
    public static readonly Bound CatchesHeld = new("m_MaxCatches", 0, 60, Unit: " catches");
    public static readonly Bound FieldingSpeed = new("m_RunSpeedMultiplier", 0.1, 5);
    public static readonly Bound FieldingDelay = new("m_ActivationTimeDelay", 0, 5, Unit: " seconds");

    // The ad mediation file.
    public static readonly Bound ChildAge = new("safeAgeForChildren", 1, 30, Unit: " years");
    public static readonly Bound AdsPerDay = new("frequencyPerDay", 0, 1000, Unit: " shows");
    public static readonly Bound LaunchesBeforeAds = new("interstitialDelayOnConsecutiveLaunch", 0, 1000, Unit: " launches");
    public static readonly Bound AdDelay = new("interstitialDelayInSec", 0, 86_400, Unit: " seconds");
    public static readonly Bound DaysBeforeAds = new("minDaysToShowInterstitialAds", 0, 3650, Unit: " days");
    public static readonly Bound ExperienceBeforeAds = new("minUserXPToShowInterstitialAds", 0, 10_000_000);

    /// <summary>Any amount of coins from outside the code, or worked out from such amounts.</summary>
    public static readonly Bound AnyCoins = Coins("coins");

    /// <summary>An amount of coins: a grant, a reward or a price.</summary>
    public static Bound Coins(string name, int fallback = 0) => new(name, 0, MostCoins, fallback, " coins");

    /// <summary>Whether a data file holds a number outside its range; the first such is named in the log.</summary>
    public static bool Refuses(string fileName, IEnumerable<Reading> readings)
    {
        if (readings.FirstOrDefault(reading => !reading.Bound.Holds(reading.Value)) is not { Bound: not null } wrong)
        {
            return false;
        }

        Log.Warning($"{fileName} is refused for its {wrong.Bound.Name} of {wrong.Bound.Show(wrong.Value)}, where "
            + $"{wrong.Bound.Span} may be; the packaged copy is used.");
        return true;
    }
}

/// <summary>The values that one number from outside may take, and the value used when it takes another.</summary>
public sealed record Bound(string Name, double Least, double Most, double Default = 0, string Unit = "")
{
    public string Span => string.Create(CultureInfo.InvariantCulture, $"{Least:#,0.###} to {Most:#,0.###}");

    public bool Holds(double value) => value >= Least && value <= Most;

    public Reading Of(double value) => new(this, value);

    /// <summary>The same range for a field of another name.</summary>
    public Bound For(string field) => this with { Name = field };

    /// <summary>The value, or the fallback with a line in the log that names <paramref name="what"/>.</summary>
    public double Or(double value, double fallback, string what)
    {
        if (Holds(value))
        {
            return value;
        }

        Log.Warning(Refusal(what, Show(value), fallback));
        return fallback;
    }

    /// <summary>The line that names a refused value, written as <paramref name="shown"/>.</summary>
    public string Refusal(string what, string shown, double fallback) => string.Create(
        CultureInfo.InvariantCulture, $"{what} of {shown} is refused: it must be {Span}; {fallback:0.###} is used.");

    /// <inheritdoc cref="Or(double, double, string)"/>
    public int Or(long value, int fallback, string what) => (int)Or((double)value, fallback, what);

    public string Show(double value) => string.Create(CultureInfo.InvariantCulture, $"{value:0.###}{Unit}");
}

/// <summary>One number of a data file, with the range it must keep.</summary>
public readonly record struct Reading(Bound Bound, double Value);
