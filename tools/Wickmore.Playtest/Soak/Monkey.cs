/*
 * Feeds random input to the game until time runs out, the game quits or a dead end is found. Play
 * repeats one action and a pause, then asks HasMoved whether the screen or its controls have
 * changed. After too long without change, FindsAWayOut tries Back and each control in turn, and
 * only if all of them fail is the place recorded in DeadEnds. The seed fixes the sequence of
 * random draws.
 */
using Wickmore.Engine.UI;
using Wickmore.Game.Shell;

namespace Wickmore.Playtest.Soak;

/// <summary>Clicks, drags and presses Escape at random, and notices when nothing leads anywhere.</summary>
public sealed class Monkey(GameDriver game, int seed)
{
    private const float SecondsBeforeSuspicion = 45f;

    private readonly RandomSource _luck = new(seed);
    private string _place = "";
    /// <summary>
    /// When _place last changed, in real time; suspicion is measured from here.
    /// </summary>
    private float _arrivedAt;

    public int Inputs { get; private set; }

    public HashSet<string> ScreensSeen { get; } = [];

    public List<string> DeadEnds { get; } = [];

    private static string CurrentScreen => Main.MyUiMenuControl?.CurrentMenuState.ToString() ?? Stage.CurrentScene;

    /// <summary>
    /// Control names are included, so a panel opening over the same screen counts as movement.
    /// </summary>
    private static string Place => $"{CurrentScreen}: {string.Join(", ", GameDriver.Controls().Select(control => control.Name))}";

    /// <summary>Stops early if the game quits or is found in a dead end.</summary>
    public void Play(float seconds)
    {
        // The limit is compared with the clock itself, not with the time since this call.
        while (Time.RealNow < seconds && !App.QuitRequested && DeadEnds.Count == 0)
        {
            Act();
            Inputs++;
            game.Step(Pause());
            ScreensSeen.Add(CurrentScreen);
            // HasMoved comes first because it must run on every turn to keep _place and _arrivedAt
            // current. The costly search runs only after 45 seconds without change.
            if (!HasMoved() && Time.RealNow - _arrivedAt > SecondsBeforeSuspicion && !FindsAWayOut())
            {
                DeadEnds.Add($"{CurrentScreen}: {game.Describe()}");
            }
        }
    }

    private void Act()
    {
        var controls = GameDriver.Controls();
        var inPlay = Main.MyUiMenuControl?.CurrentMenuState == UIState.MState.INGAME_SCORE;

        // In play the buttons are mostly left alone, or no match would get beyond its first ball.
        switch (_luck.Value)
        {
            // One roll decides between this case and the next. Without controls, this case is
            // passed over and the roll moves on.
            case var roll when controls.Count > 0 && roll < (inPlay ? 0.08f : 0.75f):
                game.Click(GameDriver.MiddleOf(_luck.Pick(controls)));
                break;
            case var roll when roll > (inPlay ? 0.995f : 0.96f):
                game.Back();
                break;
            // A fresh draw splits what remains evenly between drags and clicks: outside play, 0.75
            // to 0.96 leaves 21%, about half for each.
            case var _ when _luck.Value < 0.5f:
                game.Drag(Anywhere(), Anywhere(), _luck.Range(1, 8));
                break;
            default:
                game.Click(Anywhere());
                break;
        }
    }

    // Mostly a person's pace, but often as quick as a double click.
    private int Pause() => _luck.Value < 0.3f ? _luck.Range(0, 3) : _luck.Range(3, Time.FramesPerSecond);

    private Vector2 Anywhere() => new(_luck.Range(0f, Screen.Width), _luck.Range(0f, Screen.Height));

    /// <summary>
    /// Compares with the previous call and stores the new place, so asking twice in a row about one
    /// change gives true, then false.
    /// </summary>
    private bool HasMoved()
    {
        var before = _place;
        _place = Place;
        if (_place != before)
        {
            _arrivedAt = Time.RealNow;
        }

        return _place != before;
    }

    private bool FindsAWayOut()
    {
        // The controls are listed before Back is tried, and the attempts stop at the first that
        // works. Each gets up to two seconds to show an effect.
        IEnumerable<Action> attempts = [game.Back, .. GameDriver.Controls().Select(ClickOn)];
        return attempts.Any(attempt =>
        {
            attempt();
            return game.TryWaitUntil(() => App.QuitRequested || HasMoved(), seconds: 2f);
        });

        Action ClickOn(UiItem control) => () => game.Click(GameDriver.MiddleOf(control));
    }
}
