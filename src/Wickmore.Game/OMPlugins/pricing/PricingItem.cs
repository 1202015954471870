/*
 * Answers price questions for one item, whichever service it came from. An item read from the
 * current list carries its prices as text, which GetPrice parses at the first call and keeps; one
 * built from the older Item gets its price dictionary at once. The members marked JsonIgnore stay
 * out of the stored list, and PricingItemCollection fills in itemName at look-up.
 */
using System.Text.Json.Serialization;
using OMPlugins.Pricing.Deprecated;
using OMUtils.Diagnostics;

namespace OMPlugins.Pricing;

/// <summary>One variant of a store item, with its price in each currency.</summary>
public sealed class PricingItem
{
    public string? categoryName;
    public bool isNewItem;
    /// <summary>
    /// The JSON names here and on the next flag differ from the field names and must stay, or lists
    /// already stored would lose these flags.
    /// </summary>
    [JsonPropertyName("isHotSell")]
    public bool isHotSale;
    [JsonPropertyName("isOnSell")]
    public bool isOnSale;
    public int itemOrder;

    /// <summary>A JSON object of currency name to price, held as a text.</summary>
    public string? currencies;

    [JsonIgnore]
    public string? itemName;
    [JsonIgnore]
    public string? discountAmount;
    [JsonIgnore]
    public bool isDiscounted;
    [JsonIgnore]
    public int quantity;
    [JsonIgnore]
    public Dictionary<string, string?>? extrasDict;

    /// <summary>
    /// Once this is set, a later change to currencies has no effect on GetPrice.
    /// </summary>
    private Dictionary<string, double>? currenciesDict;

    public PricingItem()
    {
    }

    public PricingItem(Item item)
    {
        itemName = item.ItemName;
        categoryName = item.Category;
        discountAmount = item.Discount;
        isNewItem = item.IsNewItem;
        isHotSale = item.IsHotSelling;
        isOnSale = item.IsOnSale;
        isDiscounted = item.IsOnDiscount;
        quantity = item.Quantity;
        itemOrder = item.Order;
        extrasDict = item.MapExtras();
        currenciesDict = item.MapPriceWithCurrency();
    }

    /// <summary>The price under that name as written, in lower case or in upper case; else 0.</summary>
    public double GetPrice(string? currencyName)
    {
        if (currencyName is null)
        {
            Debug.Log("PricingItem->>GetExtra->>GetPrice: no currency was named");
            return 0;
        }

        // Missing or unreadable text becomes an empty dictionary, which is kept, so each price is
        // then 0.
        currenciesDict ??= OMJsonHelper.Deserialize<Dictionary<string, double>>(currencies) ?? [];
        // Asking for "Coins" tries "Coins", "coins" and "COINS" in that order; a key spelt "coinS"
        // is not found.
        string[] spellings = [currencyName, currencyName.ToLowerInvariant(), currencyName.ToUpperInvariant()];
        return spellings.Where(currenciesDict.ContainsKey).Select(name => currenciesDict[name]).FirstOrDefault();
    }

    /// <summary>
    /// The cast drops the fraction, so 4.99 becomes 4.
    /// </summary>
    public int GetPrice_Int(Enum currency) => (int)GetPrice(currency.ToString());

    public string ToJsonString() => OMJsonHelper.Serialize(this, OMJsonHelper.ignoreNullAndDefaultSettings) ?? "";

    public override string ToString() => ToJsonString();
}
