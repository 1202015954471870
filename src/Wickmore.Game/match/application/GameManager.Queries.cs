/*
 * Answers questions about the current mode, match, live event and scene from state that the rest
 * of the class keeps; nothing here assigns to a field. The mode tests compare DataPrefix, so they
 * change together as soon as that prefix does. The word lookups use an enum value or challenge
 * number as a position in a small table, while the scene tests go by the name of the scene on
 * stage.
 */
namespace Wickmore.Game.Match;

// What the screens and the players ask about the current mode and match.
public sealed partial class GameManager
{
    public const string MatchScene = "InGame";
    public const string MenuScene = "MainMenu";

    /// <summary>The grounds' scenes, by ground index.</summary>
    private static readonly string[] StadiumSceneNames =
        ["Delhi", "Rajkot", "Mohali", "Mumbai", "London", "Melbourne", "Dubai", "Pune", "Ahmedabad", "Kolkata"];

    /// <summary>
    /// The position in each table is the numeric value it is looked up by, so reordering an entry
    /// or the enum changes the answers. A play mode of 1 gives "bowl" and "BOWL ONLY"; a value
    /// outside 0 to 2 gives an empty string.
    /// </summary>
    private static readonly string[] PlayModeWords = ["bat", "bowl", "bat&bowl"];
    private static readonly string[] PlayModeTexts = ["BAT ONLY", "BOWL ONLY", "BAT & BOWL"];
    private static readonly string[] ChallengeTypeWords = ["begin", "profess", "legen", "world"];

    public bool isPlayingTournament => DataPrefix == ModePrefix.Tournament;
    public bool isPlayingQuickMatch => DataPrefix == ModePrefix.QuickMatch;
    public bool isPlayingQuickChallenges => DataPrefix == ModePrefix.Challenge;
    public bool isPlayingLiveEvents => DataPrefix == ModePrefix.LiveEvent;
    public bool isPlayingSuperOver => DataPrefix == ModePrefix.SuperOver;

    /// <summary>
    /// Readable only after LoadCharacterData has run, since the collections behind these three
    /// lists are null until then.
    /// </summary>
    public List<BatsmanStateData> m_BatsmanStateDataList => m_BatsmanStateData.m_BatsmanDataList;
    public List<WicketkeeperStateData> m_WicketkeeperStateDataList => m_WicketkeeperStateData.m_WicketkeeperDataList;
    public List<FielderStateData> m_FielderStateDataList => m_FielderStateData.m_FielderDataList;
    public StadiumSaveData m_StadiumData => StadiumData.data;
    public List<LocalPNInfo>? m_LocalPNDataList => m_LocalPNData.data?.m_LocalPNDataList;

    /// <summary>A batsman's walking pace in metres a second: he slows down to warm up.</summary>
    public float GetBatsmanTransisionSpeed(BATSMAN_STATES state) =>
        state is BATSMAN_STATES.ENTRANCE_ARMROTATIONS or BATSMAN_STATES.ENTRANCE_HIGHKNEES or BATSMAN_STATES.ENTRANCE_SIDECURLING
            ? 1f
            : 2f;

    /// <summary>The play mode as the analytics name it.</summary>
    public string GetPlayMode() => PlayModeWords.ElementAtOrDefault((int)CurrPlayMode) ?? "";

    public string GetPlayModeText(ePlayMode mode) => PlayModeTexts.ElementAtOrDefault((int)mode) ?? "";

    public string GetChallengeType() => ChallengeTypeWords.ElementAtOrDefault(CurrentChallengeNo) ?? "";

    public LiveEvent? IsAnyLiveEventRunning()
    {
        // The clock is read once, so every event is judged at the same moment. The first match in
        // list order wins, and null means that none is listed.
        var now = Clock.LocalNow;
        return LiveEventsData.data.LiveEvents.Find(liveEvent => liveEvent.IsListedAt(now));
    }

    /// <summary>
    /// With no event running, the answer falls back to the card held in the event data.
    /// </summary>
    public eEventCard GetLiveEventCardType() => IsAnyLiveEventRunning() switch
    {
        null => LiveEventsData.data.CurrEventCard,
        { TournamentType: eTournament.IPL } => eEventCard.IPL,
        _ => eEventCard.LIVE_EVENT,
    };

    /// <summary>
    /// The ground's value must lie in 0 to 9: this indexes the table directly and throws outside
    /// it, where the word lookups return an empty string.
    /// </summary>
    public static string SceneOf(eStadium ground) => StadiumSceneNames[(int)ground];

    public bool IsStadiumScene() => StadiumSceneNames.Contains(Stage.CurrentScene);

    public bool IsIngameScene() => Stage.CurrentScene == MatchScene || IsStadiumScene();
}
