using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>The line across the bowler's path that calls up the shot hint of a tutorial ball.</summary>
public sealed class BatsManTutorial : Component, ITriggerListener
{

    /// <summary>A shot button plays at once, so its hint waits for the ball to come nearer.</summary>
    private const float ButtonHintDelay = 0.375f;

    private static BatsManHandTutorial Hints => BatsManHandTutorial.Instance;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Tag != "Bowler")
        {
            return;
        }

        if (Hints.IsDue && Manager.controlCount == GameManager.ButtonControls)
        {
            After(ButtonHintDelay, () => Hints.ReadyToball = true);
        }
        else
        {
            Hints.ReadyToball = Hints.IsDue;
        }
    }
}
