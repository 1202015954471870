using OMPlugins.Utilities;
using OMUtils.Diagnostics;

namespace OMUtils;

/// <summary>Has the device show a still picture from the first scene until the first real screen is up.</summary>
public sealed class NativeSplashImageManager : Component
{
    public const string SplashImageName = "splash.jpg";

    private const string ANDROID_CLASS_NAME = BridgeClasses.Splash;

    private static NativeSplashImageManager? instance;

    public delegate void onImageInitializationComplete(bool wasRead);

    public static void InitializeImage(string imgName, onImageInitializationComplete? callback) =>
        GetInstance().Run(ReadImage(imgName, shouldDisplayImage: false, callback));

    public static void ShowImage(string imgName)
    {
        if (IsImageAlreadyInitialized())
        {
            DisplayImage();
        }
        else
        {
            GetInstance().Run(ReadImage(imgName, shouldDisplayImage: true, callback: null));
        }
    }

    public static void HideAndDestroyImage()
    {
        if (instance != null)
        {
            instance.StopRoutines();
            instance.Node.Destroy();
            instance = null;
        }

        CallDevice("HideImage", "hideBackgroudImage");
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    private static NativeSplashImageManager GetInstance()
    {
        if (instance == null)
        {
            instance = new Node("OMNativeSplashImageManager").Add<NativeSplashImageManager>();
        }

        return instance;
    }

    private static IEnumerable<Wait> ReadImage(string imgName, bool shouldDisplayImage, onImageInitializationComplete? callback)
    {
        yield return Wait.Frame;
        var imageBytes = Util.ReadAllBytes($"{Device.StreamingAssetsPath}/OmbrelGamesPlugins/{imgName}");
        Debug.Log((imageBytes is null ? "Error in reading image: " : "Read Image Successfully: ") + imgName);
        OnImageReadComplete(imageBytes);
        callback?.Invoke(imageBytes is not null);
        if (shouldDisplayImage)
        {
            DisplayImage();
        }
    }

    private static bool IsImageAlreadyInitialized() =>
        Device.IsEditor
        || !DeviceInfoManager.GetPlatform().UsesAndroidBridge()
        || AndroidNativeManager.CallStatic<bool>(ANDROID_CLASS_NAME, "isImageAlreadyInitialized");

    private static void OnImageReadComplete(byte[]? imageBytes) =>
        CallDevice("InitBackgroundImage", "initializeBackgroundImage", [imageBytes]);

    private static void DisplayImage() => CallDevice("ShowImage", "showBackgroudImage");

    private static void CallDevice(string operation, string method, params object?[] arguments)
    {
        var platform = DeviceInfoManager.GetPlatform();
        if (platform.UsesAndroidBridge())
        {
            AndroidNativeManager.CallWithContext(ANDROID_CLASS_NAME, method, arguments);
        }
        else if (!Device.IsEditor && !platform.UsesIosBridge())
        {
            Log.Info($"NativeSplashImage {operation} will work on Device only, not supported platform");
        }
    }
}
