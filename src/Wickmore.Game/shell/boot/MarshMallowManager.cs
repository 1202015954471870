/*
 * Shows the loading nodes and, a second later, loads the home screen. OnStart goes straight to
 * ProceedToGamePlay without looking at the permission. AskPermission is a separate route: it
 * proceeds if the permission is granted, requests it if the system still allows asking, and
 * otherwise turns the pop-up into a way to the app settings. Coming back from there with storage
 * granted loads scene 0, which starts the boot again.
 */
using OMUtils;

namespace Wickmore.Game.Shell;

/// <summary>Shows the loading screen for a moment and then loads the menus, whatever the storage permission.</summary>
public sealed class MarshMallowManager : MBSingleton<MarshMallowManager>
{
    private const string GameName = "Wickmore 3D";
    private const float LoadingSeconds = 1;

    /// <summary>
    /// Set just before the settings open and read on resume. Being static, it doesn't depend on
    /// which instance is alive.
    /// </summary>
    public static bool hasUserGoneToSettings;

    public List<Node> Loading = [];
    public MarshmallowPopUp? m_marshmallowpopup;

    public static bool HasStorage =>
        AndroidPermissionUtil.IsPermissionGranted(AndroidPermissionUtil.PERMISSION_WRITE_EXTERNAL_STORAGE);

    public void ProceedToGamePlay()
    {
        Loading.ForEach(node => node.SetActive(true));
        m_marshmallowpopup?.Node.SetActive(false);
        // Both OnStart here and the pop-up's OnStart can lead to this point; the check keeps a
        // second call from scheduling a second load.
        if (!IsScheduled(DelayLoad))
        {
            After(LoadingSeconds, DelayLoad);
        }
    }

    public void AskPermission(string permission)
    {
        Log.Info("Ask Permision");
        if (AndroidPermissionUtil.IsPermissionGranted(permission))
        {
            ProceedToGamePlay();
        }
        else if (AndroidPermissionUtil.CanAskForPermission(permission))
        {
            AndroidPermissionUtil.RequestPermissionForAndroid(permission);
        }
        else
        {
            ShowAppSettings();
        }
    }

    public void ShowAppSettings()
    {
        Log.Info("Show Appsettings");
        if (m_marshmallowpopup is not { } popUp)
        {
            return;
        }

        popUp.Node.SetActive(true);
        popUp.Yes_btn.OnClick = GoToAppSettings;
        popUp.Yes_btn.Caption.Text = "App Settings";
        // AskPermission takes any permission, so the storage text is put up just when storage is
        // what is missing.
        if (!HasStorage)
        {
            popUp.Popup_Desc.Text = $"To play {GameName}, please go to \nSettings - Apps -{GameName}- Permissions \n"
                + "to grant access to Storage Permission: \nPhotos / Media / Files";
        }
    }

    protected override void OnCreate() => Initialize();

    protected override void OnStart() => ProceedToGamePlay();

    protected override void OnAppPause(bool paused)
    {
        if (paused || !hasUserGoneToSettings)
        {
            return;
        }

        // Cleared before the permission is checked, so one trip to the settings is answered by one
        // resume, granted or not.
        hasUserGoneToSettings = false;
        if (HasStorage)
        {
            Stage.Load(0);
        }
    }

    private static void GoToAppSettings()
    {
        hasUserGoneToSettings = true;
        AndroidPermissionUtil.OpenAppSettings();
    }

    private void DelayLoad()
    {
        Log.Info("####Delay Load");
        Stage.LoadAsync("HomeScreen");
    }
}
