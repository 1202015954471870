namespace Wickmore.Engine;

// Searches see active nodes only.
public static partial class Stage
{
    private static int _version = 1;

    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindByTag(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    public static List<Node> FindAllByTag(string tag) => [.. ActiveNodes().Where(node => node.Tag == tag)];

    public static T? FindFirst<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.GetInChildren<T>(includeInactive: false) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            root.Collect(found, includeInactive);
        }

        return found;
    }

    /// <summary>
    /// The one component of its kind, found on first use and remembered until it is destroyed. Code that can run outside
    /// that component's scene must test the answer for null.
    /// </summary>
    public static T Shared<T>()
        where T : Component
    {
        if (Remembered<T>.Value == null && Remembered<T>.SearchedAt != _version)
        {
            Remembered<T>.Value = FindFirst<T>();
            Remembered<T>.SearchedAt = Remembered<T>.Value is null ? _version : 0;
        }

        return Remembered<T>.Value!;
    }

    /// <summary>Makes the next <see cref="Shared{T}"/> search again, for a kind whose active member has changed.</summary>
    public static void ForgetShared<T>()
        where T : Component => (Remembered<T>.Value, Remembered<T>.SearchedAt) = (null, 0);

    /// <summary>A search that failed is not repeated until something has been added or switched.</summary>
    internal static void NoteChange() => _version++;

    private static IEnumerable<Node> ActiveNodes()
    {
        var pending = new Stack<Node>(Enumerable.Reverse(RootList));
        while (pending.TryPop(out var node))
        {
            if (!node.IsActive)
            {
                continue;
            }

            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.Children[i]);
            }
        }
    }

    private static class Remembered<T>
        where T : Component
    {
        public static T? Value;
        public static int SearchedAt;
    }
}
