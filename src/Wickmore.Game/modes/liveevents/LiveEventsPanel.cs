/*
 * Each time the panel is enabled it replays its entrance, shows the current choices and rebuilds
 * the cards from the calendar. Play mode and difficulty live in the shared GameManager; a click
 * advances one of them, and a static event then tells the cards to recompute their prizes.
 */
namespace Wickmore.Game.Modes;

/// <summary>Lists the live events that are open or about to open, and lets the player choose how to play them.</summary>
public sealed partial class LiveEventsPanel : StateBehaviour, ITransitionAnimation
{
    private const string EnterTween = "QuickMatchForward";

    public required ScreenFrame Frame;
    public required Node NoEventsSection;
    public required Node EventsSection;
    public required Widget EventsContent;
    public Label DifficultyLabel = null!;
    public Label PlayModeLabel = null!;

    public static event Action? OnPlayModeOrDifficultyChanged;

    public List<Tween> AnimationList => Frame.Tweens;

    private static GameManager Game => GameManager.SharedInstance;

    public static bool IsAvailable(LiveEvent info) => info.IsListedAt(Clock.LocalNow);

    public void UpdateEventScroll()
    {
        // Iterates over a copy, since destroying a card may change the list of children during the
        // loop.
        foreach (var card in EventsContent.Node.Children.ToList())
        {
            card.SetActive(false);
            card.Destroy();
        }

        // The list is a snapshot: an event that ends afterwards keeps its card, marked EXPIRED,
        // until the next rebuild.
        var listed = Game.LiveEventsData.data.LiveEvents.FindAll(IsAvailable);
        listed.ForEach(liveEvent => Stage.Assemble(() => LiveEventCard.Build(EventsContent, liveEvent)));
        EventsSection.SetActive(listed.Count > 0);
        NoEventsSection.SetActive(listed.Count == 0);
    }

    public void OnDifficultyButtonClicked()
    {
        // The new value must be stored before the announcement, because the labels and the cards'
        // prizes are read back from GameManager.
        Game.CurrentDifficulty = Game.CurrentDifficulty.Next();
        AnnounceChoice();
    }

    public void OnPlayModeButtonClicked()
    {
        Game.CurrPlayMode = Game.CurrPlayMode.Next();
        AnnounceChoice();
    }

    protected override void OnEnable()
    {
        AnimationList.Restart(EnterTween);
        ShowChoices();
        UpdateEventScroll();
        Frame.ShowNight(Game.GetLiveEventCardType() == eEventCard.IPL);
    }

    private void AnnounceChoice()
    {
        UiSound.Click();
        ShowChoices();
        OnPlayModeOrDifficultyChanged?.Invoke();
    }

    private void ShowChoices()
    {
        DifficultyLabel.Text = $"{Game.CurrentDifficulty}";
        PlayModeLabel.Text = Game.GetPlayModeText(Game.CurrPlayMode);
    }
}
