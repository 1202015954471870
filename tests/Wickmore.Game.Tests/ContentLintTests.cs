/*
 * Compares the names used by the code and the data files with the content that is really packaged.
 * Some tests read the source as text and search it by pattern, some read the data files directly,
 * and others start a game and ask its live objects. What each finds lacking goes as a sequence of
 * names to AssertNone, which fails with the whole list. Where a search could come back empty by
 * mistake, a known name is asserted first, so that a broken pattern cannot pass as a clean result.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using OMPlugins.AdMediation;
using Wickmore.Engine.Animation;
using Wickmore.Game.Field;
using Wickmore.Game.Foundation;
using Wickmore.Game.Match;
using Wickmore.Game.Modes;
using Wickmore.Game.Presentation;
using Wickmore.Game.Services;
using Wickmore.Game.Shell;
using Wickmore.Game.Sim;
using Wickmore.Game.Tests.Sim;
using ArtStroke = Wickmore.Art.Figures.Stroke;
using BatterGraphs = Wickmore.Art.Figures.BatterGraphs;
using FielderGraph = Wickmore.Art.Figures.FielderGraph;
using KeeperGraph = Wickmore.Art.Figures.KeeperGraph;
using Strokes = Wickmore.Art.Figures.Strokes;

namespace Wickmore.Game.Tests;

/// <summary>
/// The content lint: whatever the code or the data names must be there. Every clip event reaches a handler; every
/// picture, sound, text key and data file exists; and the HUD's buttons lie where the bowling input leaves a click to
/// them. Each failure lists what is missing.
/// </summary>
public sealed partial class ContentLintTests
{
    private const string DataFolder = OMPlugins.GameVariableAPI.PackagedDataFolder;

    /// <summary>Ids that keep their numbers but that nothing draws.</summary>
    private static readonly IMAGE_TYPE[] NeverDrawn =
    [
        IMAGE_TYPE.TEX_MENU_COINS_BG, IMAGE_TYPE.TEX_TOSS_TEXT, IMAGE_TYPE.TEX_TOSS_TEXT02, IMAGE_TYPE.TEX_EFFECT_COMMON_BG,
        IMAGE_TYPE.BTN_BACK_NORMAL, IMAGE_TYPE.BTN_BACK_RIGHT_NORMAL,
    ];

    /// <summary>Sounds that keep their place in the list but that nothing plays.</summary>
    private static readonly eSoundName[] NeverPlayed = [eSoundName.NONE, eSoundName.CHEER_GIRLS];

    /// <summary>The game's source files, read once.</summary>
    private static readonly Lazy<Dictionary<string, string>> Code = new(ReadCode);

    /// <summary>
    /// A match in this mode puts the striker, the fielders and the keeper on the ground, and their
    /// animators hold the clips as the game has set them up. Each role's events are then looked up
    /// in that role's own handler table.
    /// </summary>
    [Fact]
    public void Every_clip_event_of_every_role_has_a_handler() => OwnProcess.Run(() =>
    {
        using var nets = new Nets(ePlayMode.BOWL_ONLY);
        var fielders = InGamecontroller.SharedInstance.Fielders;
        Assert.NotEmpty(fielders);

        var roles = new[]
        {
            Unhandled([BatsmanScript.SharedInstance.Player], BatsmanScript.ClipEvents, "striker"),
            Unhandled([.. fielders.Select(fielder => fielder.Animator)], Fielder.ClipEvents, "fielder"),
            Unhandled([WicketKeeper.SharedInstance.Animator], WicketKeeper.ClipEvents, "keeper"),
        };
        // With no events there would be nothing missing either, so an empty set of clips has to
        // fail here.
        Assert.All(roles, role => Assert.True(role.Events > 0, $"The {role.Who}'s clips carry no events."));
        AssertNone(roles.SelectMany(role => role.Missing));

        // The packaged rows too, for clips that this match has not given their events.
        AssertNone(
        [
            .. FielderStateDataCollection.LoadPackaged().m_FielderDataList.SelectMany(row => row.m_EventList)
                .Where(info => !Fielder.ClipEvents.ContainsKey(info.m_EventName)).Select(info => $"fielder data {info.m_EventName}"),
            .. WicketkeeperStateDataCollection.LoadPackaged().m_WicketkeeperDataList.SelectMany(row => row.m_EventList)
                .Where(info => !WicketKeeper.ClipEvents.ContainsKey(info.m_EventName)).Select(info => $"keeper data {info.m_EventName}"),
        ]);

        // Generic because each role's handlers are written for its own component type. It returns
        // the number of events next to the missing ones, so that the caller can tell "all handled"
        // from "none found".
        static (string Who, int Events, List<string> Missing) Unhandled<T>(Animator[] bodies, ClipHandlers<T> handlers, string who)
            where T : Component
        {
            // The clip's name is kept beside the event's text so that a failure reads as role,
            // clip and event. The text alone is the key into the handlers.
            var events = bodies.SelectMany(body => body.Clips)
                .SelectMany(clip => clip.Events.Select(evt => (Clip: clip.Name, evt.Text)))
                .ToList();
            return (who, events.Count, [.. events.Where(evt => !handlers.ContainsKey(evt.Text)).Select(evt => $"{who} {evt.Clip}:{evt.Text}")]);
        }
    });

    [Fact]
    public void Every_striker_row_has_its_clip_and_every_stroke_its_hit_frame()
    {
        var (rows, clips) = (Rows("Batsman"), BatterGraphs.Striker().Right.Clips);
        // The rows hold bare clip names, while the clips in the graph carry a prefix, so it is
        // added before comparing.
        AssertNone(rows.Select(ClipOf).Where(name => !clips.Any(clip => clip.Name == BatsmanStateData.ClipPrefix + name)));
        // The frame in a stroke's row must agree with the one that the art is built around. A
        // stroke without a row is listed too: its frame comes out as null, which equals no number.
        // "Leave" is exempt.
        AssertNone(Strokes.All.Where(stroke => stroke.Name != "Leave")
            .Where(stroke => (int?)rows.FirstOrDefault(row => ClipOf(row) == stroke.Name)?["m_HitFrame"] != ArtStroke.HitFrame)
            .Select(stroke => $"hit frame of {stroke.Name}"));
    }

    [Theory]
    [InlineData("Fielder")]
    [InlineData("Wicketkeeper")]
    public void Every_event_falls_within_its_clip(string role)
    {
        var clips = (role == "Fielder" ? FielderGraph.Build() : KeeperGraph.Build()).Clips;
        // The rows give an event's place as a frame number and the clip gives its length in time,
        // so the frame is divided by the frame rate first. Both ends count as inside: frame 0
        // passes, and so does an event exactly at the clip's length.
        AssertNone(Rows(role).SelectMany(row =>
        {
            // Two clips with the same name make this throw, so the test also fails on duplicates.
            var clip = clips.SingleOrDefault(clip => clip.Name == ClipOf(row));
            var events = row["m_EventList"]!.AsArray().Select(info => ((string)info!["m_EventName"]!, (int)info["m_FrameNo"]!));
            // A row whose clip is absent gives one entry for the clip and none for its events,
            // which have no length to be held against.
            return clip is null
                ? [$"clip {ClipOf(row)}"]
                : events.Where(evt => evt.Item2 / Clip.FrameRate is < 0f || evt.Item2 / Clip.FrameRate > clip.Length)
                    .Select(evt => $"{ClipOf(row)}:{evt.Item1} at frame {evt.Item2}");
        }));
    }

    [Fact]
    public void Every_picture_file_paints_something()
    {
        // Listed paths carry no extension, so the file has to be located to learn whether it is a
        // picture.
        var pictures = Resources.List("").Where(path => Path.GetExtension(Resources.Locate(path)) is ".svg" or ".png" or ".jpg");
        // A quarter of the size is enough to tell and quicker to paint. A picture fails only if
        // all its channels are zero; a solid black one passes, since its alpha is not.
        AssertNone(pictures.Where(path => Resources.RequirePicture(path).Rasterise(0.25f).Rgba.All(channel => channel == 0)));
    }

    [Fact]
    public void Every_picture_and_text_that_the_data_or_the_code_names_is_there() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver();
        // The first run brings up the managers whose live data is read below, so it has to come
        // before them.
        game.FirstRun();
        var cards = DataManager.Instance!.dataHandler_Obj;
        var categories = Enum.GetValues<eTournament>()
            .SelectMany(family => ModeHandler.SharedInstance.ChallengesOf(family).Categories)
            .ToList();
        var reminders = GameManager.SharedInstance.m_LocalPNData.data.m_LocalPNDataList;
        // These paths are put together at run time from ids and data, as in "teams/" and a
        // country, so a search of the source for written-out paths would not find them.
        string[] pictures =
        [
            .. Enum.GetValues<IMAGE_TYPE>().Except(NeverDrawn).Select(id => $"TEXTURES/{id}"),
            .. cards.m_CountryData.Select(side => $"teams/{side.Country}"),
            .. categories.Select(category => $"ChallengeImages/{category.SpriteName}"),
        ];
        // Gathers the text keys from the side, mode, challenge and reminder data, and adds those
        // written out in the code.
        string[] keys =
        [
            .. cards.m_CountryData.Select(side => side.CountryName),
            .. cards.m_UIGameModeData.Select(mode => mode.m_GameModeName),
            .. categories.SelectMany(category => category.Challenges).Select(challenge => challenge.strChallengeDesc),
            .. reminders.SelectMany(note => (string[])[note.m_TitleKey, note.m_DescKey]),
            .. Literals(KeyLiteral()),
        ];

        // Each kind of objective has to produce a line of text. A new enum value without one fails
        // here.
        var objectives = Enum.GetValues<eChallengeObjective>().Select(kind => new ChallengeObjective { Objective = kind });
        Assert.All(objectives, objective => Assert.NotNull(objective.Line()));
        // Opening this screen makes the game look up its texts. The missing keys are read after
        // it, so that lookups made on the way count as well.
        game.Click("CHALLENGE");
        AssertNone(pictures.Where(path => Resources.Picture(path) is null));
        // A key can be found lacking by both routes, and Distinct names it once.
        AssertNone(keys.Where(key => !Localisation.Has(key)).Concat(Localisation.MissingKeys).Distinct());
    });

    /// <summary>A path written out in the code, such as "ui/coin" or "sounds/music/menu", names a packaged file.</summary>
    [Fact]
    public void Every_resource_path_written_in_the_code_is_there()
    {
        // A literal with a slash is taken for a resource path only if its first part is a packaged
        // folder: "ui/coin" is checked because "ui" is one, while a string whose first part is no
        // such folder is passed over.
        var folders = Resources.List("").Select(path => path.Split('/')[0]).ToHashSet();
        var paths = Literals(PathLiteral()).Where(path => folders.Contains(path.Split('/')[0])).ToList();
        // Proves that the pattern still finds paths in the source before an empty list of missing
        // ones is believed.
        Assert.Contains("ui/coin", paths);

        // A folder is left to the paths made from it; a name's beginning must begin some file's name.
        AssertNone(paths.Where(path => !path.EndsWith('/')).Where(path => path.EndsWith('_')
            ? !Resources.List("").Any(file => file.StartsWith(path, StringComparison.Ordinal))
            : Resources.Locate(path) is null));
    }

    /// <summary>
    /// Finds file names in two ways: written straight into a reading call, or held in a constant
    /// whose name is passed to such a call. A constant counts only when the call stands in the same
    /// source file, because the search takes one text at a time.
    /// </summary>
    [Fact]
    public void Every_data_file_that_the_code_reads_is_packaged()
    {
        var named = Code.Value.Values.SelectMany(text => DataFileLiteral().Matches(text).Select(match => match.Groups[1].Value)
            .Concat(DataFileConstant().Matches(text)
                .Where(match => Regex.IsMatch(text, $@"(?:ReadDataFromPlugin|ReadChecked)<[^>]+>\({match.Groups[1].Value}\b"))
                .Select(match => match.Groups[2].Value)))
            .Distinct()
            .ToList();
        // A name known to be read, as proof that the search works.
        Assert.Contains("FielderAIData.txt", named);
        AssertNone(named.Where(name => Resources.Locate(DataFolder + name) is null));
    }

    /// <summary>A packaged file outside the ranges would be refused as a download, and then used all the same.</summary>
    [Fact]
    public void Every_number_of_every_packaged_data_file_is_in_its_range()
    {
        (string File, IEnumerable<Reading> Numbers)[] files =
        [
            ("StadiumData.txt", new StadiumData().Numbers(Packaged<StadiumSaveData>("StadiumData.txt"))),
            ("ModesData.txt", new ModesData().Numbers(Packaged<ModesSaveData>("ModesData.txt"))),
            ("LiveEventsData.txt", new LiveEventsData().Numbers(Packaged<LiveEventsSaveData>("LiveEventsData.txt"))),
            ("NewUserCoinData.txt",
                new NewUserCoinData().Numbers(Packaged<NewUserCoinData.NewUserCoinSaveData>("NewUserCoinData.txt"))),
            ("DailyBonusData.txt", new DailyBonusData().Numbers(Packaged<DailyBonusSaveData>("DailyBonusData.txt"))),
            ("FielderAIData.txt", FielderAIData.Numbers(Packaged<FielderAIDataWrapper>("FielderAIData.txt"))),
            ("BatsmanStateData.txt",
                BatsmanStateDataCollection.Numbers(Packaged<BatsmanStateDataCollectionWrapper>("BatsmanStateData.txt"))),
            ("FielderStateData.txt", CharacterStateData<FIELDER_STATES>.Numbers(
                Packaged<FielderStateDataCollectionWrapper>("FielderStateData.txt").m_FielderDataList ?? [])),
            ("WicketkeeperStateData.txt", CharacterStateData<WICKET_KEEPER_STATES>.Numbers(
                Packaged<WicketkeeperStateDataCollectionWrapper>("WicketkeeperStateData.txt").m_WicketkeeperDataList ?? [])),
            ("LocalPNData.txt", LocalPNData.Numbers(Packaged<LocalPNDataWrapper>("LocalPNData.txt"))),
            (AdMediationConfig.FileName, AdMediationConfig.CreateInstance(
                Resources.Text(DataFolder + Path.GetFileNameWithoutExtension(AdMediationConfig.FileName)))!.Numbers()),
        ];
        // Each reading brings the bound that it has to keep, so this query needs to know nothing
        // about the kinds of file. A failure names the file, the bound and the value found.
        AssertNone(from file in files
                   from reading in file.Numbers
                   where !reading.Bound.Holds(reading.Value)
                   select $"{file.File}:{reading.Bound.Name}={reading.Value}");
    }

    [Fact]
    public void Every_sound_that_the_code_plays_has_clips_and_they_are_there()
    {
        // Loading a set fails on a clip whose file is missing.
        var sets = Resources.List("AudioAssets").Where(path => Path.GetFileName(path).StartsWith("Audio_", StringComparison.Ordinal));
        // Goes from each set to its sources and on to their groups. The query is deferred, so the
        // sets are loaded when the next line walks through it.
        var groups = sets.SelectMany(path => AudioManagerGroup.Load(path, null)!.Sources).SelectMany(source => source.Groups);
        // A group without clips makes no sound and so does not count. A sound listed in several
        // groups is satisfied by one that has clips.
        var sounding = groups.Where(group => group.clips.Count > 0).Select(group => group.groupID).ToHashSet();
        AssertNone(Enum.GetValues<eSoundName>().Except(NeverPlayed).Where(sound => !sounding.Contains(sound)).Select(sound => $"{sound}"));
    }

    /// <summary>
    /// While the player places the marker, a click counts for the HUD only inside the bowling input's rectangles, so every
    /// button that the HUD shows then must lie wholly inside them.
    /// </summary>
    [Fact]
    public void The_buttons_shown_while_the_marker_is_placed_lie_inside_the_rectangles_kept_for_the_hud() => OwnProcess.Run(() =>
    {
        using var nets = new Nets(ePlayMode.BOWL_ONLY);
        nets.Game.Wait(0.5f);
        nets.Game.Click(Nets.OpenGround);
        nets.Game.Step(2);
        // Makes sure that the marker is really being placed, since the buttons on show depend on
        // the state of the play.
        Assert.Equal(INGAME_STATES.SET_BALL_CURSOR, InGamecontroller.SharedInstance.currentState);

        // The rectangles are kept in the HUD's own layout units and have to be scaled to the
        // screen before they can be compared with the areas of the controls.
        var kept = BallIndicatorScript.HudControls.Select(gui.ScaleRect).ToList();
        var buttons = GameDriver.Controls().Where(item => item.Name.Length > 0).ToList();
        // If the HUD were not showing, there would be no button to find outside, so one that
        // belongs to this state must be there.
        Assert.Contains(buttons, item => item.Name == "NextField");
        // Tests nine points for each button. For one that runs from x = 200 to 300 they lie at
        // 200.5, 250 and 299.5, and likewise in Y. Each point may fall in a different rectangle,
        // so a button across two adjoining ones passes.
        AssertNone(buttons.Where(item => !Corners(item.Area).All(point => kept.Any(area => area.Contains(point))))
            .Select(item => $"{item.Name} at {item.Area.Min}-{item.Area.Max}"));

        // A point a hair inside each corner and edge, and the middle.
        static IEnumerable<Vector2> Corners(Rect area) =>
            from x in (float[])[area.X + 0.5f, area.Center.X, area.MaxX - 0.5f]
            from y in (float[])[area.Y + 0.5f, area.Center.Y, area.MaxY - 0.5f]
            select new Vector2(x, y);
    });

    private static string ClipOf(JsonNode row) => (string)row["m_clipName"]!;

    /// <summary>
    /// Reads the rows as bare JSON, without the game's own classes. The role makes up both names:
    /// "Fielder" gives the file FielderStateData and the list m_FielderDataList. Null entries in
    /// the list are dropped.
    /// </summary>
    private static JsonNode[] Rows(string role)
    {
        var text = Resources.Text($"{DataFolder}{role}StateData")!;
        return [.. JsonNode.Parse(text)![$"m_{role}DataList"]!.AsArray().OfType<JsonNode>()];
    }

    /// <summary>The first group of every match of the pattern in the source of the game, its art and its engine.</summary>
    private static IEnumerable<string> Literals(Regex pattern) =>
        Code.Value.Values.SelectMany(text => pattern.Matches(text).Select(match => match.Groups[1].Value)).Distinct();

    /// <summary>
    /// Takes in the sources in all folders below src, keyed by path so that files of the same name
    /// do not collide.
    /// </summary>
    private static Dictionary<string, string> ReadCode() =>
        Directory.EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
            .ToDictionary(file => file, File.ReadAllText);

    /// <summary>
    /// Resources are looked up without an extension, so it is cut off for the lookup, while the
    /// parser gets the full file name. Using the game's own parser means the numbers checked are
    /// those the game would see.
    /// </summary>
    private static T Packaged<T>(string file)
        where T : class =>
        SyncManager.Parse<T>(Resources.Text(DataFolder + Path.GetFileNameWithoutExtension(file)), file)!;

    /// <summary>
    /// Walks the sequence once into a list, as it may be a deferred query, and reports all the
    /// entries together, so one run shows everything that has to be put right.
    /// </summary>
    private static void AssertNone(IEnumerable<string> missing)
    {
        var list = missing.ToList();
        Assert.False(list.Count > 0, $"Missing: {string.Join(' ', list)}");
    }

    /// <summary>
    /// The whole literal must be a key. The group leaves out the quotes, so a literal "Key_Play"
    /// would give Key_Play.
    /// </summary>
    [GeneratedRegex("\"(Key_[A-Za-z0-9_]+)\"")]
    private static partial Regex KeyLiteral();

    /// <summary>
    /// Takes "ui/coin" but not an interpolated or verbatim string, which the look-behind for $ and
    /// @ rules out. Braces and white space are excluded as well. Nothing need follow the slash, so
    /// a bare folder such as "ui/" also matches.
    /// </summary>
    [GeneratedRegex("(?<![$@])\"([A-Za-z]+/[^\"{}\\s]*)\"")]
    private static partial Regex PathLiteral();

    /// <summary>
    /// Matches a .txt name given as the first argument of one of the three reading calls. White
    /// space is allowed after the bracket, so the name may stand on the next line.
    /// </summary>
    [GeneratedRegex("(?:ReadDataFromPlugin<[^>]+>|ReadChecked<[^>]+>|DataFile<[^>]+>)\\(\\s*\"([^\"]+\\.txt)\"")]
    private static partial Regex DataFileLiteral();

    /// <summary>
    /// The first group is the constant's name, used to look for a call that is given it, and the
    /// second is the file name.
    /// </summary>
    [GeneratedRegex("const string (\\w+) = \"([^\"]+\\.txt)\"")]
    private static partial Regex DataFileConstant();
}
