using System.Collections.Concurrent;

namespace Wickmore.Game.Match;

/// <summary>The part of the preference store that belongs to one mode's match: every key takes the mode's prefix.</summary>
public readonly record struct MatchStore(string Prefix)
{
    /// <summary>The unprefixed key that names the mode of the match last launched.</summary>
    public const string RunningPrefixKey = "DataPrefix";

    // Some keys are read on every tick, so the joined texts are kept.
    private static readonly ConcurrentDictionary<(string Prefix, string Word), string> Keys = new();

    public static MatchStore Running => new(Prefs.GetString(RunningPrefixKey));

    public int this[string word] => Prefs.GetInt(KeyOf(word));

    public string KeyOf(string word) => Keys.GetOrAdd((Prefix, word), static key => key.Prefix + key.Word);

    public bool Has(string word) => Prefs.HasKey(KeyOf(word));

    public void Delete(string word) => Prefs.Delete(KeyOf(word));

    public void Set(string word, int value) => Prefs.SetInt(KeyOf(word), value);

    public bool GetFlag(string word) => this[word] != 0;

    public void SetFlag(string word, bool value) => Set(word, value ? 1 : 0);
}
