/*
 * Starts a quick match for the sake of its scene, then builds effects, hints and pop-ups over it
 * by hand and takes their pictures. The Captain is asked for zero balls, which answers the screens
 * up to the first ball and leaves it unplayed. Effects and Tutorial sit on a canvas made here, and
 * GuiCaller draws them both. The hint and the duck are switched off after their pictures, to stay
 * out of the next ones.
 */
using Wickmore.Engine.UI;
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Playtest.Gallery;

/// <summary>The celebrations, hints and pop-ups that the game has in stock but that no match calls for.</summary>
public sealed class ScoreEffectsPage : GalleryPage
{
    public override string Name => "score-effects";

    public override RunOptions Arrange(RunOptions options) => options with { Prepare = MatchSession.SkipTutorials };

    protected override void TakePictures()
    {
        Game.FirstRun();
        Game.StartQuickMatch(new MatchPlan());
        new Captain(Game, Skill.Idle, seed: 1).Play(balls: 0);

        var canvas = UiCanvas.Create("Stock", order: 10);
        var effects = canvas.Node.Add<Effects>();
        var hints = canvas.Node.Add<Tutorial>();
        // Effects are drawn first and hints second. The cast is needed because two bare method
        // groups cannot be added.
        canvas.Node.Add(new GuiCaller(effects.EffectsGUI + (Action)hints.TutorialGUI));
        EffectHandler.Build(canvas.Node);

        Celebrations(canvas, effects);
        hints.ShowHelpFor1(TUTORIAL.BALL_CURSOR);
        Shot("hint");
        hints.ShowHelpFor1(TUTORIAL.NONE);

        // No batsman has been dismissed, so the state that goes with a duck is set by hand before
        // the effect.
        InGamecontroller.SharedInstance.setCurrentInGameStateTo(INGAME_STATES.BATSMAN_EXIT_GROUND);
        effects.DisplayEffect(EFFECTS.DUCK_ANIMATION);
        Shot("duck");
        effects.DisplayEffect(EFFECTS.NONE);

        var camera = TakeScreenshot.Build(canvas);
        Game.Click("Screenshot");
        Shot("contest");
        camera.Popup_Contest.SetActive(false);
        camera.Popup_GPGS.SetActive(true);
        Shot("sign-in", settleSeconds: 0.4f);
    }

    private void Celebrations(UiCanvas canvas, Effects effects)
    {
        foreach (var effect in (EFFECTS[])[EFFECTS.EFFECT_2_RUNS, EFFECTS.EFFECT_100_RUNS, EFFECTS.EFFECT_RUN_OUT])
        {
            effects.DisplayEffect(effect);
            // The picture is named after the enum member, EFFECT_2_RUNS giving effect-2-runs, so
            // renaming a member renames its picture.
            Shot($"{effect}".ToLowerInvariant().Replace('_', '-'), settleSeconds: 0.2f);
        }

        effects.DisplayEffect(EFFECTS.EFFECT_4_RUNS);
        var banner = BoundaryUIEffects.Build(canvas);
        banner.StartAnimation();
        Shot("boundary-badge");
        banner.OnAnimantionComplete();
        Game.Wait(0.5f);

        EffectHandler.SharedInstance.StartEffect(EFFECTS.EFFECT_6_RUNS);
        Shot("six-with-rays", settleSeconds: 0.6f);
        Game.Wait(1f);

        var stamp = ChallengesEffects.Build(canvas.Node);
        stamp.DisplayEffect();
        Shot("challenge-stamp", settleSeconds: 2f);
        stamp.Node.Destroy();
    }

    private sealed class GuiCaller(Action draw) : Component
    {
        protected override void OnGuiEvent()
        {
            gui.setGUIScale();
            draw();
        }
    }
}
