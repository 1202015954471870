using System.Text.Json.Nodes;
using OMPlugins;
using OMUtils;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Game.Tests.Plugins;

/// <summary>Data files that arrive whole and are JSON, but that nobody could play with.</summary>
public sealed class SpoiltDownloadTests
{
    private const string TextTable = "localization/LocalizationCSV.csv";

    private static readonly string[] DataFiles =
    [
        "TeamsData.txt", "BatsmanStateData.txt", "FielderAIData.txt", "FielderStateData.txt", "WicketkeeperStateData.txt",
        "ModesData.txt", "LiveEventsData.txt", "DailyBonusData.txt", "StadiumData.txt", "LocalPNData.txt",
    ];

    public enum Damage
    {
        GapsInLists,
        ListsOfOne,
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
