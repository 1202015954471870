/*
 * Answers whether a challenge category is open, finished or paid for, by setting the category
 * lists beside integers kept in Prefs. Unlocking leans on completion, which counts the challenges
 * whose stored progress is above zero. The struct holds no progress of its own, so each question
 * reads Prefs again and books of the same family agree.
 */
namespace Wickmore.Game.Modes;

/// <summary>One family's challenge categories, with the player's stored unlocks and wins.</summary>
public readonly record struct ChallengeBook(List<ChallengeCategory> Categories, eTournament Family)
{
    public Challenge ChallengeAt(int category, int index) => Categories[category].Challenges[index];

    /// <summary>Winning every challenge of a category opens the next one, whatever its price.</summary>
    public bool IsUnlocked(int category) =>
        (category > 0 && IsCompleted(category - 1))
        || Categories[category].unlockType switch
        {
            eUnlockType.COINS => Prefs.GetInt(UnlockKey(category)) == 1,
            eUnlockType.AD => VideosWatched(category) >= Categories[category].unlockValue,
            _ => true,
        };

    /// <summary>
    /// A category with no challenges counts as completed, since 0 equals 0, and so opens the one
    /// after it.
    /// </summary>
    public bool IsCompleted(int category) => CompletionCount(category) == Categories[category].Challenges.Count;

    public int CompletionCount(int category)
    {
        // A lambda inside a struct cannot capture this, so it works on a copy.
        var book = this;
        return Enumerable.Range(0, Categories[category].Challenges.Count).Count(index => book.Progress(category, index) > 0);
    }

    public int VideosWatched(int category) =>
        Categories[category].unlockType == eUnlockType.AD ? Prefs.GetInt(UnlockKey(category)) : 0;

    /// <summary>Records the coins paid, or one more video watched, and tells whether that opened the category.</summary>
    public bool RecordPayment(int category)
    {
        switch (Categories[category].unlockType)
        {
            case eUnlockType.COINS:
                Prefs.SetInt(UnlockKey(category), 1);
                return true;
            case eUnlockType.AD:
                // The key that holds 1 for a coin purchase holds a running count here: with an
                // unlockValue of 3, successive calls return false, false, true.
                Prefs.SetInt(UnlockKey(category), VideosWatched(category) + 1);
                return VideosWatched(category) >= Categories[category].unlockValue;
            default:
                return Categories[category].unlockType == eUnlockType.FREE;
        }
    }

    public int Progress(int category, int index) => Prefs.GetInt(ProgressKey(category, index));

    public void RaiseProgress(int category, int index, int progress)
    {
        if (progress > Progress(category, index))
        {
            Prefs.SetInt(ProgressKey(category, index), progress);
        }
    }

    /// <summary>
    /// Keys are built from positions, so reordering categories or challenges would hand stored
    /// progress to different ones.
    /// </summary>
    private string UnlockKey(int category) => $"{Family}ChallengeCategoryUnlock_{category}";

    private string ProgressKey(int category, int index) => $"{Family}ChallengeProgress_{category}_{index}";
}
