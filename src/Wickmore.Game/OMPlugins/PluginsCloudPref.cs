using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>The local copy of the cloud preferences, which a new build discards.</summary>
public static class PluginsCloudPref
{
    public static void DeleteAll()
    {
        Util.DeleteFile(OMHostManager.InDataFolder("/OMCloudPref.bin"));
        Debug.Log("Delete All Values from Cloud Pref data");
    }
}
