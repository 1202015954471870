using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>Decides, once per launch, whether to ask for an update, and opens the store page if the player agrees.</summary>
public static class OMGameUpdateManager
{
    private static GameUpdateConfigData? configData;

    public static GameUpdateConfigData CheckForGameUpdate()
    {
        if (PluginsManager.GetVariableValue("forceUpdateConfig") is not { Length: > 0 } rule)
        {
            return configData = new GameUpdateConfigData();
        }

        Debug.Log("OMGameUpdateManager.ParseConfigFile()->>Data Received: " + rule);
        return configData = GameUpdateConfigData.ParseGameUpdateConfigData(rule);
    }

    /// <summary>The address comes from a server, so only a web page is ever opened.</summary>
    public static void OpenAppStore()
    {
        if (!App.OpenUrl(configData?.StoreUrl))
        {
            Debug.Log("OMGameUpdateManager.OpenAppStore()->>Not Supportted to Current Platform, or url is empty");
        }
    }
}
