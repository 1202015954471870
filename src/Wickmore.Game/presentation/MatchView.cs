namespace Wickmore.Game.Presentation;

/// <summary>The match as the screens see it: who is in, who is in the field, and the clicks that every screen makes.</summary>
internal static class MatchView
{
    public static GameManager Manager => GameManager.SharedInstance;

    /// <summary>The match being played; test <see cref="InGamecontroller.Exists"/> where there may be none.</summary>
    public static InGamecontroller Play => InGamecontroller.SharedInstance;

    public static BatsmanScript Batsman => BatsmanScript.SharedInstance;

    public static UIMenuController Menus => Main.MyUiMenuControl;

    public static FirebaseAnalyticsManager Analytics => FirebaseAnalyticsManager.SharedInstance;

    public static bool PlayerBats => Manager.Stored.GetFlag(MatchKey.PlayerBatting);

    public static eTeam BattingSide => PlayerBats ? Manager.playerTeamIndex : Manager.opponentTeamIndex;

    public static eTeam BowlingSide => PlayerBats ? Manager.opponentTeamIndex : Manager.playerTeamIndex;

    public static List<Player_Details> BattingList => PlayerBats ? Manager.PlayerTeam : Manager.OpponentTeam;

    public static List<Player_Details> BowlingList => PlayerBats ? Manager.OpponentTeam : Manager.PlayerTeam;

    /// <summary>The city league plays under lights.</summary>
    public static bool IsNight => Manager.m_TournamentType == eTournament.IPL;

    public static string NameOf(eTeam side) => Localisation.Get(CountryOf(side).CountryName);

    public static Texture? FlagOf(eTeam side) => CountryOf(side).CountryFlag;

    public static void Click(eSoundName sound = eSoundName.BUTTON_CLICK, float delay = 0) =>
        AudioManager.Instance.PlayAudio(Manager.Node, eAudioSource.UI, sound, false, delay);

    public static void Refuse() => Click(eSoundName.BUTTON_CLICK_NEGATIVE);

    public static void Notify(string text, Action? onClose = null) =>
        PopUpManager.instance.CreatePopUp(PopUpBase.ePOPUPTYPE.ONE_BUTTON, text, "", onClose, null);

    /// <summary>Refuses a purchase and offers the way to the coin store.</summary>
    public static void OfferMoreCoins(Action? onDeclined = null)
    {
        Refuse();
        PopUpManager.instance.CreatePopUp(
            PopUpBase.ePOPUPTYPE.TWO_BUTTON,
            "Insufficient coins! Do you want to get more coins?",
            "INSUFFICIENT COINS",
            () => OpenStore(eStoreTab.COINS),
            () =>
            {
                PopUpManager.m_IsPopUpActive = false;
                onDeclined?.Invoke();
            });
    }

    public static void OpenStore(eStoreTab tab)
    {
        StorePanel.CurrentTab = tab;
        Manager.OnStoreButtonClick();
    }

    public static void ShowInterstitial(string placement)
    {
        if (OMAdSupportManager.IsInterstitialAvailable(placement))
        {
            OMAdSupportManager.ShowInterstitialAd(placement, null);
        }
    }

    private static CountryInfo CountryOf(eTeam side) => DataManager.Instance.dataHandler_Obj.GetContryInfo(side)
        ?? throw new KeyNotFoundException($"The country table has no {side}.");
}
