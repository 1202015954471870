/*
 * Launches the game with planted data files and checks that menus, texts and a match still work.
 * One test spoils the packaged JSON files through Spoil and swaps the text table for an unreadable
 * one; the other plants a table with odd braces and reads the texts off a challenge card. In both,
 * the served variables name the files, and PlantOnceWiped writes their contents while the game
 * prepares.
 */
using System.Text.Json.Nodes;
using OMPlugins;
using OMUtils;
using Wickmore.Engine.UI;
using Wickmore.Game.Modes;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Game.Tests.Plugins;

/// <summary>Data files that arrive whole and are JSON, but that nobody could play with.</summary>
public sealed class SpoiltDownloadTests
{
    private const string TextTable = "localization/LocalizationCSV.csv";

    /// <summary>
    /// Spoil parses the packaged text of each, so only JSON files belong here; the text table is
    /// CSV and is added separately.
    /// </summary>
    private static readonly string[] DataFiles =
    [
        "TeamsData.txt", "BatsmanStateData.txt", "FielderAIData.txt", "FielderStateData.txt", "WicketkeeperStateData.txt",
        "ModesData.txt", "LiveEventsData.txt", "DailyBonusData.txt", "StadiumData.txt", "LocalPNData.txt",
    ];

    public enum Damage
    {
        /// <summary>
        /// [1, 2] becomes [null, 1, 2].
        /// </summary>
        GapsInLists,
        /// <summary>
        /// [1, 2] becomes [1], and an empty list stays empty.
        /// </summary>
        ListsOfOne,
        /// <summary>
        /// Whole numbers that fit an int become 77 at any depth, while 2.5 and strings stay as they
        /// are.
        /// </summary>
        WildNumbers,
    }

    [Theory]
    [InlineData(Damage.GapsInLists, "<html>Please sign in to this network</html>")]
    [InlineData(Damage.ListsOfOne, "Key,Key\n1,2,3")]
    [InlineData(Damage.WildNumbers, "Key,English\n\"never closed,")]
    public void The_menus_keep_their_texts_and_a_match_is_played(Damage damage, string textTable) => OwnProcess.Run(() =>
    {
        using var staged = new StagedGame();
        var files = DataFiles.Select(name => (name, Spoil(name, damage))).Append((TextTable, textTable)).ToDictionary();
        staged.ServeVariables(new { files = files.Keys.Select(name => new { name }) });
        var game = staged.Launch(prepare: MatchSession.SkipTutorials + PlantOnceWiped(files));
        game.FirstRun();
        // Without this the test could pass on the packaged table and prove nothing about the
        // planted one.
        Assert.Equal(textTable, PluginsManager.GetFileData(TextTable));

        foreach (var mode in new[] { "TOURNAMENT", "CHALLENGE", "LIVE_EVENT", "SUPER_OVER" })
        {
            game.Click(mode);
            game.Back();
        }

        Array.ForEach(["QUICKMATCH", "PLAY", "Play DELHI"], game.Click);
        new Captain(game, Skill.Novice, seed: 1).Play(balls: 3);
        Assert.Empty(Localisation.MissingKeys);
    });

    [Fact]
    public void A_served_text_fills_only_its_numbered_places_and_shows_every_other_brace_as_written() => OwnProcess.Run(() =>
    {
        // string.Format would throw on {ore}, shorten {{x}} to {x} and pad {0,40}. The last text
        // is quoted because of the comma in it.
        const string Table = """
            Key,English
            Key_WIN_COINS,WIN {0} COINS st{ore} }
            Key_Vs_Opp,vs {0} {{x}}
            Key_Max_Wickets,"Wickets in hand: {0} {1} {0,40}"
            """;
        using var staged = new StagedGame();
        staged.ServeVariables(new { files = new[] { new { name = TextTable } } });
        var game = staged.Launch(prepare: MatchSession.SkipTutorials + PlantOnceWiped(new() { [TextTable] = Table }));
        game.FirstRun();
        game.Click("CHALLENGE");
        game.Click("ChallengeMode_0");

        // Texts outside a challenge panel share the null key, so this takes the first real card.
        // The expected texts are built from that card's own challenge, not from fixed numbers.
        var card = UiInspector.Visible()
            .GroupBy(item => item.Node?.GetInParents<ChallengeInfoPanel>())
            .First(texts => texts.Key is not null);
        var challenge = card.Key!.Challenge;
        var prize = challenge.PrimaryObjective.Reward + challenge.SubObjective1.Reward + challenge.SubObjective2.Reward;
        string[] shown =
        [
            "WIN " + prize + " COINS st{ore} }",
            "vs " + challenge.oppTeam.DisplayName() + " {{x}}",
            "Wickets in hand: " + challenge.maxAllowedWickets + " {1} {0,40}",
        ];
        var texts = card.Select(item => item.Text).ToList();
        // The match is on the whole text of an item, so a stray character before or after it fails
        // too.
        Assert.All(shown, text => Assert.Contains(text, texts));
    });

    /// <summary>A first launch wipes the download folder, so the files are put there just after it.</summary>
    private static Action PlantOnceWiped(Dictionary<string, string> files) => () =>
    {
        OMPluginsManager.Initialize();
        foreach (var (name, text) in files)
        {
            AtomicFile.Write(OMHostManager.InDataFolder(CDNFileInfo.Folder + name), text);
        }
    };

    private static string Spoil(string name, Damage damage) =>
        Spoil(JsonNode.Parse(GameBalancingPlugin.GetDefaultFileData(name, false)!), damage)!.ToJsonString();

    /// <summary>
    /// The order of the arms matters: the two list damages are caught before the general list arm,
    /// so only WildNumbers goes on into the entries of a list. Objects are entered for every
    /// damage. Entries are cloned because a JsonNode can have only one parent.
    /// </summary>
    private static JsonNode? Spoil(JsonNode? node, Damage damage) => (node, damage) switch
    {
        (JsonObject record, _) =>
            new JsonObject(record.Select(member => KeyValuePair.Create(member.Key, Spoil(member.Value, damage)))),
        (JsonArray list, Damage.GapsInLists) => new JsonArray([null, .. list.Select(entry => entry?.DeepClone())]),
        (JsonArray list, Damage.ListsOfOne) => new JsonArray([.. list.Take(1).Select(entry => entry?.DeepClone())]),
        (JsonArray list, _) => new JsonArray([.. list.Select(entry => Spoil(entry, damage))]),
        (JsonValue value, Damage.WildNumbers) when value.TryGetValue(out int _) => 77,
        _ => node?.DeepClone(),
    };
}
