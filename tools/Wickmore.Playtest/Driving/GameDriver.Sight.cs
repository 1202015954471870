using Wickmore.Engine.UI;
using Wickmore.Game.Shell;

namespace Wickmore.Playtest.Driving;

// The eyes. A label is a visible text or an object's name; a whole match, in any case, is preferred to a part.
public sealed partial class GameDriver
{
    // How long a thing that is expected, or about to be clicked, may take to come to rest.
    private const float Moment = 3f;
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>The middle of an item, for the pointer.</summary>
    public static Vector2 MiddleOf(UiItem item) => item.Area.Center with { Y = Screen.Height - item.Area.Center.Y };

    /// <summary>The controls that a click would reach just now.</summary>
    public static List<UiItem> Controls() =>
        UiInspector.Visible().FindAll(item => item is { IsControl: true, Interactable: true } && !UiInspector.IsCovered(item));

    public bool Sees(string label) => Matches(label).Count > 0;

    /// <summary>The thing of that label that is uncovered and at rest, controls before plain texts.</summary>
    public UiItem? Find(string label) => Matches(label)
        .Where(item => !UiInspector.IsCovered(item) && !UiInspector.IsMoving(item))
        .OrderBy(item => item.Interactable)
        .LastOrDefault();

    public void WaitFor(string label, float seconds = DefaultPatience) => WaitUntil(() => Sees(label), $"\"{label}\"", seconds);

    public void Expect(string label) => WaitFor(label, Moment);

    public void ExpectNo(string label) => WaitUntil(() => !Sees(label), $"\"{label}\" to go", Moment);

    /// <summary>Clicks it once it has come to rest, and lets the screen answer. Fails if it is missing or covered.</summary>
    public void Click(string label)
    {
        if (!TryWaitUntil(() => Find(label) is not null, Moment))
        {
            throw Failure(Sees(label) ? $"\"{label}\" is covered or keeps moving." : $"There is no \"{label}\".");
        }

        Click(MiddleOf(Find(label)!));
        Step();
    }

    /// <summary>The visible texts in quotes and the controls in brackets, with their names.</summary>
    public string Describe() => string.Join(' ', UiInspector.Visible().Select(item => item switch
    {
        { IsControl: false } => $"\"{item.Text}\"",
        { Interactable: false } => $"[{item.Name}, disabled]",
        _ => UiInspector.IsCovered(item) ? $"[{item.Name}, covered]" : $"[{item.Name}]",
    })).ReplaceLineEndings(" ");

    /// <summary>From a fresh profile's launch to the main menu: an adult's age, the agreement and the daily bonus.</summary>
    public void FirstRun()
    {
        WaitFor("EarlierYear");
        for (var year = 0; year < 8; year++)
        {
            Click("EarlierYear");
        }

        Click("SelectAge");
        Click("Accept");
        WaitFor("CloseDailyBonus");
        Click("CloseDailyBonus");
        WaitUntil(() => Main.MyUiMenuControl.CurrentMenuState == UIState.MState.MAIN_MENU, "the main menu");
        Wait(1f);
    }

    private static List<UiItem> Matches(string label)
    {
        var visible = UiInspector.Visible();
        var whole = visible.FindAll(item => item.Name == label || item.Text.Trim().Equals(label, AnyCase));
        return whole.Count > 0 ? whole : visible.FindAll(item => item.Text.Contains(label, AnyCase));
    }
}
