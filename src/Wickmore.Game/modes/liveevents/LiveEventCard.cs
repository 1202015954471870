/*
 * Runs one live event's card: it keeps the player's choice of side, follows the clock and starts
 * the match. OnEnable fills the badges, prize and timer, after which UpdateTimer runs after each
 * frame and the prize is refreshed when the panel announces a new play mode or difficulty. PLAY
 * copies the card's choices into the shared GameManager, which then loads the match.
 */
namespace Wickmore.Game.Modes;

/// <summary>One live event: its sides, its prize and its countdown on the front, and its particulars on the back.</summary>
public sealed partial class LiveEventCard : Component
{
    private readonly LiveEvent info;
    /// <summary>
    /// Swapping sides changes these two fields and not the event, so a newly built card starts
    /// again with Team1 as the player's.
    /// </summary>
    private eTeam ePlayerTeam;
    private eTeam eOppTeam;
    private long _secondsShown = -1;

    private LiveEventCard(LiveEvent liveEvent) => (info, ePlayerTeam, eOppTeam) = (liveEvent, liveEvent.Team1, liveEvent.Team2);

    private static GameManager Game => GameManager.SharedInstance;

    /// <summary>Whole hours, however many, then minutes and seconds.</summary>
    public static string FormatTimeLeft(TimeSpan left) => $"{(long)left.TotalHours:00}H:{left.Minutes:00}M:{left.Seconds:00}S";

    public void SwitchTeams()
    {
        UiSound.Click();
        (ePlayerTeam, eOppTeam) = (eOppTeam, ePlayerTeam);
        UpdateTeamFlags();
    }

    public void FlipCard(bool toBack)
    {
        UiSound.Click();
        _front.SetActive(!toBack);
        _back.SetActive(toBack);
    }

    public void OnEventSelected()
    {
        (Game.playerTeamIndex, Game.opponentTeamIndex) = (ePlayerTeam, eOppTeam);
        Game.GroundIndex = (int)info.StadiumName;
        // The match is loaded from what GameManager holds, so sides, ground and event must all be
        // stored before the load call.
        Game.CurrPlayingEvent = info;
        Game.LoadIngameFromLiveEvent();
    }

    /// <summary>The lock and the expiry follow the clock itself, so no frame has to land on the moment they change.</summary>
    public void UpdateTimer()
    {
        var now = Clock.LocalNow;
        bool locked = now < info.StartDateTime;
        // The start belongs to the open window and the end does not: for 18:00 to 20:00, PLAY
        // shows at 18:00:00 exactly and EXPIRED at 20:00:00 exactly.
        bool expired = now >= info.EndDateTime;
        LockedSection.SetActive(locked);
        ExpiredSection.SetActive(expired);
        OpenSection.SetActive(!locked && !expired);

        var left = (locked ? info.StartDateTime : info.EndDateTime) - now;
        // Rewrites the label only when the whole second changes, not on each frame. The initial -1
        // matches no remaining time, so the first pass of an unexpired event writes its text.
        if (!expired && (long)left.TotalSeconds != _secondsShown)
        {
            _secondsShown = (long)left.TotalSeconds;
            (locked ? ComingSoonTimer : EventTimerText).Text = FormatTimeLeft(left);
        }
    }

    public void UpdateReward() =>
        RewardLabel.Text = $"{info.GetReward(Game.CurrPlayMode, Game.CurrentDifficulty, true, false)}";

    protected override void OnEnable()
    {
        LiveEventsPanel.OnPlayModeOrDifficultyChanged += UpdateReward;
        UpdateTeamFlags();
        UpdateReward();
        UpdateTimer();
    }

    /// <summary>
    /// The event is static and outlives the card, so without this it would go on calling a card
    /// that is disabled or destroyed.
    /// </summary>
    protected override void OnDisable() => LiveEventsPanel.OnPlayModeOrDifficultyChanged -= UpdateReward;

    protected override void OnAfterFrame() => UpdateTimer();

    private void UpdateTeamFlags()
    {
        PlayerTeam.Show(ePlayerTeam);
        OppTeam.Show(eOppTeam);
    }
}
