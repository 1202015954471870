using System.Text.Json.Serialization;
using OMUtils.Diagnostics;

namespace OMPlugins.Pricing;

/// <summary>A whole price list: each item by name, in a variant for each cohort of players.</summary>
public sealed class PricingItemCollection
{
    private const int DefaultCohort = 0;

    /// <summary>The player's cohorts, the one that counts most first.</summary>
    public List<int> userCohortIds = [];
    public double serverItemVersion;
    [JsonPropertyName("error")]
    public bool isError;
    public bool shouldMergeWithLocalData;
    public Dictionary<string, Dictionary<string, PricingItem?>?>? items;

    [JsonIgnore]
    public bool IsValid => !isError && items is not null;

    public static PricingItemCollection? ParseFromJsonString(string? text) =>
        OMJsonHelper.Deserialize<PricingItemCollection>(text);

    /// <summary>The variant of the player's first cohort that has one, else the default variant.</summary>
    public PricingItem? GetItem(string? itemName)
    {
        userCohortIds.Remove(DefaultCohort);
        if (itemName.IsNullOrEmpty() || items?.GetValueOrDefault(itemName) is not { } variants)
        {
            Debug.Log("PricingItemCollection->>GetItem->>"
                + (itemName.IsNullOrEmpty() ? "itemName is null or empty" : "item not exist in pricing data list: " + itemName));
            return null;
        }

        var item = userCohortIds.Append(DefaultCohort)
            .Select(cohort => variants.GetValueOrDefault($"{cohort}"))
            .FirstOrDefault(variant => variant is not null);
        item?.itemName = itemName;
        return item;
    }

    /// <summary>Takes over another list's version and cohorts, and each of its items whole. Items it lacks stay.</summary>
    public PricingItemCollection Merge(PricingItemCollection collection)
    {
        (serverItemVersion, isError, userCohortIds) =
            (collection.serverItemVersion, collection.isError, collection.userCohortIds);
        items ??= [];
        foreach (var (name, variants) in collection.items ?? [])
        {
            items[name] = variants;
        }

        return this;
    }

    public string? ToJsonString() => OMJsonHelper.Serialize(this, OMJsonHelper.ignoreNullAndDefaultSettings);
}
