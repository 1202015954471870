/*
 * Plays matches in the game's modes and checks the analytics events written to the profile folder.
 * One test tours the modes in a fixed order and compares the keys and the sequence of events,
 * while another takes each entry in WaysIn to its first ball, plays the match out and expects its
 * start to be reported once. Sent reads the events back as a lookup by name, so it is called only
 * after the play is done. Where banners can fill, CheckBanner also makes sure that they cover no
 * control.
 */
using System.Text.Json.Nodes;
using Wickmore.Engine.UI;
using Wickmore.Game.Match;
using Wickmore.Game.Services;
using Wickmore.Game.Shell;
using Wickmore.Platform;
using Wickmore.Playtest.Matches;
using static Wickmore.Game.Tests.Support.ScriptedMatch;

namespace Wickmore.Game.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Key names shared by several events, spliced into the lists below in the position where those
    /// events send them.
    /// </summary>
    private const string Fixture = "team vs_team overs difficulty venue";
    private const string Costs = "sink_type sink_value powerups_used";

    /// <summary>
    /// Maps an event to its keys, joined by spaces in the order they are sent, so a reordered key
    /// fails as surely as a missing one. An empty string means that the event carries no keys.
    /// </summary>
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

    private static InGamecontroller Controller => ScriptedMatch.Match;

    /// <summary>The ways into a match, each up to its first ball.</summary>
    private static readonly Dictionary<string, Action<ScriptedMatch>> WaysIn = new()
    {
        ["quick, batting only"] = match => match.Start(new MatchPlan()),
        ["quick, toss won"] = match => StartTossedMatch(match, QuickMatch, isTossWon: true),
        ["quick, toss lost"] = match => StartTossedMatch(match, QuickMatch, isTossWon: false),
        ["quick, left and resumed"] = match =>
        {
            // The match is left after one ball and taken up again from the menu, which must not
            // report a second start.
            match.Start(new MatchPlan());
            match.Bowl("4");
            Manager.OnPauseMainMenuClick();
            match.Game.Wait(1f);
            Click(match.Game, "QUICK MATCH");
            match.Game.Expect("Do you want to continue");
            Click(match.Game, "YES");
            match.ReachNextBall();
        },
        ["tournament, toss won"] = match => StartTossedMatch(match, Tournament, isTossWon: true),
        ["tournament, toss lost"] = match => StartTossedMatch(match, Tournament, isTossWon: false),
        ["tournament, toss lost and bought back after a refusal"] = match =>
        {
            StartTossedMatch(match, Tournament, isTossWon: false, answer: () =>
            {
                // One coin short of the price, the first try ends in an offer that is declined
                // with NO. The coin added next makes the balance exactly enough, so the second try
                // goes through to the choice of card.
                Manager.SetCurrentCoins(Controller.ReTossCost - 1);
                Click(match.Game, "PayCoins", "NO");
                match.Game.Step(2);
                Manager.AddCoins(1, "test", "");
                Click(match.Game, "PayCoins", "BOWLCard");
            });
        },
        ["super over"] = match => Click(match.Game, "SUPER_OVER", "PLAY", "PLAY"),
        ["challenge"] = match => Click(match.Game, "CHALLENGE", "ChallengeMode_0", "Enter_0"),
        ["live event"] = match => Click(match.Game, "LIVE_EVENT", "PLAY"),
    };

    [Fact]
    public void A_tour_of_the_modes_reports_each_match_and_no_banner_covers_a_button() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        // Interstitials are left out of the fill, so the tour does not have to wait for them
        // between matches.
        App.Settings = App.Settings.With("""{ "adFill": ["rewarded", "banner"] }""");
        var banners = 0;
        // CheckBanner runs only on every fifteenth frame, as the test before it short-circuits. It
        // does its own asserting; the count proves that at least one banner was there to be
        // checked.
        match.Game.Stepped += () => banners += Time.FrameCount % 15 == 0 && CheckBanner() ? 1 : 0;
        TourTheModes(match);
        Assert.True(banners > 0);

        var sent = Sent();
        // All reports of an event must reduce to one key list. An event that was never sent gives
        // an empty sequence, which also fails against the single expected entry.
        Assert.All(KeysInOrder, expected => Assert.Equal(
            [expected.Value],
            sent[expected.Key].Select(values => string.Join(' ', values.AsObject().Select(pair => pair.Key))).Distinct()));

        // The order is that of TourTheModes. The super over is reported as a quick match, hence
        // the two at the front.
        string[] matches = ["quick_match", "quick_match", "live_quick", "challenges", "tour_match"];
        Assert.Equal(matches, sent["match_start"].Select(values => $"{values["match_type"]}"));
        Assert.Equal(matches, sent["match_end"].Select(values => $"{values["match_type"]}"));
        // The first quick match is the chase won with two sixes, so its final score is 12.
        Assert.Equal("12", (string?)sent["quick_end"].First()["final_score"]);
        // Names are compared by case, so Main_Menu is a different event from the main_menu in the
        // table above.
        Assert.Equal("Settings" + new string(';', 25), (string?)sent["Main_Menu"].First()["subEvent"]);
        Assert.All(["Player_Data", "Wallet_Balance", "Network_State_Online", "Challenges_Match_Start"],
            name => Assert.NotEmpty(sent[name]));
    });

    [Theory]
    [InlineData("quick, batting only", "quick_match", "quick_start")]
    [InlineData("quick, toss won", "quick_match", "quick_start")]
    [InlineData("quick, toss lost", "quick_match", "quick_start")]
    [InlineData("quick, left and resumed", "quick_match", "quick_start")]
    [InlineData("tournament, toss won", "tour_match", "tour_match_start")]
    [InlineData("tournament, toss lost", "tour_match", "tour_match_start")]
    [InlineData("tournament, toss lost and bought back after a refusal", "tour_match", "tour_match_start")]
    [InlineData("super over", "quick_match", "quick_start")]
    [InlineData("challenge", "challenges", null)]
    [InlineData("live event", "live_quick", "live_quick_start")]
    public void A_match_reports_its_start_once_however_it_begins(string wayIn, string matchType, string? modeStart) =>
        OwnProcess.Run(() =>
        {
            using var match = new ScriptedMatch();
            WaysIn[wayIn](match);
            match.ReachNextBall();
            // Read at the first ball, before PlayOut can take the match into another innings with
            // the sides changed.
            string toss = $"{(Controller.playerWinToss ? "win" : "loss")}_{(Controller.isPlayerBatting ? "bat" : "bowl")}";
            PlayOut(match);

            var sent = Sent();
            // Puts both kinds of start into one list, so a duplicate of either makes it too long.
            // For a mode without its own event the lookup is asked for an empty name and adds
            // nothing.
            string[] starts =
            [
                .. sent["match_start"].Select(values => $"{values["match_type"]}"),
                .. sent[modeStart ?? ""].Select(_ => modeStart!),
            ];
            Assert.Equal(modeStart is null ? [matchType] : [matchType, modeStart], starts);
            if (matchType == "tour_match")
            {
                Assert.Equal(toss, (string?)sent["tour_match_start"].Single()["toss_result"]);
            }
        });

    /// <summary>
    /// The rows sit on the edges of the bands: 500 still belongs to the first and 501 opens the
    /// second, while 5000 is the last amount with an upper limit and 5001 falls into the open band.
    /// </summary>
    [Theory]
    [InlineData(0, "0-500")]
    [InlineData(500, "0-500")]
    [InlineData(501, "501-1000")]
    [InlineData(5000, "4501-5000")]
    [InlineData(5001, "5000+")]
    public void The_wallet_is_reported_in_bands(int coins, string band) =>
        Assert.Equal(band, FirebaseAnalyticsManager.GetWalletRange(coins));

    /// <summary>
    /// Covers what the table of keys needs: a watched video, a purchase, and a start and end in
    /// each mode. The test relies on this order for its list of matches and for the first events it
    /// looks at, so a new stop can change what it should expect.
    /// </summary>
    private static void TourTheModes(ScriptedMatch match)
    {
        var game = match.Game;
        Click(game, "FreeCoins");
        game.Wait(6);
        // The first label of each visit opens the screen and also names it if no banner is found
        // there. The store visit buys a bat, so that coins are spent.
        foreach (var visit in new string[][] { ["Options"], ["STORE", "BATTING", "Buy SPRING_BAT", "YES", "OK"] })
        {
            Click(game, visit);
            game.Wait(1);
            Assert.True(CheckBanner(), visit[0]);
            game.Back();
        }

        // Two sixes reach the target of 12 and end the match at once.
        match.Start(new MatchPlan(), target: 12);
        match.Bowl("6 6");
        game.LeaveResult();

        Click(game, "SUPER_OVER", "PLAY", "PLAY");
        PlayOut(match);
        game.LeaveResult();

        Click(game, "LIVE_EVENT", "PLAY");
        PlayOut(match);
        game.LeaveResult();

        Click(game, "CHALLENGE", "ChallengeMode_0", "Enter_0");
        PlayOut(match);
        Click(game, "NEXT MATCH");
        game.Wait(3);
        Click(game, "Back", "Back");

        Click(game, "TOURNAMENT", "PLAY", "NEXT", "NEXT", "Play DELHI");
        // The tournament match is brought to a win directly instead of being played out, and the
        // wait that follows gives its end time to be reported.
        match.Finish(eMatchResult.WIN);
        game.Wait(1);
    }

    /// <summary>
    /// Each line of the file is one JSON event with a name and a value. ToLookup reads the file at
    /// once, so later events are not in the result, and events of one name keep their order, which
    /// makes First the earliest.
    /// </summary>
    private static ILookup<string, JsonNode> Sent() =>
        File.ReadLines(Path.Combine(App.ProfileFolder, LocalPlatform.AnalyticsFileName))
            .Select(line => JsonNode.Parse(line)!)
            .ToLookup(line => $"{line["name"]}", line => line["value"]!);

    private static void QuickMatch(ScriptedMatch match) =>
        match.Game.StartQuickMatch(new MatchPlan { PlayMode = ePlayMode.BAT_AND_BOWL });

    private static void Tournament(ScriptedMatch match) => Click(match.Game, "TOURNAMENT", "PLAY", "NEXT", "NEXT", "Play DELHI");

    /// <summary>
    /// Takes the toss the way asked, through the umpire's coin, and answers it: a won toss by batting, a lost one as the
    /// captain would, or as <paramref name="answer"/> does.
    /// </summary>
    private static void StartTossedMatch(ScriptedMatch match, Action<ScriptedMatch> launch, bool isTossWon, Action? answer = null)
    {
        launch(match);
        match.Game.WaitFor("LIVE FROM");
        Click(match.Game, "NEXT");
        match.Game.WaitUntil(() => Controller.currentState == INGAME_STATES.TOSS_SCREEN, "the toss");

        // The player calls right 45 times in 100.
        Rng.Seed(Enumerable.Range(0, 100).First(seed => new RandomSource(seed).Range(0, 100) < 45 == isTossWon));
        // The seed chosen above makes the first draw fall below 45 exactly when the toss is to be
        // won: 44 wins, 45 loses. Nothing may draw a number between seeding and this call, or the
        // toss would use a different one.
        Controller.setCurrentInGameStateTo(INGAME_STATES.TOSS_RESULT);
        Assert.Equal(isTossWon ? UIState.MState.TOSSWIN : UIState.MState.TOSSLOSE, OnScreen);
        (answer ?? (isTossWon ? () => Click(match.Game, "BATCard") : () => { }))();
    }

    private static void Click(GameDriver game, params string[] labels) => Array.ForEach(labels, game.Click);

    private static void PlayOut(ScriptedMatch match)
    {
        // The loop has no step of its own: each pass bowls a six, and the sixes go on until the
        // match is over.
        for (match.ReachNextBall(); !Captain.IsMatchOver;)
        {
            match.Bowl("6");
        }
    }

    /// <summary>Whether a banner is up; if so, it must lie clear of every control.</summary>
    private static bool CheckBanner()
    {
        // No banner is an ordinary answer, not a failure; callers that need one assert the result
        // themselves.
        if (Stage.Find("BannerAd")?.Require<Widget>() is not { } banner)
        {
            return false;
        }

        // The strip lies along the bottom edge, with its centre half a banner up. On a screen 720
        // high, a banner of 100 is centred at 670 and covers 620 to 720.
        var strip = Rect.Around(new Vector2(Screen.Width / 2f, Screen.Height - banner.Height / 2), banner.Size);
        // Controls as wide as the screen do not count as covered, and neither do those still
        // moving, whose place is not yet final.
        Assert.DoesNotContain(
            GameDriver.Controls(),
            control => control.Area.Overlaps(strip) && control.Area.Width < Screen.Width && !UiInspector.IsMoving(control));
        return true;
    }
}
