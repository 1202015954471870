using OMUtils;

namespace Wickmore.Game.Shell;

/// <summary>The short messages and questions that several screens share.</summary>
public static class Notices
{
    public const string BackKeyRefused = "Back key will not work on this screen";

    private const int ShortToast = 2;
    private const int LongToast = 1;

    public static void Toast(string text, ToastDuration duration = ToastDuration.LENGTH_SHORT) =>
        AndroidUtil.ShowToast(text, duration, ToastPosition.CENTER_BOTTOM);

    public static void RefuseBackKey() => Device.ShowToast(BackKeyRefused, ShortToast);

    /// <summary>What the player is told of a save that could not be read; null when there was none.</summary>
    public static string? OfDamagedSave(DamagedStore? damage) => damage switch
    {
        null => null,
        { Restored: true } => "Your saved progress could not be read, so it was restored from the last good copy.",
        _ => $"Your saved progress could not be read and is lost. The damaged file was kept as {damage.KeptAs}",
    };

    /// <summary>
    /// For the first screen of the run: says what became of a save that could not be read, if there was one. A loss, and
    /// where the damaged file lies, waits for the player's OK; a restored save needs only a toast.
    /// </summary>
    public static void TellOfDamagedSave()
    {
        switch (Prefs.Damage)
        {
            case { Restored: true } damage:
                Device.ShowToast(OfDamagedSave(damage)!, LongToast);
                break;
            case { } damage:
                Tell(OfDamagedSave(damage)!);
                break;
        }
    }

    public static void Tell(string text, Action? onOk = null) =>
        PopUpManager.instance.CreatePopUp(PopUpBase.ePOPUPTYPE.ONE_BUTTON, text, "", onOk, null);

    public static void Ask(string question, Action? onYes, Action? onNo = null) =>
        PopUpManager.instance.CreatePopUp(PopUpBase.ePOPUPTYPE.TWO_BUTTON, question, "", onYes, onNo);

    public static void RefuseSameSides() => Tell("Both teams cannot be same. \n Please select another team as opponent.");

    /// <summary>Offers the store's coins tab to a player who cannot pay.</summary>
    public static void OfferMoreCoins() => Ask("Insufficient coins Captain! Do you want to get more coins?", () =>
    {
        if (Main.MyUiMenuControl.CurrentMenuState == UIState.MState.STORE)
        {
            StorePanel.instance.GoToCoinTab();
        }
        else
        {
            Offers.OpenCoinStore();
        }
    });
}
