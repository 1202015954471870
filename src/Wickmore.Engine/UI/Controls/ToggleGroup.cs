/*
 * Toggles join through their Group initializer, and one that switches on turns the others off
 * here.
 */
namespace Wickmore.Engine.UI;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    public IReadOnlyList<Toggle> Toggles => _toggles;

    internal void Add(Toggle toggle) => _toggles.Add(toggle);

    internal void SwitchOffAllBut(Toggle chosen, bool notify)
    {
        foreach (var toggle in _toggles)
        {
            if (toggle != chosen && toggle.IsOn)
            {
                // Set calls the group only when switching on, so this does not recurse.
                toggle.Set(false, notify);
            }
        }
    }
}
