using System.Text.Json.Serialization;

namespace OMPlugins.Pricing.Deprecated;

/// <summary>A store item in the older service's form: flags are the letter "y", and prices sit in numbered slots.</summary>
public sealed class Item
{
    private const int PriceSlots = 11;

    public string? Category;
    public string? Extra_1, Extra_2, Extra_3, Extra_4, Extra_5, Extra_6, Extra_7, Extra_8, Extra_9, Extra_10;
    public string? newItem;
    public string? HotSelling;
    public string? ItemName;
    public string? OnSale;
    public string? IsDiscounted;
    public string? DiscountValue;

    /// <summary>"Currency1" to "Currency11": the currency of the price with the same number.</summary>
    public Dictionary<string, string?>? Currency;
    public Dictionary<string, int>? Price;
    public int Order;
    public int Quantity;

    [JsonIgnore]
    public bool IsNewItem => IsYes(newItem);

    [JsonIgnore]
    public bool IsHotSelling => IsYes(HotSelling);

    [JsonIgnore]
    public bool IsOnSale => IsYes(OnSale);

    [JsonIgnore]
    public bool IsOnDiscount => IsYes(IsDiscounted);

    [JsonIgnore]
    public string Discount => DiscountValue ?? "";

    public int PriceIn(int slot) => Price?.GetValueOrDefault($"Price{slot}") ?? 0;

    public string CurrencyIn(int slot) => Currency?.GetValueOrDefault($"Currency{slot}") ?? "";

    /// <summary>When two slots name the same currency, the first one's price holds.</summary>
    public Dictionary<string, double> MapPriceWithCurrency() => Enumerable.Range(1, PriceSlots)
        .Where(slot => CurrencyIn(slot).Length > 0)
        .DistinctBy(CurrencyIn)
        .ToDictionary(CurrencyIn, slot => (double)PriceIn(slot));

    public Dictionary<string, string?> MapExtras() =>
        new[] { Extra_1, Extra_2, Extra_3, Extra_4, Extra_5, Extra_6, Extra_7, Extra_8, Extra_9, Extra_10 }
            .Index()
            .ToDictionary(extra => $"Extra_{extra.Index + 1}", extra => extra.Item);

    public override string ToString() => OMJsonHelper.Serialize(this) ?? "";

    private static bool IsYes(string? flag) => flag is "y" or "Y";
}
