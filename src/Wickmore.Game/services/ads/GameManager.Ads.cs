using System.Globalization;
using OMPlugins;

namespace Wickmore.Game.Match;

// The spacing of interstitials within a run, and what a reward does when nobody was waiting for it.
public sealed partial class GameManager
{
    private static readonly ePlacement[] SpacedPlacements =
    [
        ePlacement.Main_Menu, ePlacement.Store, ePlacement.Exit, ePlacement.Match_End,
        ePlacement.Over_End, ePlacement.Session_End, ePlacement.Wicket_Fall,
    ];

    public List<ZaprAdFrequency> m_ZaprAdFrequencyList = [];

    /// <summary>Where interstitials can appear. Each name is also that of the remote variable that holds its gap.</summary>
    public enum ePlacement
    {
        NONE,
        Store,
        Main_Menu,
        Match_End,
        Over_End,
        Session_End,
        Wicket_Fall,
        Exit,
    }

    /// <summary>
    /// Whether an interstitial may show there now. The first asking of a run only builds the table, and is refused.
    /// </summary>
    public bool ShowZaprAdsOnFrequency(string placement)
    {
        if (m_ZaprAdFrequencyList.Count == 0)
        {
            ZaprVariableInit();
            return false;
        }

        return SpacingOf(placement) is { } row
            && (row.LastInterstitialTime == 0 || Time.Now - row.LastInterstitialTime > row.Adfrequency);
    }

    public void NoteInterstitialShown(string placement) => SpacingOf(placement)?.LastInterstitialTime = Time.Now;

    public void ZaprVariableInit() =>
        m_ZaprAdFrequencyList = [.. SpacedPlacements.Select(placement => new ZaprAdFrequency(placement, AdGapOf(placement)))];

    public void OnVideoAddSeenSuccessful(string? reward)
    {
        if (InGamecontroller.Exists && InGamecontroller.SharedInstance is { m_isPopupActive: true } match)
        {
            match.setCurrentInGameStateTo(INGAME_STATES.NONE);
            match.setCurrentInGameStateTo(INGAME_STATES.TOSS_SCREEN);
            match.m_isPopupActive = false;
        }
        else if (SpinToWin.RequestedVideo)
        {
            SpinToWin.Instance?.Unlock();
        }
        else
        {
            OMAnalyticsManager.SendEvent("Main_Menu", "Get_Free",
                param10: "Source", curr_name: "1", curr_value: reward ?? "", acc_balance: $"{Total_Coins}");
        }
    }

    private static float AdGapOf(ePlacement placement)
    {
        var gap = OutsideNumbers.InterstitialGap($"{placement}");
        return Device.IsReachable ? RemoteVariables.Number(gap) : (float)gap.Default;
    }

    private ZaprAdFrequency? SpacingOf(string placement) => m_ZaprAdFrequencyList.Find(row => $"{row.m_Placement}" == placement);

    /// <summary>The least gap between two interstitials at one placement, in seconds of game time.</summary>
    public sealed record ZaprAdFrequency(ePlacement m_Placement, float Adfrequency)
    {
        /// <summary>0 until one has been shown in this run.</summary>
        public float LastInterstitialTime { get; set; }
    }
}
