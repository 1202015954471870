/*
 * Keeps one current effect and redraws it on each call to EffectsGUI, either from the Placings
 * table or as the animated duck. DisplayEffect starts an effect and rewinds the duck's clock and
 * walk; given NONE, it clears up and cancels the waiting tasks. DisplayEffectAfter and
 * effectWaittime reach it through timers, while the duck ends itself once its walk is done.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Immediate-mode celebrations: a picture for a score, or a duck that waddles beside a batsman out for nought.</summary>
public sealed class Effects : Component
{
    private const float CrowdVolume = 0.5f;
    private const int SheetRows = 5;
    private const int SheetColumns = 5;
    private const int DuckFramesPerSecond = 65;
    private const float DuckClockStep = 0.01f;
    private const float DuckStride = 5;

    private static readonly Rect RunsPatch = new(0, 0, 375, 369);
    private static readonly Rect MilestonePatch = new(0, 0, 290, 290);
    private static readonly Rect ScoreArea = new(0, -21, 487, 427);

    /// <summary>
    /// An effect without an entry here, such as EFFECT_4_RUNS, draws nothing in EffectsGUI, though
    /// showEffect is still true for it.
    /// </summary>
    private static readonly Dictionary<EFFECTS, (Rect Patch, Rect Picture)> Placings = new()
    {
        [EFFECTS.EFFECT_1_RUN] = (RunsPatch, ScoreArea),
        [EFFECTS.EFFECT_2_RUNS] = (RunsPatch, ScoreArea),
        [EFFECTS.EFFECT_3_RUNS] = (RunsPatch, ScoreArea),
        [EFFECTS.EFFECT_50_RUNS] = (MilestonePatch, ScoreArea),
        [EFFECTS.EFFECT_100_RUNS] = (MilestonePatch, new(0, -32, 546, 427)),
        [EFFECTS.EFFECT_RUN_OUT] = (MilestonePatch, new(72, 85, 150, 150)),
    };

    private float waitTime;
    private float duck_X;

    public static Effects SharedInstance => Stage.Shared<Effects>();

    public EFFECTS currentEffect { get; private set; } = EFFECTS.NONE;

    public bool showEffect => currentEffect != EFFECTS.NONE;

    /// <summary>The cell of the duck's sheet on show.</summary>
    public int index { get; private set; }

    /// <summary>
    /// Relies on the three run scores standing next to each other in EFFECTS; a member inserted
    /// between them would count as a run score.
    /// </summary>
    internal static bool IsRunScore(EFFECTS effect) => effect is >= EFFECTS.EFFECT_1_RUN and <= EFFECTS.EFFECT_3_RUNS;

    /// <summary>Showing <see cref="EFFECTS.NONE"/> meanwhile calls it off.</summary>
    public void DisplayEffectAfter(EFFECTS effect, float seconds) => After(seconds, () => DisplayEffect(effect));

    public void DisplayEffect(EFFECTS effect)
    {
        (currentEffect, waitTime, duck_X) = (effect, 0, 0);
        if (effect == EFFECTS.NONE)
        {
            EffectHandler.SharedInstance.resetEffectVariables();
            AudioEmitter.On(Play.Node).Volume = CrowdVolume;
            CancelTasks();
        }
    }

    /// <summary>Ends the effect after a while; after runs, the next ball follows.</summary>
    public void effectWaittime(float seconds) => After(seconds, () =>
    {
        // Tests the effect on show when the time is up, not when the wait began, and must come
        // before DisplayEffect clears it.
        if (IsRunScore(currentEffect))
        {
            Play.setCurrentInGameStateTo(INGAME_STATES.SHOW_PITCH);
        }

        DisplayEffect(EFFECTS.NONE);
    });

    /// <summary>Draws the effect; call it on every GUI event.</summary>
    public void EffectsGUI()
    {
        if (currentEffect == EFFECTS.DUCK_ANIMATION)
        {
            DrawDuck();
            EndDuckWithWalk();
        }
        else if (Placings.TryGetValue(currentEffect, out var at))
        {
            Draw(at.Patch, IMAGE_TYPE.TEX_YELLOW_PATCH);
            Draw(at.Picture, EffectPictures.IdOf(currentEffect));
        }
    }

    private static void Draw(Rect area, IMAGE_TYPE picture) => gui.DrawTexture(area.X, area.Y, area.Width, area.Height, picture);

    private void DrawDuck()
    {
        waitTime += DuckClockStep;
        duck_X += DuckStride;
        // The clock moves by calls, not by elapsed time: after 10 calls waitTime is about 0.1, 65
        // * 0.1 is 6.5, and cell 6 shows. The remainder by 25 starts the sheet again.
        index = (int)(DuckFramesPerSecond * waitTime) % (SheetRows * SheetColumns);

        // A damaged install may lack the sheet; the duck's walk still times the batsman off.
        if (Images.getTexture(IMAGE_TYPE.TEX_DUCK_SPRITE) is not { } sheet)
        {
            return;
        }

        var cell = sheet.Size / new Vector2(SheetColumns, SheetRows);
        gui.BeginGroup(733, 450, cell.X, cell.Y);
        // Shifts the whole sheet so that the wanted cell fills the group, which clips the rest:
        // index 7 moves it two cells left and one up.
        gui.DrawTexture(-cell.X * (index % SheetColumns), -cell.Y * (index / SheetColumns), sheet.Width, sheet.Height, sheet);
        gui.EndGroup();
    }

    /// <summary>
    /// Outside BATSMAN_EXIT_GROUND the duck ends after a single drawing. Otherwise duck_X serves as
    /// the timer: at 5 a call, a screen 1280 wide takes 256 calls.
    /// </summary>
    private void EndDuckWithWalk()
    {
        if (Play.currentState == INGAME_STATES.BATSMAN_EXIT_GROUND)
        {
            if (duck_X < Screen.Width)
            {
                return;
            }

            CheckForEndOfPlay();
        }

        DisplayEffect(EFFECTS.NONE);
    }

    private static void CheckForEndOfPlay()
    {
        var chaseIsWon = Play.inningChange && Play.CurrentMatchRuns >= Play.TargetRuns;
        var inningsIsOver = Play.NoOfOversDone >= Play.TotalOversToPlay || Play.WicketCount >= Laws.WicketsPerInnings;
        if (Manager.OverChange || inningsIsOver || chaseIsWon)
        {
            // A won chase clears MatchEnd before CheckGameStatus runs; in the other cases the flag
            // keeps its value.
            Play.MatchEnd &= !chaseIsWon;
            Play.CheckGameStatus();
        }
    }
}
