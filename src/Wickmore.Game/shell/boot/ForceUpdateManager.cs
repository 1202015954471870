using OMPlugins;
using OMUtils;

namespace Wickmore.Game.Shell;

/// <summary>Holds start-up at the update pop-up while an update is due and has not been skipped.</summary>
public sealed class ForceUpdateManager
{
    public bool m_GameUpdateCheckCompleted;

    public void InitForceUpdate(ForceUpdatePopup _forceUpdatePopup)
    {
        if (OMGameUpdateManager.CheckForGameUpdate() is not { IsVersionChanged: true } update)
        {
            m_GameUpdateCheckCompleted = true;
            return;
        }

        NativeSplashImageManager.HideAndDestroyImage();
        _forceUpdatePopup.SetPopUpInformation(skipTrue: !update.IsForceUpdate);
        _forceUpdatePopup.yesBtn.OnClick = OMGameUpdateManager.OpenAppStore;
        _forceUpdatePopup.skipBtn.OnClick = () => m_GameUpdateCheckCompleted = true;
    }
}
