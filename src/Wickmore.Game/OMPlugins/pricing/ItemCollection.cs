namespace OMPlugins.Pricing.Deprecated;

/// <summary>The older service's price list, by item name.</summary>
public sealed class ItemCollection : Dictionary<string, Item>
{
    public ItemCollection()
    {
    }

    public ItemCollection(IDictionary<string, Item> items)
        : base(items)
    {
    }

    public Item? GetItem(string? itemName) => this.GetValueOrDefault(itemName ?? "");
}
