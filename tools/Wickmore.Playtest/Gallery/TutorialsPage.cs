/*
 * Plays a new player's first balls by pointer, stopping for a picture at the hints. ReachNextBall
 * lets an idle Captain answer the screens between balls, and the page makes the strokes itself.
 * Batting and Bowling must come before Challenge, which marks the tutorials as seen, and
 * LeaveMatch brings the game back to the main menu between them.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Playtest.Gallery;

/// <summary>A new player's first balls, with the bat in both control schemes and with the ball, and a challenge's HUD.</summary>
public sealed class TutorialsPage : GalleryPage
{
    private static readonly Vector2 Pitch = Screen.Size / 2;

    public override string Name => "tutorials";

    private static BatsManHandTutorial Hints => BatsManHandTutorial.Instance;

    protected override void TakePictures()
    {
        Game.FirstRun();
        MatchSession.Endow();
        Batting();
        LeaveMatch();
        Bowling();
        LeaveMatch();
        Challenge();
    }

    /// <summary>
    /// Zero balls makes the Captain stop as soon as the next ball is due, without playing it. Each
    /// call starts a new one with the same seed, so he calls the toss the same way every time.
    /// </summary>
    private void ReachNextBall() => new Captain(Game, Skill.Idle, seed: 1).Play(balls: 0);

    private void LeaveMatch()
    {
        ReachNextBall();
        Game.Click("Pause");
        Game.Click("MAIN MENU");
        Game.Click("YES");
        Game.WaitUntil(() => !InGamecontroller.Exists, "the main menu");
        // Clears the mark of a match left half-way, so that the next quick match starts afresh.
        GameManager.SharedInstance.SetSavedGameExistFlag(ModePrefix.QuickMatch, 0);
    }

    private void Batting()
    {
        Game.StartQuickMatch(new MatchPlan());
        ReachNextBall();
        Shot("how-to-bat");
        Game.Click("NEXT");
        ReachShotHint(withPictures: true);
        Game.WaitUntil(() => Hints.HandTutorial.IsLive, "the swipe hint");
        Shot("hint-swipe", settleSeconds: 0.5f);
        Game.Drag(Pitch, Pitch + new Vector2(-90, -120));
        Game.WaitUntil(() => InGameScore.instance.m_RunButton.IsActive, "the run button");
        Game.Click("RUN");
        Shot("hud-running", settleSeconds: 0.7f);
        ReachNextBall();

        (GameManager.SharedInstance.controlCount, GameManager.SharedInstance.isButtonMode) = (1, true);
        // Button mode leads through the same two hints again, and they already have their
        // pictures.
        ReachShotHint(withPictures: false);
        Game.WaitUntil(() => Hints.LeftButton.IsLive, "the shot-button hint");
        Shot("hint-shot-button");
        Game.Click("LeftShot");
        // LeaveMatch begins by looking for the next ball, so this one must be out of its ready
        // state first.
        Game.WaitUntil(() => InGamecontroller.SharedInstance.currentState != INGAME_STATES.READY_TO_PLAY, "the ball to end");
    }

    /// <summary>
    /// The hints come in a fixed order, and answering the step hint leads to the loft hint. If one
    /// fails to come, the picture's name says which was awaited.
    /// </summary>
    private void ReachShotHint(bool withPictures)
    {
        Game.Wait(1f);
        Game.Click(Pitch);
        Await(Hints.MovementTut, "hint-step");
        // The beacon's position is measured from the middle of the screen, so Pitch is added to
        // get a point to click.
        Game.Click(Pitch + Hints.StepBeacon.Position);
        Await(Hints.LoftTut, "hint-loft");
        Game.Click("LOFT");

        void Await(Component hint, string picture)
        {
            Game.WaitUntil(() => hint.IsLive, picture);
            if (withPictures)
            {
                Shot(picture);
            }
        }
    }

    private void Bowling()
    {
        Game.StartQuickMatch(new MatchPlan { PlayMode = ePlayMode.BOWL_ONLY });
        ReachNextBall();
        Shot("how-to-bowl");
        Game.Click("NEXT");
        Shot("hud-bowling");
        // Each click brings up the next hint, so the names must keep the order of the inputs. The
        // click after the loop answers the last one.
        foreach (var input in (string[])["marker", "speed", "spin"])
        {
            Game.Click(Pitch);
            Shot($"hint-{input}", settleSeconds: 0.7f);
        }

        Game.Click(Pitch);
    }

    private void Challenge()
    {
        MatchSession.SkipTutorials();
        Game.Click("CHALLENGES");
        Game.Click("ChallengeMode_0");
        Game.Click("PLAY");
        Game.WaitUntil(() => InGamecontroller.Exists, "the match");
        Game.Click("NEXT");
        Shot("challenge-objectives", settleSeconds: 1.5f);
        ReachNextBall();
        Shot("hud-challenge");
    }
}
