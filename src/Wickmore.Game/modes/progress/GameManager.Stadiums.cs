namespace Wickmore.Game.Match;

// How many more matches each hired ground allows, and how many videos its next hire still needs.
public sealed partial class GameManager
{
    private const string StadiumKeyUnlockedSufix = "KeyUnlocked";
    private const string StadiumAdRemainingSufix = "AdsRemaining";

    /// <summary>The matches left on a ground: 0 is none, and a negative count never runs out.</summary>
    public int GetStadiumUseCount(eStadium stad) => Prefs.GetInt($"{stad}_{StadiumKeyUnlockedSufix}");

    public void SetStadiumUseCount(eStadium stad, int count) => Prefs.SetInt($"{stad}_{StadiumKeyUnlockedSufix}", count);

    public void DecrementStadiumUseCount(eStadium stad)
    {
        if (GetStadiumUseCount(stad) is > 0 and int left)
        {
            SetStadiumUseCount(stad, left - 1);
        }
    }

    public int GetStadiumAdWatchCountRemaining(StadiumInfo stadInfo) =>
        Prefs.GetInt(VideosLeftKey(stadInfo), VideoOption(stadInfo)?.m_Cost ?? 0);

    /// <summary>Counts one video, and tells whether it was the one that hires the ground.</summary>
    public bool DecrementStadiumAdRemainingCount(StadiumInfo stadInfo)
    {
        if (VideoOption(stadInfo) is not { m_Cost: > 0 } option)
        {
            return false;
        }

        int left = GetStadiumAdWatchCountRemaining(stadInfo) - 1;
        Prefs.SetInt(VideosLeftKey(stadInfo), left > 0 ? left : option.m_Cost);
        if (left <= 0)
        {
            SetStadiumUseCount(stadInfo.m_Stadium, option.m_Quantity);
        }

        return left <= 0;
    }

    /// <summary>Gives back the use that confirming a ground took, when the match is refused after all.</summary>
    private void ReturnStadiumUse()
    {
        if (ShowStadiumUseWarning)
        {
            ShowStadiumUseWarning = false;
            SetStadiumUseCount((eStadium)GroundIndex, GetStadiumUseCount((eStadium)GroundIndex) + 1);
        }
    }

    private static string VideosLeftKey(StadiumInfo ground) => $"{ground.m_Stadium}_{StadiumAdRemainingSufix}";

    private static PurchaseInfo? VideoOption(StadiumInfo ground) =>
        ground.m_UnlockType.Find(option => option.m_PurchaseType == ePurchaseType.AD);
}
