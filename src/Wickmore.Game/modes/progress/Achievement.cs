/*
 * UnLock saves a flag, reports the achievement and queues it; moveAchievementPlate then announces
 * one queued entry per run. The routine only updates plateX, showAchievement and
 * currentAchievementId, which are exposed for whatever draws the plate.
 */
namespace Wickmore.Game.Modes;

/// <summary>Unlocks each achievement once, reports it to the game services and queues it for the announcement plate.</summary>
public sealed class Achievement : Component
{
    private const float PlateHiddenX = -94f;
    private const float PlateShownX = -3f;
    private const float PlateSpeed = 150f;
    private const float PlateHoldSeconds = 2f;
    private const float PlateGapSeconds = 0.5f;

    /// <summary>The game services' id of each achievement.</summary>
    public readonly IReadOnlyList<string> AchievementArray2 = GPGSAchievement.AchievementArray;

    public readonly Queue<ACHIEVEMENTS> achievementList = [];

    public static Achievement SharedInstance => Stage.Shared<Achievement>();

    public bool showAchievement { get; private set; }
    public float plateX { get; private set; } = PlateHiddenX;
    public ACHIEVEMENTS currentAchievementId { get; private set; }
    public int count { get; private set; }

    public bool isUnLock(ACHIEVEMENTS achievementId) => Prefs.GetFlag(KeyOf(achievementId));

    public void UnLock(ACHIEVEMENTS achievementId)
    {
        // The enum value doubles as the index into the id table, so a value beyond its end is
        // ignored, as is an achievement already unlocked.
        if ((int)achievementId >= AchievementArray2.Count || isUnLock(achievementId))
        {
            return;
        }

        Prefs.SetFlag(KeyOf(achievementId), true);
        GPGSManager.Instance.UnlockAchievement(AchievementArray2[(int)achievementId]);
        achievementList.Enqueue(achievementId);
    }

    /// <summary>Slides the plate of the oldest unannounced achievement in, holds it and slides it out.</summary>
    public IEnumerable<Wait> moveAchievementPlate()
    {
        // Dequeue throws on an empty queue, so start this only while achievementList has an entry.
        currentAchievementId = achievementList.Dequeue();
        count++;
        showAchievement = true;
        // The plate covers 91 units at 150 a second, about 0.6 seconds each way. Steps scale with
        // frame time, so the duration does not depend on the frame rate.
        for (plateX = PlateHiddenX; plateX <= PlateShownX; plateX += PlateSpeed * Time.Delta)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(PlateHoldSeconds);
        for (; plateX >= PlateHiddenX; plateX -= PlateSpeed * Time.Delta)
        {
            yield return Wait.Frame;
        }

        showAchievement = false;
        yield return Wait.Seconds(PlateGapSeconds);
    }

    /// <summary>
    /// The enum member's name is part of the saved key, so renaming a member would make its
    /// achievement count as locked again.
    /// </summary>
    private static string KeyOf(ACHIEVEMENTS achievement) => $"ACH_{achievement}";
}
