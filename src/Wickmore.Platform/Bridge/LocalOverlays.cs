namespace Wickmore.Platform;

/// <summary>The splash picture and the toast.</summary>
internal sealed class LocalOverlays
{
    private Texture? _splash;

    public void AddTo(DeviceBridge bridge)
    {
        bridge.Class(BridgeClasses.Util).On("showToast", call => Device.ShowToast((string)call[1]!, (int)call[2]!));
        bridge.Class(BridgeClasses.Splash)
            .On("initializeBackgroundImage", call => _splash = call[1] is byte[] bytes ? Texture.Decode("Splash", bytes) : null)
            .Answer("isImageAlreadyInitialized", _ => _splash is not null)
            .On("showBackgroudImage", _ => ShowSplash())
            .On("hideBackgroudImage", _ => HideSplash());
    }

    private void ShowSplash()
    {
        if (_splash is not null)
        {
            Device.Screens?.ShowSplash(_splash);
        }
    }

    private void HideSplash()
    {
        _splash = null;
        Device.Screens?.HideSplash();
    }
}
