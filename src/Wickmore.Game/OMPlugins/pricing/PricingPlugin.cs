using OMPlugins.Pricing;
using OMPlugins.Pricing.Deprecated;
using OMUtils;
using OMUtils.Diagnostics;
using CurrentPricing = OMPlugins.Pricing.Pricing;

namespace OMPlugins;

/// <summary>The store's price list, served by whichever generation of the service this run is configured for.</summary>
public sealed class PricingPlugin
{
    internal const string NotInitialized = "OMPricingPlugins.GetItem->>PricingPlugin is not initialized";

    private const string PackagedLists = "OmbrelGamesData/pricing_tool_data/pricing_data_";
    private const string SwitchVariable = "OM_SHOULD_USE_NEW_PRICING_PLUGIN";

    private ItemCollection? itemCollection_oldPlugin;
    private bool? shouldUseOldPlugin;

    public static PricingPlugin Instance { get; } = new();

    /// <summary>Decided at the first asking and kept for the run.</summary>
    public bool ShouldUseOldPlugin => shouldUseOldPlugin ??= ChooseOldPlugin();

    public bool IsInitialized =>
        ShouldUseOldPlugin ? itemCollection_oldPlugin is { Count: > 0 } : CurrentPricing.Instance.IsInitialized;

    /// <summary>Always calls back, on the main thread: start-up waits for it.</summary>
    public void RefreshPricingItems(Action? callback, int timeoutInSec)
    {
        if (!ShouldUseOldPlugin)
        {
            CurrentPricing.Instance.RefreshPricingItems(callback, timeoutInSec);
            return;
        }

        PricingTool.Instance.Initialize(items =>
        {
            itemCollection_oldPlugin = items;
            callback?.Invoke();
        });
    }

    public PricingItem? GetItem(string? itemName)
    {
        if (!IsInitialized)
        {
            Debug.Log(NotInitialized);
            return null;
        }

        if (!ShouldUseOldPlugin)
        {
            return CurrentPricing.Instance.GetItem(itemName);
        }

        return itemCollection_oldPlugin?.GetItem(itemName) is { } item ? new PricingItem(item) : null;
    }

    /// <summary>The packaged list of the running platform, without the part of its name that tells the generation.</summary>
    internal static string DefaultListPath() => PackagedLists + DeviceInfoManager.GetPlatform() switch
    {
        Plateform.TVOS_IOS => "tvos",
        var platform => platform.ToString().ToLowerInvariant(),
    };

    private static bool ChooseOldPlugin()
    {
        var project = ProjectManager.Instance;
        var useOld = project.pricingToolUrl_v2.IsNullOrEmpty()
            || (project.pricingToolUrl.IsNotNullOrEmpty() && !IsSwitchedOver());
        Debug.Log($"PricingPlugin->>ShouldUseOldPlugin->>Result: {useOld}");
        return useOld;
    }

    private static bool IsSwitchedOver()
    {
        var value = GameBalancingPlugin.GetVariableValue(SwitchVariable);
        Debug.Log($"PricingPlugin->>ShouldUseOldPlugin->>{SwitchVariable} = {value ?? "Null"}");
        return "true".Equals(value, StringComparison.OrdinalIgnoreCase);
    }
}
