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

    private static GameManager Manager => GameManager.SharedInstance;

    public static bool IsAvailable(LiveEvent info) => info.IsListedAt(Clock.LocalNow);

    public void UpdateEventScroll()
    {
        foreach (var card in EventsContent.Node.Children.ToList())
        {
            card.SetActive(false);
            card.Destroy();
        }

        var listed = Manager.LiveEventsData.data.LiveEvents.FindAll(IsAvailable);
        listed.ForEach(liveEvent => Stage.Assemble(() => LiveEventCard.Build(EventsContent, liveEvent)));
        EventsSection.SetActive(listed.Count > 0);
        NoEventsSection.SetActive(listed.Count == 0);
    }

    public void OnDifficultyButtonClicked()
    {
        Manager.CurrentDifficulty =
            Manager.CurrentDifficulty == eDifficulty.HARD ? eDifficulty.EASY : Manager.CurrentDifficulty + 1;
        AnnounceChoice();
    }

    public void OnPlayModeButtonClicked()
    {
        Manager.CurrPlayMode = Manager.CurrPlayMode == ePlayMode.BAT_AND_BOWL ? ePlayMode.BAT_ONLY : Manager.CurrPlayMode + 1;
        AnnounceChoice();
    }

    protected override void OnEnable()
    {
        AnimationList.Restart(EnterTween);
        ShowChoices();
        UpdateEventScroll();
        Frame.ShowNight(Manager.GetLiveEventCardType() == eEventCard.IPL);
    }

    private void AnnounceChoice()
    {
        UiSound.Click();
        ShowChoices();
        OnPlayModeOrDifficultyChanged?.Invoke();
    }

    private void ShowChoices()
    {
        DifficultyLabel.Text = $"{Manager.CurrentDifficulty}";
        PlayModeLabel.Text = Manager.GetPlayModeText(Manager.CurrPlayMode);
    }
}
