namespace Wickmore.Game.Field;

/// <summary>The operations that a character's clips may name. Event names come from downloads, so nothing else can run.</summary>
public sealed class ClipHandlers<T> : Dictionary<string, Action<T>> where T : Component
{
    /// <summary>Runs the handler on the next pass of the loop, clear of the animation update.</summary>
    public void Schedule(T character, string name)
    {
        if (TryGetValue(name, out var handler))
        {
            character.After(0f, () => handler(character));
        }
        else
        {
            Log.Warning($"{character.Node.Name} has no clip event called \"{name}\".");
        }
    }
}
