/*
 * Packs an event's text fields into an OMAEvent and sends it at once. SendCoinEvent is a narrower
 * way into SendEvent: it turns the amount and balance into text and fills the currency fields.
 * Nothing is kept between calls.
 */
using OMPlugins;

namespace Wickmore.Game.Services;

/// <summary>Sends the studio's own flat analytics events.</summary>
public static class OMAnalyticsManager
{
    /// <summary>
    /// Goes out as the currency name of each event that SendCoinEvent sends.
    /// </summary>
    private const string CoinCurrency = "1";

    /// <summary>
    /// Fields left out are sent as "", not null. SendCoinEvent puts its flow in param10, so coin
    /// events have just the first three parameters free for their own details.
    /// </summary>
    public static void SendEvent(
        string eventname,
        string subeventname = "",
        string param1 = "",
        string param2 = "",
        string param3 = "",
        string param4 = "",
        string param5 = "",
        string param6 = "",
        string param7 = "",
        string param8 = "",
        string param9 = "",
        string param10 = "",
        string curr_name = "",
        string curr_value = "",
        string acc_balance = "")
    {
        var record = new OMAEvent(eventname, param1, param2, param3, param4, param5, param6, param7, param8, param9, param10)
        {
            subEvent = subeventname,
            currencyName = curr_name,
            currencyValue = curr_value,
            accountBalance = acc_balance,
        };
        record.Send();
    }

    /// <summary>An event that moves coins; <paramref name="flow"/> says which way ("Source" or "Sink").</summary>
    public static void SendCoinEvent(
        string eventname,
        string subeventname,
        string flow,
        int amount,
        int balance,
        string param1 = "",
        string param2 = "",
        string param3 = "") =>
        SendEvent(eventname, subeventname, param1, param2, param3,
            param10: flow, curr_name: CoinCurrency, curr_value: $"{amount}", acc_balance: $"{balance}");
}
