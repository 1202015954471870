using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>The page of pictures that comes before a player's first ball with the bat, and his first with the ball.</summary>
public sealed partial class TutorialHandler : Component
{
    public required Widget m_BattingPanel { get; init; }
    public required Widget m_BowlingPanel { get; init; }

    /// <summary>The last batting lesson, in its two forms.</summary>
    public required Widget SwipeLesson { get; init; }
    public required Widget ButtonLesson { get; init; }

    public static void EnableTutorialPanel(Widget panel) => panel.SetActive(true);

    public void ResetPanel()
    {
        m_BattingPanel.SetActive(false);
        m_BowlingPanel.SetActive(false);
    }

    public void OnNextButtonClick()
    {
        UiSound.Click();
        ResetPanel();
        BallScript.SharedInstance.ShowMarker(true);
        Play.setCurrentInGameStateTo(INGAME_STATES.SHOW_PITCH);
        Play.showTapToContinueLabel = true;
    }

    protected override void OnEnable()
    {
        ResetPanel();
        SwipeLesson.SetActive(!Manager.isButtonMode);
        ButtonLesson.SetActive(Manager.isButtonMode);
        EnableTutorialPanel(Play.currentState == INGAME_STATES.TUTORIAL_BATTING ? m_BattingPanel : m_BowlingPanel);
    }
}
