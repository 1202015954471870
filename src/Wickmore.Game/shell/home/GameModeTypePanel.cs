/*
 * Fills a mode's card from its data and keeps its countdown up to date. HomeScreen calls
 * UpdateData once the card is built; from then on OnFrame refreshes the live-event and super-over
 * cards and does nothing for other modes. Both timers end in ShowCountdown, which hides the clock
 * when there is no time to show. The static click methods pass straight to GameManager.
 */
using Mode = Wickmore.Game.Shell.UIGameModeData.eGameMode;

namespace Wickmore.Game.Shell;

/// <summary>One mode's card. The live-event card counts down to its event, the super-over card to the day's new quota.</summary>
public sealed partial class GameModeTypePanel : Component
{
    public const string ShowTitleTween = "InfoAnimReverse";
    public const string HideTitleTween = "ButtonAnimForward";

    public required Plate BgImage;
    public required Picture Overlay_Image;
    public required Plate Shine;
    public required Label BackPanelText;
    public required Button Button_Panel;
    public required Tween m_InfoAnimationRef;
    public required Widget m_NewBadge;
    public required Widget m_LiveInfo;
    public required Widget m_ComingSoonInfo;
    public required Label Countdown;
    public Mode GameMode = Mode.NONE;

    private LiveEvent? runningEvent;
    /// <summary>
    /// Starts at -1 so that the first time shown, even 0 seconds, counts as a change and is
    /// written.
    /// </summary>
    private long _secondsShown = -1;

    private static GameManager Game => GameManager.SharedInstance;

    public static void OnClickTournament() => Game.OnTournamentButtonClick();

    public static void OnClickChallenge() => Game.OnChallengeButtonClick();

    public static void OnClickLiveEvent() => Game.OnLiveEventButtonClicked();

    public static void OnClickSuperOver() => Game.OnSuperOverButtonClicked();

    public void UpdateData(UIGameModeData gamemodedata)
    {
        GameMode = gamemodedata.m_GameMode;
        BgImage.Color = gamemodedata.m_BGColor;
        BackPanelText.Text = Localisation.Get(gamemodedata.m_GameModeName);
        Overlay_Image.Texture = GameMode == Mode.LIVE_EVENT
            ? DataManager.Instance.dataHandler_Obj.GetEventCard(Game.GetLiveEventCardType())?.EventTexture
            : gamemodedata.m_CardTexture;
        m_InfoAnimationRef.Delay = gamemodedata.Delay;
        m_NewBadge.SetActive(GameMode is Mode.QUICKMATCH or Mode.SUPER_OVER && Game.ShowQuickMatchNewBadge);
        // The card is built with GameMode NONE, so an earlier OnEnable finds no event; this call
        // repeats the lookup and the first refresh now that the mode is known.
        OnEnable();
    }

    public void InfoClicked(int type) => m_InfoAnimationRef.RestartById(type != 0 ? ShowTitleTween : HideTitleTween);

    protected override void OnEnable()
    {
        runningEvent = GameMode == Mode.LIVE_EVENT ? Game.IsAnyLiveEventRunning() : null;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (GameMode == Mode.LIVE_EVENT)
        {
            UpdateTimer();
        }
        else if (GameMode == Mode.SUPER_OVER)
        {
            UpdateTimerText();
        }
    }

    private void UpdateTimer()
    {
        var now = Clock.LocalNow;
        // A null event also passes this test, so while there is none the lookup is repeated each
        // frame. If none is found, isLive is false, COMING SOON is shown and the clock is hidden.
        if (runningEvent?.IsListedAt(now) != true)
        {
            runningEvent = Game.IsAnyLiveEventRunning();
        }

        var isLive = runningEvent?.StartDateTime < now;
        m_LiveInfo.SetActive(isLive);
        m_ComingSoonInfo.SetActive(!isLive);
        ShowCountdown((isLive ? runningEvent?.EndDateTime : runningEvent?.StartDateTime) - now);
    }

    private void UpdateTimerText()
    {
        var now = Game.CurrentTime;
        var left = now.Date.AddDays(1) - now;
        // At 23:59:30, left is 30 seconds. It never reaches 0, since now.Date moves on at
        // midnight, so the reset is triggered within the last second, on each frame of it.
        if (left.TotalSeconds <= 1)
        {
            Game.ResetSuperOver();
        }

        ShowCountdown(left);
    }

    private void ShowCountdown(TimeSpan? time)
    {
        Countdown.Holder().SetActive(time.HasValue);
        // 59.9 and 59.1 both cut to 59, so the text is rebuilt when the whole second changes
        // rather than each frame.
        if (time is { } left && (long)left.TotalSeconds != _secondsShown)
        {
            _secondsShown = (long)left.TotalSeconds;
            Countdown.Text = LiveEventCard.FormatTimeLeft(left);
        }
    }
}
