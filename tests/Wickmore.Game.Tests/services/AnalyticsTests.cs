using System.Text.Json.Nodes;
using Wickmore.Engine.UI;
using Wickmore.Game.Match;
using Wickmore.Game.Services;
using Wickmore.Platform;
using Wickmore.Playtest.Matches;

namespace Wickmore.Game.Tests.Services;

public sealed class AnalyticsTests
{
    private const string Fixture = "team vs_team overs difficulty venue";
    private const string Costs = "sink_type sink_value powerups_used";

    private static readonly Dictionary<string, string> KeysInOrder = new()
    {
        ["user_Age"] = "age",
        ["eula_acceptance"] = "",
        ["main_menu"] = "user_tap",
        ["match_start"] = "match_type",
        ["match_end"] = "match_type match_result",
        ["earn_virtual_currency"] = "earn_virtual_currency_name earn_value earn_balance earn_method",
        ["spend_virtual_currency"] = "spend_virtual_currency_name spend_value spend_balance spend_method spend_name",
        ["select_content"] = "content_type item_name",
        ["watch_ad"] = "placement_name item_name watch_count",
        ["quick_start"] = $"{Fixture} play_mode mode_type_quick {Costs}",
        ["quick_end"] = $"{Fixture} play_mode mode_type_quick match_result {Costs} wickets_lost final_score target_score "
            + "no_of_balls_remaining total_reward wickets_taken required_run_rate run_rate revives_used",
        ["live_quick_start"] = $"{Fixture} play_mode event_id",
        ["live_quick_end"] = $"{Fixture} play_mode match_result event_unique_id",
        ["tour_match_start"] = $"{Fixture} match_count mode_type_tour toss_result {Costs}",
        ["tour_match_end"] = $"{Fixture} match_count mode_type_tour match_result final_score target_score {Costs} "
            + "required_run_rate run_rate",
        ["challenge_start"] = "challenge_match difficulty sink_type sink_value",
        ["challenge_end"] = "challenge_match difficulty final_score powerups_used revives_used primary_objective_complete "
            + "secondary_objective_complete tertiary_objective_complete no_of_balls_remaining sink_type sink_value",
        ["Superover_Gameplay"] = "Target Superover_Result Sixes Fours Final_Score Total_Played",
    };

    [Fact]
    public void A_tour_of_the_modes_reports_each_match_and_no_banner_covers_a_button() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        App.Settings = App.Settings.With("""{ "adFill": ["rewarded", "banner"] }""");
        var banners = 0;
        match.Game.Stepped += () => banners += Time.FrameCount % 15 == 0 && CheckBanner() ? 1 : 0;
        TourTheModes(match);
        Assert.True(banners > 0);

        var lines = File.ReadLines(Path.Combine(App.ProfileFolder, LocalPlatform.AnalyticsFileName))
            .Select(line => JsonNode.Parse(line)!);
        var sent = lines.ToLookup(line => $"{line["name"]}", line => line["value"]!);
        Assert.All(KeysInOrder, expected => Assert.Equal(
            [expected.Value],
            sent[expected.Key].Select(values => string.Join(' ', values.AsObject().Select(pair => pair.Key))).Distinct()));

        string[] matches = ["quick_match", "quick_match", "live_quick", "challenges", "tour_match"];
        Assert.Equal(matches, sent["match_start"].Select(values => $"{values["match_type"]}"));
        Assert.Equal(matches, sent["match_end"].Select(values => $"{values["match_type"]}"));
        Assert.Equal("12", (string?)sent["quick_end"].First()["final_score"]);
        Assert.Equal("Settings" + new string(';', 25), (string?)sent["Main_Menu"].First()["subEvent"]);
        Assert.All(["Player_Data", "Wallet_Balance", "Network_State_Online", "Challenges_Match_Start"],
            name => Assert.NotEmpty(sent[name]));
    });

    [Theory]
    [InlineData(0, "0-500")]
    [InlineData(500, "0-500")]
    [InlineData(501, "501-1000")]
    [InlineData(5000, "4501-5000")]
    [InlineData(5001, "5000+")]
    public void The_wallet_is_reported_in_bands(int coins, string band) =>
        Assert.Equal(band, FirebaseAnalyticsManager.GetWalletRange(coins));

    private static void TourTheModes(ScriptedMatch match)
    {
        var game = match.Game;
        Click("FreeCoins");
        game.Wait(6);
        foreach (var visit in new string[][] { ["Options"], ["STORE", "BATTING", "Buy SPRING_BAT", "YES", "OK"] })
        {
            Click(visit);
            game.Wait(1);
            Assert.True(CheckBanner(), visit[0]);
            game.Back();
        }

        match.Start(new MatchPlan(), target: 12);
        match.Bowl("6 6");
        game.LeaveResult();

        Click("SUPER_OVER", "PLAY", "PLAY");
        PlayOut(match);
        game.LeaveResult();

        Click("LIVE_EVENT", "PLAY");
        PlayOut(match);
        game.LeaveResult();

        Click("CHALLENGE", "ChallengeMode_0", "Enter_0");
        PlayOut(match);
        Click("NEXT MATCH");
        game.Wait(3);
        Click("Back", "Back");

        Click("TOURNAMENT", "PLAY", "NEXT", "NEXT", "Play DELHI");
        match.Finish(eMatchResult.WIN);
        game.Wait(1);

        void Click(params string[] labels) => Array.ForEach(labels, game.Click);
    }

    private static void PlayOut(ScriptedMatch match)
    {
        for (match.ReachNextBall(); !Captain.IsMatchOver;)
        {
            match.Bowl("6");
        }
    }

    /// <summary>Whether a banner is up; if so, it must lie clear of every control.</summary>
    private static bool CheckBanner()
    {
        if (Stage.Find("BannerAd")?.Require<Widget>() is not { } banner)
        {
            return false;
        }

        var strip = Rect.Around(new Vector2(Screen.Width / 2f, Screen.Height - banner.Height / 2), banner.Size);
        Assert.DoesNotContain(
            GameDriver.Controls(),
            control => control.Area.Overlaps(strip) && control.Area.Width < Screen.Width && !UiInspector.IsMoving(control));
        return true;
    }
}
