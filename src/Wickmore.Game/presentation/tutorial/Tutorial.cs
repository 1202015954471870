/*
 * Holds one current hint and draws it on request. ShowHelpFor1 selects the hint, and TutorialGUI
 * looks it up in a table of pointer positions and texts and draws it through gui. Nothing is kept
 * on screen between calls, so a hint shows only while TutorialGUI goes on being called.
 */
namespace Wickmore.Game.Presentation;

/// <summary>The hints that <see cref="Tutorial"/> can draw.</summary>
public enum TUTORIAL
{
    TAP_TO_CONTINUE,
    BALL_CURSOR,
    BOWLING_SPEED,
    BOWLING_DIRECTION,
    BOWLING_SIDE_CHANGE,
    FIELD_POSITION_LEFT,
    FIELD_POSITION_RIGHT,
    BATTING_LEFT_ARROW,
    BATTING_RIGHT_ARROW,
    BATTING_SWIPE_CONTROL,
    BATTING_LOFT,
    NONE,
}

/// <summary>Immediate-mode hints: a pointer at a control, a line of text, or both.</summary>
public sealed class Tutorial : Component
{
    private static readonly Color color = Color.Bytes(255, 68, 26);
    private static readonly Vector2 PointerSize = new(85, 120);

    /// <summary>
    /// Pointer positions and texts by hint. TAP_TO_CONTINUE has no entry because TutorialGUI draws
    /// it by itself, without a pointer, and NONE has none because a failed lookup is what draws
    /// nothing. An empty text leaves only the pointer to be seen.
    /// </summary>
    private static readonly Dictionary<TUTORIAL, (Vector2 Pointer, string Text)> Hints = new()
    {
        [TUTORIAL.BALL_CURSOR] = (new(460, 340), "Hold and move this cursor to set pitch marker"),
        [TUTORIAL.BOWLING_SPEED] = (new(3, 513), "Tap to set bowling speed"),
        [TUTORIAL.BOWLING_DIRECTION] = (new(52, 523), "Tap to set Spin direction"),
        [TUTORIAL.BOWLING_SIDE_CHANGE] = (new(12, 360), ""),
        [TUTORIAL.FIELD_POSITION_LEFT] = (new(725, 412), ""),
        [TUTORIAL.FIELD_POSITION_RIGHT] = (new(878, 412), ""),
        [TUTORIAL.BATTING_LEFT_ARROW] = (new(152, 250), ""),
        [TUTORIAL.BATTING_RIGHT_ARROW] = (new(740, 250), ""),
        [TUTORIAL.BATTING_SWIPE_CONTROL] = (new(0, 0), ""),
        [TUTORIAL.BATTING_LOFT] = (new(11, 227), ""),
    };

    public static Tutorial SharedInstance => Stage.Shared<Tutorial>();

    public TUTORIAL currentTutorial { get; private set; } = TUTORIAL.NONE;

    public bool showTutorial => currentTutorial != TUTORIAL.NONE;

    /// <summary>
    /// The hint stays current until another call replaces it; pass NONE to clear it.
    /// </summary>
    public void ShowHelpFor1(TUTORIAL state) => currentTutorial = state;

    /// <summary>Draws the hint; call it on every GUI event.</summary>
    public void TutorialGUI()
    {
        if (currentTutorial == TUTORIAL.TAP_TO_CONTINUE)
        {
            gui.Label(407, 300, 180, 35, "TAP TO CONTINUE", 16, color);
        }
        else if (Hints.TryGetValue(currentTutorial, out var hint))
        {
            gui.DrawTexture(hint.Pointer.X, hint.Pointer.Y, PointerSize.X, PointerSize.Y, IMAGE_TYPE.TEX_TUTORIAL);
            gui.Label(407, 316, 350, 50, hint.Text, 14, color);
        }
    }
}
