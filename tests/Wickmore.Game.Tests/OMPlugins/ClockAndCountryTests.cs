/*
 * Checks how the plugins learn the time, the country and the exchange rates from servers, and when
 * they ask again. The tests that launch the game run in a process of their own against loopback
 * servers, while the monitor's intervals are read directly from an object without any waiting.
 */
using OMPlugins;
using OMPlugins.Utilities;

namespace Wickmore.Game.Tests.Plugins;

public sealed class ClockAndCountryTests
{
    private static readonly DateTime ServerTime = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clock_anchors_to_the_first_server_that_answers_and_again_after_a_pause(bool bySntp) => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        using var sntp = new LoopbackTimeServer(ServerTime);

        // An SNTP server by name, which on many machines gives an IPv6 address first.
        var source = bySntp ? $"localhost:{sntp.Port}" : staged.Server.Serve("/date", "", headers: $"Date: {ServerTime:R}\r\n");
        // Nothing is served at /broken here, so the clock can be set only by moving on to the
        // second source.
        staged.Launch($$"""{ "timeServers": ["{{staged.Server.Address("/broken")}}", "{{source}}"] }""");
        var clock = OMTimer.Instance;
        staged.Await(() => clock.IsInitialized, "the time");
        Assert.InRange(clock.CurrentDateTime, ServerTime, ServerTime.AddSeconds(2));
        // The tolerance is ten seconds: a time 10,000 ms ahead needs no update, one 10,001 ms
        // behind does.
        Assert.Equal((false, true),
            (clock.ShouldUpdate(clock.CurrentMilliSeconds + 10_000), clock.ShouldUpdate(clock.CurrentMilliSeconds - 10_001)));

        staged.Game.Wait(1);
        App.SetPaused(true);
        // While paused the clock has no server anchor to rely on and follows the device's time,
        // hence the comparison with Clock.UtcNow instead of ServerTime.
        Assert.Equal(Clock.UtcNow, clock.CurrentDateTime, TimeSpan.FromMilliseconds(1));
        App.SetPaused(false);
        OMInternet.Instance.InitializeInternetMonitoring();
        staged.Await(() => clock.IsInitialized && OMInternet.Instance.CurrentRealTimeMillis > 0, "the time again");
        Assert.True(OMInternet.Instance.IsInternetConnected);
    });

    [Fact]
    public void The_monitor_slows_down_while_all_is_well_and_starts_over_after_a_failure()
    {
        var monitor = new OMInternetThread(OMInternetConfigData.GetDefaultData());
        // There are enough calls to pass the ceiling: rising by 1000 from 3000, the interval
        // reaches 21,000 on the 19th call, and the last two show it staying there.
        var sleeps = Enumerable.Range(0, 22).Select(_ => monitor.NextInterval(gotTime: true)).ToArray();
        Assert.Equal([3000, 4000, 5000, 21_000, 21_000], [.. sleeps[..3], .. sleeps[^2..]]);
        // The same monitor is used on purpose. The failure drops it from 21,000 to 3000, and the
        // first success afterwards starts at 3000 again before it climbs.
        Assert.Equal([3000, 3000, 4000], new[] { false, true, true }.Select(monitor.NextInterval));
    }

    [Fact]
    public void Country_and_rates_are_fetched_kept_and_refreshed_when_old() => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        var server = staged.Server;
        var rates = """[{"currencyCode":"NPR","amount":125},{"currencyCode":"XXX","amount":0}]""";
        staged.Point("CountryUrl", server.Serve("/country", "", headers: "country_code: np\r\ncountry_name: Nepal\r\n"));
        staged.Point("CurrencyUrl", server.Serve("/rates", rates.CompressToString()!));
        staged.ServeVariables(new { gameVariables = new { OM_COUNTRY_SERVER_REFRESH_DAYS = 1 } });
        var game = staged.Launch();
        staged.Await(() => OMPlayerPref.HasKey("OM_COUNTRY_LAST_SERVER_HIT"), "the country");
        // The server sends "np" and "Nepal", so the capitals come from the game. HEAD is enough
        // because the answer lies in the headers.
        Assert.Equal(("NP", "NEPAL", "HEAD"),
            (OMCountryUtil.GetCountryCode(), OMCountryUtil.GetCountry(), server.RequestsFor("/country")[0].Method));

        // The skips add up to 0, 23 and 25 hours, and the fetch counts are running totals. Only
        // the last skip passes the one-day limit served above.
        foreach (var (hoursLater, fetches) in new[] { (0, 1), (23, 1), (2, 2) })
        {
            var isReady = false;
            game.Calendar.Skip(TimeSpan.FromHours(hoursLater));
            OMCurrencyUtil.Initialize(() => isReady = true);
            staged.Await(() => isReady, "the rates");
            Assert.Equal((fetches, fetches == 2),
                (server.RequestsFor("/rates").Count, OMCountryUtil.Instance.CanRefreshUserCountryFromServer()));
        }

        // 250 divided by the NPR rate of 125 gives 2. A rate of 0 and an unlisted currency both
        // give 0 instead of a division error.
        Assert.Equal([2, 0, 0], new[] { "NPR", "XXX", "GBP" }.Select(code => OMCurrencyUtil.GetPriceInUSD(250, code)));
    });
}
