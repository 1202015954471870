using OMUtils;

namespace Wickmore.Game.Shell;

/// <summary>The short messages and questions that several screens share.</summary>
public static class Notices
{
    public const string BackKeyRefused = "Back key will not work on this screen";

    private const int ShortToast = 2;

    public static void Toast(string text, ToastDuration duration = ToastDuration.LENGTH_SHORT) =>
        AndroidUtil.ShowToast(text, duration, ToastPosition.CENTER_BOTTOM);

    public static void RefuseBackKey() => Device.ShowToast(BackKeyRefused, ShortToast);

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
