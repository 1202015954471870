/*
 * Checks the prices PricingPlugin gives out after asking a web server, first through the older
 * service and then through the newer. Each test sets its server's address before Launch, and
 * Refresh then waits for the plugin's callback. The plugin is a static instance, so each body runs
 * in its own process.
 */
using OMPlugins;
using OMPlugins.Pricing.Deprecated;

namespace Wickmore.Game.Tests.Plugins;

public sealed class PricingTests
{
    [Fact]
    public void The_older_service_fetches_its_list_only_when_the_version_changes() => OwnProcess.Run(() =>
    {
        // The second bat has no price. The asserts below show that it doesn't displace the first,
        // at 40 coins and no gems.
        const string List = """
            "{\"Items\":[{\"ItemName\":\"bat\",\"newItem\":\"Y\",
            \"Currency\":{\"Currency2\":\"COINS\"},\"Price\":{\"Price2\":40}},
            {\"ItemName\":\"bat\"}]}"
            """;
        using var staged = new StagedGame();
        staged.Server.Serve("/getVersion", StagedGame.Sealed(new { Version = "2.0" }));
        staged.Server.Serve("/getItemData", StagedGame.Sealed(List));
        staged.Point("PricingToolUrl", staged.Server.Address("/"));
        staged.Launch();
        Assert.Equal("2.0", PricingTool.GetLocalItemShopVersion());

        Refresh(staged);
        var bat = PricingPlugin.Instance.GetItem("bat")!;
        Assert.Equal((40, 0, true), (bat.GetPrice("coins"), bat.GetPrice("gems"), bat.isNewItem));
        Assert.StartsWith("""{"Action":"GetAllItems","GameId":""", Assert.Single(staged.Server.RequestsFor("/getItemData")).Body);
    });

    [Fact]
    public void The_newer_service_merges_changes_and_outlasts_errors() => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        staged.Point("PricingToolUrl_v2", staged.Server.Address("/"));
        staged.Launch();
        Assert.Equal(2000, Price("spring_bat"));

        // Bat goes from 10 to 11 for cohort 0 and 17 for cohort 7, and 17 wins. Ball is missing
        // from the second answer and keeps its 20 through the merge.
        string[] answers =
        [
            $$$"""{"serverItemVersion":1,"items":{"bat":{"0":{{{Costing(10)}}} },"ball":{"0":{{{Costing(20)}}} } } }""",
            $$$"""
            {"serverItemVersion":2,"shouldMergeWithLocalData":true,"userCohortIds":[0,7],
             "items":{"bat":{"0":{{{Costing(11)}}},"7":{{{Costing(17)}}} } } }
            """,
            """{"error":true,"items":{}}""",
            "garbage",
        ];
        foreach (var answer in answers)
        {
            staged.Server.Serve("/getItemData2.0", StagedGame.Packed(answer));
            Refresh(staged);
        }

        Assert.Equal((17, 20), (Price("bat"), Price("ball")));
        var requests = staged.Server.RequestsFor("/getItemData2.0");
        Assert.Contains("\"serverItemVersion\":-1,", requests[0].Body);
        // The two bad answers leave version 2 in place, so the last request still reports it.
        Assert.Contains("\"serverItemVersion\":2,", requests[^1].Body);
    });

    private static string Costing(int coins) => $$"""{"currencies":"{\"Coins\":{{coins}}}"}""";

    private static double? Price(string item) => PricingPlugin.Instance.GetItem(item)?.GetPrice("Coins");

    private static void Refresh(StagedGame staged)
    {
        var isDone = false;
        // The callback has to come after a bad answer too, or the wait below would not end well.
        PricingPlugin.Instance.RefreshPricingItems(() => isDone = true, 20);
        staged.Await(() => isDone, "the prices");
    }
}
