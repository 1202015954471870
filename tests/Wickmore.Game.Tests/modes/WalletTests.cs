/*
 * Checks that coin amounts stay in range whichever way they arrive: credits and charges in play,
 * remote variables, remote prices and data files. An amount out of range is ignored or gives way
 * to a default or a packaged copy, and the tests read the log lines through Warnings.Record. The
 * wallet test runs a plain GameDriver, while the others set up a StagedGame with served variables
 * or files first and launch afterwards, so that the game meets them as it starts.
 */
using System.Text.Json.Nodes;
using OMPlugins;
using OMUtils;
using Wickmore.Game.Foundation;
using Wickmore.Game.Match;
using Wickmore.Playtest.Matches;

namespace Wickmore.Game.Tests.Modes;

public sealed class WalletTests
{
    private static GameManager Manager => GameManager.SharedInstance;

    [Fact]
    public void The_wallet_saturates_and_refuses_a_negative_or_absurd_amount_with_a_log_line() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver();
        game.FirstRun();
        var warnings = Warnings.Record();
        (int Start, Action Change, int Balance, string? Warning)[] cases =
        [
            (int.MaxValue - 47, () => Manager.AddCoins(1000, "initial", ""), int.MaxValue, null),
            (int.MaxValue, () => Manager.AddCoins(OutsideNumbers.MostCoins, "spin&win", ""), int.MaxValue, null),
            (300, () => Manager.SubstractCoins(500, "Retoss", "Retoss"), 0, null),
            (-40, () => Manager.AddCoins(100, "daily_login", ""), 100, null),
            (300, () => Manager.AddCoins(-200, "daily_login", ""), 300, "A credit from \"daily_login\" of -200 coins"),
            (300, () => Manager.SubstractCoins(-200, "stadium_unlock", ""), 300, "A charge to \"stadium_unlock\" of -200"),
            (300, () => Manager.AddCoins(int.MaxValue, "result_quick", ""), 300, "of 2147483647 coins is refused"),
        ];
        Assert.All(cases, test =>
        {
            // Clearing the list keeps a line from an earlier case from satisfying this one.
            warnings.Clear();
            Prefs.SetInt(GameManager.WalletKey, test.Start);
            test.Change();
            Assert.Equal(test.Balance, Manager.GetCurrentCoins());
            // The stored value is checked besides the manager's answer, which could be corrected
            // on reading while the stored one stayed wrong.
            Assert.Equal(test.Balance, Prefs.GetInt(GameManager.WalletKey));
            if (test.Warning is { } warning)
            {
                Assert.Contains(warnings, line => line.Contains(warning));
            }
            else
            {
                Assert.Empty(warnings);
            }
        });

        // Starting 5 below the limit, a change of 100 must stop there and not wrap round to a
        // negative total.
        Manager.Total_Coins = int.MaxValue - 5;
        Manager.ChangeSecondCounter(100);
        Assert.Equal(int.MaxValue, Manager.Total_Coins);
    });

    /// <summary>
    /// The first value fits an int but is too large to accept, the second is negative and the third
    /// does not fit an int, so the default of 100 applies to all three. 777 is accepted as served.
    /// </summary>
    [Theory]
    [InlineData("2000000000", 100)]
    [InlineData("-5000", 100)]
    [InlineData("99999999999", 100)]
    [InlineData("777", 777)]
    public void A_hostile_free_coins_variable_is_refused_for_its_default(string freeCoins, int expected) =>
        OwnProcess.Run(() =>
        {
            using var staged = new StagedGame();
            staged.ServeVariables(new { gameVariables = new { FreeCoins = freeCoins, SuperOverReward = "-50000", RewardedAdsEnable = "1" } });
            var warnings = Warnings.Record();
            var game = staged.Launch();
            game.FirstRun();

            Assert.Equal((expected, 50), (Manager.FreeCoins, Manager.SOReward));
            Assert.Contains(warnings, line => line.StartsWith("The remote variable \"SuperOverReward\" of -50000 coins is refused"));
            // The log line must be there exactly when the default was used, so 777 must pass
            // without one.
            Assert.Equal(expected == 100, warnings.Exists(line => line.StartsWith("The remote variable \"FreeCoins\"")));
            var coins = Manager.GetCurrentCoins();
            game.Click("FreeCoins");
            game.Wait(6);
            // The button has to pay the same figure that was accepted, not the one that was
            // served.
            Assert.Equal(coins + expected, Manager.GetCurrentCoins());
        });

    [Fact]
    public void A_negative_or_absurd_remote_price_is_refused_for_its_default() => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        staged.ServeVariables(new { gameVariables = new { RETOSS_COST = "-100000", EXTRA_BALL_COST = "2000000000" } });
        var game = staged.Launch(prepare: MatchSession.SkipTutorials);
        game.FirstRun();
        game.StartQuickMatch(new MatchPlan());
        // A cost of 0 means that the match has not taken its prices yet, so finding the controller
        // is not enough.
        game.WaitUntil(() => Stage.FindFirst<InGamecontroller>() is { ReTossCost: not 0 }, "the match");

        var match = Stage.FindFirst<InGamecontroller>()!;
        Assert.Equal((150, 40), (match.ReTossCost, match.ExtraBallsCost));
    });

    [Fact]
    public void A_data_file_with_an_absurd_amount_gives_way_to_the_packaged_copy() => OwnProcess.Run(() =>
    {
        const string Grant = "NewUserCoinData.txt";
        const string Grounds = "StadiumData.txt";
        using var staged = new StagedGame();
        staged.ServeVariables(new { files = new[] { new { name = Grant }, new { name = Grounds } } });
        var warnings = Warnings.Record();
        // The files are written in the prepare step, so they are in the data folder before the
        // first run reads its coins and grounds.
        var game = staged.Launch(prepare: () =>
        {
            OMPluginsManager.Initialize();
            // The grounds start as the packaged copy and only one price is changed, so the refusal
            // can be put down to that price.
            var grounds = JsonNode.Parse(GameBalancingPlugin.GetDefaultFileData(Grounds, false)!)!;
            var price = grounds["StadiumCollection"]!.AsArray().SelectMany(ground => ground!["m_UnlockType"]!.AsArray())
                .First(option => (int)option!["m_PurchaseType"]! == 0)!;
            price["m_Cost"] = -500;
            AtomicFile.Write(OMHostManager.InDataFolder(CDNFileInfo.Folder + Grant), """{ "m_coins": 2000000000 }""");
            AtomicFile.Write(OMHostManager.InDataFolder(CDNFileInfo.Folder + Grounds), grounds.ToJsonString());
        });
        game.FirstRun();

        // A wallet of 1100 shows that the grant of 2,000,000,000 was not paid.
        Assert.Equal(1000 + 100, Manager.GetCurrentCoins());
        Assert.Contains(
            $"{Grant} is refused for its m_coins of 2000000000 coins, where 0 to 1,000,000 may be; the packaged copy is used.",
            warnings);
        Assert.Contains(warnings, line => line.StartsWith($"{Grounds} is refused for its m_Cost of -500 coins"));
        // The loaded grounds are searched as well, since a log line alone would not prove that the
        // negative price was kept out.
        Assert.DoesNotContain(Manager.StadiumData.data.StadiumCollection.SelectMany(ground => ground.m_UnlockType),
            option => option.m_Cost < 0);
    });
}
