namespace Wickmore.Game.Tests.Support;

/// <summary>The checkout the tests were built from, for the tests that read its sources rather than its build.</summary>
public static class Repository
{
    public static string Root { get; } = Find();

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    private static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Wickmore.slnx")))
        {
            folder = folder.Parent!;
        }

        return folder.FullName;
    }
}
