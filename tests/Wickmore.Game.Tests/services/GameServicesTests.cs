/*
 * Drives the score, achievement and reminder services through a running game, then checks the
 * records screens, the stored preferences and the notifications file. Each game runs inside
 * OwnProcess.Run, where a GameDriver clicks, steps and waits. The reminder test launches twice on
 * one profile folder, so its second launch meets the schedule the first one wrote.
 */
using System.Text.Json.Nodes;
using OMPlugins;
using Wickmore.Game.Match;
using Wickmore.Game.Modes;
using Wickmore.Game.Services;
using Wickmore.Platform;

namespace Wickmore.Game.Tests.Services;

public sealed class GameServicesTests
{
    private const string Board = GPGSAchievement.CareerRunsLeaderboard;

    [Fact]
    public void The_records_screens_show_what_was_earned_and_lead_back_to_the_menu() => OwnProcess.Run(() =>
    {
        // One award is in the preferences before the game starts and the other is made by UnLock
        // while it runs; the screen must count both to say 2.
        var earlier = GPGSAchievement.AchievementArray[(int)ACHIEVEMENTS.NUKER];
        using var game = new GameDriver(new RunOptions { Prepare = () => Prefs.SetInt(earlier, 1) });
        game.FirstRun();
        Achievement.SharedInstance.UnLock(ACHIEVEMENTS.DOT_KING);
        GPGSManager.Instance.PostScore(Board, 700);
        // The lower score comes last on purpose: the stored value must stay at 700.
        GPGSManager.Instance.PostScore(Board, 500);

        game.Click("RECORDS");
        game.Click("ACHIEVEMENTS");
        game.Expect("2 of 26 earned");
        game.Back();
        game.Click("LEADERBOARD");
        game.Expect("161 more to pass Nuwani Kalugala.");
        game.Click("Back");
        game.Click("Back");
        game.Click("QUICK MATCH");
        Assert.Equal("700", Prefs.GetString("Score" + Board));
    });

    [Fact]
    public void A_score_that_did_not_arrive_is_sent_again() => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(new RunOptions { StartsGame = false });
        GPGSManager.Instance.PostScore(Board, 700);
        game.Step(5);
        Assert.Equal((true, ""), (GPGSManager.Instance.IsGPGSLoggedIn(), Prefs.GetString("Score" + Board)));

        // Nothing was kept for the first post, so the same 700 must go out again and not be
        // dropped as a repeat.
        GPGSManager.Instance.PostScore(Board, 700);
        game.Step(2);
        Assert.Equal(("700", "You"), (Prefs.GetString("Score" + Board), GPGSManager.UserName));
    });

    [Fact]
    public void Reminders_fall_due_by_the_local_clock_and_one_time_ones_are_set_once()
    {
        using var folder = new ScratchFolder();
        var profile = folder.Path;
        // Reads the file anew on each call and gives null when the id has no entry.
        string? Due(eLocalPNId id) =>
            (string?)JsonNode.Parse(
                File.ReadAllText(Path.Combine(profile, LocalPlatform.NotificationsFileName)))![$"{(int)id}"]?["due"];

        // At 23:30 the day's 19:00 has gone, so NEW_DAY falls on the 11th. INTERVAL_1 comes 24
        // hours after launch, and ONE_TIME_DAY10 ten days and two hours after it.
        LaunchAt(profile, "2027-03-10T23:30+05:45");
        Assert.StartsWith("2027-03-11T19:00:00", Due(eLocalPNId.NEW_DAY));
        Assert.StartsWith("2027-03-11T23:30", Due(eLocalPNId.INTERVAL_1));
        Assert.StartsWith("2027-03-21T01:30", Due(eLocalPNId.ONE_TIME_DAY10));
        Assert.Null(Due(eLocalPNId.SPIN_TO_WIN));

        // At 08:00 the same day's 19:00 is still ahead. The interval restarts from this launch,
        // while the one-time date stays as first set.
        LaunchAt(profile, "2027-03-12T08:00+05:45");
        Assert.StartsWith("2027-03-12T19:00:00", Due(eLocalPNId.NEW_DAY));
        Assert.StartsWith("2027-03-13T08:00", Due(eLocalPNId.INTERVAL_1));
        Assert.StartsWith("2027-03-21T01:30", Due(eLocalPNId.ONE_TIME_DAY10));
        Assert.DoesNotContain("PN_", File.ReadAllText(folder.PathOf(LocalPlatform.NotificationsFileName)));
    }

    private static void LaunchAt(string profile, string now) => OwnProcess.Run(() =>
    {
        using var game = new GameDriver(new RunOptions { Profile = profile, Now = DateTimeOffset.Parse(now) });
        game.WaitUntil(() => GameManager.Exists && GameManager.SharedInstance.m_LocalPNManager is not null, "the schedule");
        game.Wait(1);
    });
}
