/*
 * Converts prices with a table of units per dollar, loaded from a file on first use. Initialize
 * keeps the saved table while its stamp is under a day old; otherwise it downloads a compressed
 * JSON list, merges it into the table, and writes the file and a new stamp. Its callback runs
 * after a failed answer too, and the older rates then stay in use.
 */
using OMPlugins.Utilities;
using OMUtils;
using OMUtils.Diagnostics;

namespace OMPlugins;

/// <summary>Keeps a daily table of exchange rates and turns local prices into US dollars.</summary>
public static class OMCurrencyUtil
{
    private const string StampKey = "OM_CURRENCY_LAST_UPDATED_TIME";
    private const string FetchPrefix = "OMCurrencyUtil.GetCurrencyDataFromServer()->>";

    // Units of each currency to the dollar, as decimal texts, which is the form the file keeps.
    private static Dictionary<string, object?>? currencyDataDict;

    private static string FilePath => OMHostManager.InDataFolder("/currency_data.txt");

    /// <summary>
    /// A null result is not remembered, so the file is tried again at each read until there is a
    /// table.
    /// </summary>
    private static Dictionary<string, object?>? Rates => currencyDataDict ??= Util.ReadObjectFromStorage(FilePath);

    public static void Initialize(Action? onInitializationComplete)
    {
        var url = ProjectManager.Instance.currencyUrl;
        // Both tests are needed: a fresh stamp without a readable file still leads to a download.
        if (!IsDateChanged() && IsCurrencyDataExist())
        {
            onInitializationComplete?.Invoke();
            return;
        }

        Debug.Log(FetchPrefix + (url.IsNullOrEmpty()
            ? "currency url is null, please define the url in om_game_info.json file"
            : "Currency Url: " + url));
        NetworkUtil.Send(HttpCall.Get(url), answer =>
        {
            // Comes before the callback, so that prices converted there use the new rates.
            TakeAnswer(answer);
            onInitializationComplete?.Invoke();
        });
    }

    /// <summary>0 when the currency is unknown or has no usable rate.</summary>
    public static double GetPriceInUSD(double priceInLocalCurrency, string? currencyCode)
    {
        // A null code is looked up as "", and anything but a text counts as no rate. With a rate
        // of "80", a price of 160 gives 2.
        var rate = Util.ConvertStringTo(Rates?.GetValueOrDefault(currencyCode ?? "") as string, 0.0);
        if (rate != 0)
        {
            return priceInLocalCurrency / rate;
        }

        Debug.Log($"OMCurrencyUtil.GetPriceInUSD()->>Unable to find CurrencyCode: {currencyCode ?? "null"}");
        return 0;
    }

    private static bool IsDateChanged()
    {
        // Measures 24 elapsed hours, not a change of calendar day: a table stamped at 23:00 is
        // still current at 01:00.
        var isDue = (Clock.LocalNow - Util.GetDateFromMillis(OMPlayerPref.GetString(StampKey))).TotalDays >= 1;
        Debug.Log("OMCurrencyUtil.IsDateChanged()->>"
            + (isDue ? "Date Changed, Will hit currency update API" : "Date not Changed, Will not hit currency update API"));
        return isDue;
    }

    private static bool IsCurrencyDataExist()
    {
        Debug.Log("OMCurrencyUtil.IsCurrencyDataExist()->>" + (Rates is null
            ? "No Saved Currency Data Found, Will hit currency update API"
            : "Currency Data Found, Will not hit currency update API"));
        return Rates is not null;
    }

    private static void TakeAnswer(HttpAnswer answer)
    {
        if (answer.Text.DecompressToString().DeserializeToJson<List<CurrencyData?>>() is { } entries)
        {
            UpdateCurrencyData(entries.OfType<CurrencyData>());
            return;
        }

        // The order of the cases matters, as a failed request may also have an empty body and
        // should be logged by its error.
        Debug.Log(FetchPrefix + answer switch
        {
            { Error: { } error } => "Error: " + error,
            { Body.Length: 0 } => "Server Bytes are Null",
            _ => "Error In Decompressing Data",
        });
    }

    private static void UpdateCurrencyData(IEnumerable<CurrencyData> entries)
    {
        // New entries go over the old table, so a currency missing from this answer keeps its last
        // rate.
        currencyDataDict = Rates ?? [];
        foreach (var entry in entries)
        {
            // Stored as text because GetPriceInUSD reads only strings from the table.
            currencyDataDict[entry.currencyCode] = Json.TextOf(entry.amount);
        }

        Debug.Log($"OMCurrencyUtil.UpdateCurrencyData()->>DataSaved :{Util.WriteObjectToStorage(currencyDataDict, FilePath)}");
        // Local time, to match the LocalNow that IsDateChanged subtracts it from.
        OMPlayerPref.SetString(StampKey, $"{Util.GetMilliSeconds(Clock.LocalNow)}");
    }

    /// <summary>One entry of the currency service's answer.</summary>
    public sealed class CurrencyData
    {
        public string currencyCode = "";
        public double amount;
    }
}
