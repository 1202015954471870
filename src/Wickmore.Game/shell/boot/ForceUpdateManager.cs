using OMPlugins;
using OMUtils;

namespace Wickmore.Game.Shell;

/// <summary>Holds start-up at the update pop-up while an update is due and has not been skipped.</summary>
public sealed class ForceUpdateManager
{
    public bool m_GameUpdateCheckCompleted;

    public void InitForceUpdate(ForceUpdatePopup _forceUpdatePopup) =>
        CallBackGameUpdateRecieved(OMGameUpdateManager.CheckForGameUpdate(), _forceUpdatePopup);

    public void CallBackGameUpdateRecieved(GameUpdateConfigData update, ForceUpdatePopup popUp)
    {
        if (!update.IsVersionChanged)
        {
            m_GameUpdateCheckCompleted = true;
            return;
        }

        NativeSplashImageManager.HideAndDestroyImage();
        popUp.SetPopUpInformation(skipTrue: !update.IsForceUpdate);
        popUp.yesBtn.OnClick = YesResponse;
        popUp.skipBtn.OnClick = NoResponse;
    }

    /// <summary>The check stays open, so the pop-up is still up when the player comes back without the update.</summary>
    private static void YesResponse() => OMGameUpdateManager.OpenAppStore();

    private void NoResponse() => m_GameUpdateCheckCompleted = true;
}
