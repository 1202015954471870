namespace Wickmore.Playtest.Soak;

/// <summary>
/// Numbers saves of the preference store and reports each number once its frame has ended. The store is one file, written
/// whole, so a file that holds a number holds everything that the game had stored by then.
/// </summary>
public static class StoreWitness
{
    private const string SaveNumberKey = "Playtest.SaveNumber";
    private const int FramesBetweenSaves = 10;

    public static void Follow(GameDriver game, TextWriter receipts) => game.Stepped += () =>
    {
        if (Time.FrameCount % FramesBetweenSaves == 1)
        {
            Prefs.SetInt(SaveNumberKey, Prefs.GetInt(SaveNumberKey) + 1);
            Prefs.Save();
        }
        else if (Time.FrameCount % FramesBetweenSaves == 2)
        {
            receipts.WriteLine(Prefs.GetInt(SaveNumberKey));
        }
    };

    /// <summary>Whether the file holds the save of that receipt or a later one.</summary>
    public static bool Honours(string profile, string receipt)
    {
        var file = PreferenceFile.Read(Path.Combine(profile, Prefs.FileName));
        return file.Integers.GetValueOrDefault(SaveNumberKey) >= int.Parse(receipt);
    }
}
