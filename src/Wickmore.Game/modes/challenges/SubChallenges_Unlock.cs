namespace Wickmore.Game.Modes;

/// <summary>The stored marks of single challenges that have been reached. They bar nothing.</summary>
public static class SubChallenges_Unlock
{
    public static void UnlockNextChallenge(int category, int challenge) => Prefs.SetFlag(Key(category, challenge), true);

    public static bool IsUnlocked(int category, int challenge) => Prefs.GetFlag(Key(category, challenge));

    /// <summary>Clears the marks of a category's first challenges.</summary>
    public static void Lock(int category, int count)
    {
        for (var challenge = 1; challenge <= count; challenge++)
        {
            Prefs.SetFlag(Key(category, challenge), false);
        }
    }

    private static string Key(int category, int challenge) => $"Subchallenge_{category}_{challenge}";
}
