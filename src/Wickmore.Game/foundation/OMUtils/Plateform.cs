namespace OMUtils;

/// <summary>The running platform as the plugin layer sees it.</summary>
public enum Plateform
{
    None,
    Android,
    IOS,
    Amazon,
    TVOS_IOS,
    TIZEN,
}

/// <summary>The two families into which the platforms fall.</summary>
public static class PlateformFamilies
{
    public static bool UsesAndroidBridge(this Plateform platform) =>
        platform is Plateform.Android or Plateform.Amazon or Plateform.TIZEN;

    public static bool UsesIosBridge(this Plateform platform) => platform is Plateform.IOS or Plateform.TVOS_IOS;
}
