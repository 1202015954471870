/*
 * Checks rewards that hang on elapsed time or on a count of uses: the daily bonus, the card of a
 * live event and the hire of a ground. The first two tests run a ScriptedMatch and move its
 * calendar with Skip instead of waiting. The ground test needs no running game and works on a new
 * GameManager with a StadiumInfo made by hand.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Modes;
using Wickmore.Game.Shell;
using static Wickmore.Game.Tests.Support.ScriptedMatch;

namespace Wickmore.Game.Tests.Modes;

public class RewardTimerTests
{
    [Fact]
    public void The_bonus_pays_only_when_due_and_doubles_only_once() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        int Paid(Action action)
        {
            int before = Manager.GetCurrentCoins();
            action();
            // The wait lets a payment that arrives a little after the action count towards it.
            match.Game.Wait(0.5f);
            return Manager.GetCurrentCoins() - before;
        }

        int PaidAfter(int hours) => Paid(() =>
        {
            Manager.LoadPanel(UIState.MState.MAIN_MENU);
            match.Game.Step(2);
            match.Game.Calendar.Skip(TimeSpan.FromHours(hours));
            Manager.CheckDailyBonus();
        });

        void Double()
        {
            // The panel flag is set again for each click, so the second 0 cannot come from a
            // closed panel.
            Manager.DailyRewardPanel = true;
            Manager.OnDailyBonusClick();
        }

        // After 20 hours nothing is due. The next skip brings the calendar to 45 hours, which
        // still pays day 1, and gaps of 25 hours go on to day 6. After that the days begin again
        // at 0, and a gap of 50 hours also drops day 1 back to 0.
        Assert.Equal(0, PaidAfter(20));
        Assert.Equal(0, Paid(() => Manager.LoadPanel(UIState.MState.DAILY_BONUS)));
        Assert.Equal(Enumerable.Range(1, 6).Select(Manager.GetDayReward), Enumerable.Range(1, 6).Select(_ => PaidAfter(25)));
        Assert.Equal([Manager.GetDayReward(6), 0], [Paid(Double), Paid(Double)]);
        Assert.Equal(
            [Manager.GetDayReward(0), Manager.GetDayReward(1), Manager.GetDayReward(0)],
            [PaidAfter(30), PaidAfter(30), PaidAfter(50)]);
    });

    [Fact]
    public void An_events_card_follows_the_clock_across_any_jump() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var calendar = Manager.LiveEventsData.data.LiveEvents;
        // With one event left, the texts and the PLAY button can only belong to its card.
        calendar.RemoveRange(1, calendar.Count - 1);
        var now = Clock.LocalNow;
        (calendar[0].StartDateTime, calendar[0].EndDateTime) = (now.AddHours(101), now.AddHours(250));
        match.Game.Click("LIVE_EVENT");

        foreach (string shown in (string[])["COMING SOON", "ENDS IN", "EXPIRED"])
        {
            match.Game.Expect(shown);
            Assert.Equal(shown == "ENDS IN", GameDriver.Controls().Exists(control => control.Name == "PLAY"));
            match.Game.Calendar.Skip(TimeSpan.FromHours(130));
        }
    });

    [Fact]
    public void A_ground_is_hired_by_its_last_video_and_for_so_many_matches() => OwnProcess.Run(() =>
    {
        var manager = new GameManager();
        var ground = new StadiumInfo
        {
            m_Stadium = eStadium.PUNE,
            m_UnlockType = [new PurchaseInfo { m_PurchaseType = ePurchaseType.AD, m_Cost = 3, m_Quantity = 2 }],
        };

        // The third video completes the cost of 3, grants the quantity of 2 matches and sets the
        // videos remaining back to 3. Three uses of those 2 matches must then stop at 0, not at
        // -1.
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(_ => manager.DecrementStadiumAdRemainingCount(ground)));
        Assert.Equal((2, 3), (manager.GetStadiumUseCount(eStadium.PUNE), manager.GetStadiumAdWatchCountRemaining(ground)));
        Array.ForEach([eStadium.PUNE, eStadium.PUNE, eStadium.PUNE], manager.DecrementStadiumUseCount);
        Assert.Equal(0, manager.GetStadiumUseCount(eStadium.PUNE));
    });
}
