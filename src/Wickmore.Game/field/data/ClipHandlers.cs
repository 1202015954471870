namespace Wickmore.Game.Field;

/// <summary>The operations that a character's clips may name. Event names come from downloads, so nothing else can run.</summary>
public sealed class ClipHandlers<T> : Dictionary<string, Action<T>> where T : Component
{
    /// <summary>Runs the handler on the next pass of the loop, clear of the animation update.</summary>
    public void Schedule(T character, string name)
    {
        if (Find(character, name) is { } handler)
        {
            character.After(0f, () => handler(character));
        }
    }

    /// <summary>Runs the handler now, for a table whose handlers choose their own moment.</summary>
    public void Run(T character, string name) => Find(character, name)?.Invoke(character);

    private Action<T>? Find(T character, string name)
    {
        if (TryGetValue(name, out var handler))
        {
            return handler;
        }

        Log.Warning($"{character.Node.Name} has no clip event called \"{name}\".");
        return null;
    }
}
