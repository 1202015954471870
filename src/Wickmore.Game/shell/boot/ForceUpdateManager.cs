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
        popUp.yesBtn.OnClick = OMGameUpdateManager.OpenAppStore;
        popUp.skipBtn.OnClick = () => m_GameUpdateCheckCompleted = true;
    }
}
