namespace Wickmore.Platform;

/// <summary>The splash picture and the toast.</summary>
internal sealed class LocalOverlays
{
    // The game hands over the splash's bytes and not its file, so the log knows the picture by this name.
    private const string SplashName = "Splash";

    private Texture? _splash;
    private bool _toldUnreadable;

    public void AddTo(DeviceBridge bridge)
    {
        bridge.Class(BridgeClasses.Util).On("showToast", call => Device.ShowToast((string)call[1]!, (int)call[2]!));
        bridge.Class(BridgeClasses.Splash)
            .On("initializeBackgroundImage", call => _splash = call[1] is byte[] bytes ? Decode(bytes) : null)
            .Answer("isImageAlreadyInitialized", _ => _splash is not null)
            .On("showBackgroudImage", _ => ShowSplash())
            .On("hideBackgroudImage", _ => HideSplash());
    }

    // The game reads the file again when it finds no picture here, so the log must name a damaged one only the first time.
    private Texture? Decode(byte[] bytes)
    {
        var picture = Texture.Decode(SplashName, bytes);
        if (picture is null && !_toldUnreadable)
        {
            _toldUnreadable = true;
            Log.Warning(Texture.Unreadable(SplashName, Texture.NotAPicture));
        }

        return picture;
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
