namespace Wickmore.Engine;

/// <summary>Ready-made objects that the game creates by path.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Node>> Builders = [];

    public static void Register(string path, Func<Node> build) => Builders[path] = build;

    public static bool Has(string path) => Builders.ContainsKey(path);

    /// <summary>Builds a new copy, whose components wake once it is under its parent.</summary>
    public static Node Create(string path, Node? parent = null) => Stage.Assemble(() =>
    {
        var build = Builders.GetValueOrDefault(path) ?? throw new ArgumentException($"There is no template \"{path}\".");
        var node = build();
        node.SetParent(parent);
        return node;
    });

    internal static void Reset() => Builders.Clear();
}
