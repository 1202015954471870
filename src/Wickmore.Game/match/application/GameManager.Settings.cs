/*
 * Keeps each setting both in a field, which is quick to read, and in Prefs, which outlives the
 * run. The setters write the two together, and LoadSettings fills most of the fields from the
 * store at start-up. Leaving the game goes through SaveTableAndTimer, which ends by saving Prefs.
 */
namespace Wickmore.Game.Match;

// The player's settings, the small things every screen borrows, and saving when the game is left.
public sealed partial class GameManager
{
    // The values of controlCount.
    public const int SwipeControls = 0;
    public const int ButtonControls = 1;
    public const int JoystickControls = 2;

    private const string SoundKey = "soundON";
    private const string MusicKey = "musicON";
    private const string CommentaryKey = "commentaryON";
    private const string ControlSchemeKey = "controlCount";

    /// <summary>The one switch that all sound follows.</summary>
    public bool m_SfxOn = Prefs.GetFlag(SoundKey, true);
    /// <summary>
    /// False until LoadSettings reads the store, as is m_CommentaryOn; m_SfxOn is read as the
    /// object is made.
    /// </summary>
    public bool m_MusicOn;
    public bool m_CommentaryOn;

    public bool IsSfxOn
    {
        get => m_SfxOn;
        set => Prefs.SetFlag(SoundKey, m_SfxOn = value);
    }

    public bool IsMusicOn
    {
        get => m_MusicOn;
        set => Prefs.SetFlag(MusicKey, m_MusicOn = value);
    }

    public bool IsCommentaryOn
    {
        get => m_CommentaryOn;
        set => Prefs.SetFlag(CommentaryKey, m_CommentaryOn = value);
    }

    public void ChooseControls(int scheme)
    {
        controlCount = scheme;
        Prefs.SetInt(ControlSchemeKey, scheme);
    }

    public void setSettingParameters() => (setX, moveOut) = (-724f, NoSlide);

    public void OnApplicationKill()
    {
        // The match is kept first, so that whatever this puts into Prefs is covered by the save
        // that ends SaveTableAndTimer.
        KeepMatchForLater();
        SaveTableAndTimer();
    }

    protected override void OnAppQuit() => SaveTableAndTimer();

    protected override void OnSceneLoaded(string scene)
    {
        if (scene == MenuScene && backfromgacha)
        {
            GameStates.SetCurrent_State_TO(GAME_STATE.MAIN_MENU);
            // Cleared after one use, or every later load of the menu scene would force the state
            // again.
            backfromgacha = false;
        }
    }

    private void LoadSettings()
    {
        // Goes through ChooseControls, so the value read is also written back; on a first run that
        // stores SwipeControls.
        ChooseControls(Prefs.GetInt(ControlSchemeKey, SwipeControls));
        isBackview = cameraCount != 0;
        m_MusicOn = Prefs.GetFlag(MusicKey, true);
        m_CommentaryOn = Prefs.GetFlag(CommentaryKey, true);
    }

    private void SaveTableAndTimer()
    {
        saveGroupTable();
        WriteTimestamp(DailyBonusTimerKey, unbiasedTimerEndTimestamp);
        Prefs.Save();
    }
}
