/*
 * Drives the challenge screens through a GameDriver to check how a category or a challenge is
 * opened: by wins, by coins, by watched videos or by unlock marks. OpenChallenges makes the first
 * run and enters the CHALLENGE screen, where every test starts. The wallet and the marks live in
 * the shared GameManager, Prefs and SubChallenges_Unlock, so a test sets them there directly, and
 * OwnProcess.Run wraps each test body.
 */
using Wickmore.Game.Match;
using Wickmore.Game.Modes;
using Wickmore.Game.Shell;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Game.Tests.Modes;

public class ChallengeScreenTests
{
    private const string Announcement = "Challenge Unlocked !";

    private static GameManager Manager => GameManager.SharedInstance;

    [Fact]
    public void Winning_every_challenge_of_a_category_opens_the_next() => OwnProcess.Run(() =>
    {
        const int mostTries = 8;
        using var game = OpenChallenges();
        game.Click("ChallengeMode_0");
        for (var number = 0; number < 5; number++)
        {
            game.Click($"Enter_{number}");
            // The try number is also the seed, so a retry is not a replay of the lost match.
            // Losses on tries 1 to 7 click RETRY; a loss on try 8 fails the assertion.
            for (var tries = 1; !PlayToResult(game, tries); tries++)
            {
                Assert.True(tries < mostTries, $"Challenge {number} was lost {tries} times running.");
                game.Click("RETRY");
            }

            game.Click("NEXT MATCH");
            game.Wait(3f);
        }

        game.Back();
        game.Expect(Announcement);
    });

    [Fact]
    public void A_category_costs_exactly_its_price_and_is_announced_once() => OwnProcess.Run(() =>
    {
        using var game = OpenChallenges();
        // One coin short of the price must bring the refusal, which NO closes before the exact
        // price is tried.
        Prefs.SetInt(GameManager.WalletKey, 1499);
        game.Click("1500");
        game.Expect("INSUFFICIENT COINS");
        game.Click("NO");

        Prefs.SetInt(GameManager.WalletKey, 1500);
        game.Click("1500");
        game.Expect(Announcement);
        Assert.Equal((0, 1), (Manager.GetCurrentCoins(), PopUpManager.PopUpList.Count));
    });

    [Fact]
    public void A_category_priced_in_videos_opens_with_the_last_of_them() => OwnProcess.Run(() =>
    {
        using var game = OpenChallenges();
        game.Click("WATCH");
        game.WaitFor("1/2");
        // Without waiting for the video to end, the missing announcement would prove nothing, as
        // it might still be on its way.
        game.WaitUntil(() => !App.Suspended, "the video to end");
        game.ExpectNo(Announcement);

        game.Click("WATCH");
        game.WaitFor(Announcement);
    });

    [Fact]
    public void A_card_sells_its_unlock_mark_and_a_fifth_mark_carries_over_to_the_next_category() => OwnProcess.Run(() =>
    {
        using var game = OpenChallenges();
        game.Click("ChallengeMode_0");
        var card = Stage.Find("ChallengeMode_0_1")!.Require<ChallengeInfoPanel>();
        // A price of 70 taken from 100 coins must leave 30.
        card.Challenge.PrimaryObjective.UnlockCost = 70;
        Manager.SetCurrentCoins(100);

        card.CheckLockStatus();
        Assert.Equal((true, "70"), (card.IsLocked, card.EntryButton.Caption.Text));
        card.UnlockMode();
        Assert.Equal((false, 30), (card.IsLocked, Manager.GetCurrentCoins()));

        // After the carry-over, (3, 1) must be open because 2 has its fifth mark, while (4, 1)
        // must stay shut although UnlockNextChallenge was called with those very numbers.
        SubChallenges_Unlock.UnlockNextChallenge(1, 5);
        SubChallenges_Unlock.UnlockNextChallenge(2, 5);
        SubChallenges_Unlock.UnlockNextChallenge(4, 1);
        ChallengeInfoPanel.UnlockNextChallengeofNextmode();
        Assert.Equal((true, false), (SubChallenges_Unlock.IsUnlocked(3, 1), SubChallenges_Unlock.IsUnlocked(4, 1)));
    });

    private static GameDriver OpenChallenges()
    {
        var game = new GameDriver(new RunOptions { Prepare = MatchSession.SkipTutorials });
        game.FirstRun();
        game.Click("CHALLENGE");
        game.Wait(1f);
        return game;
    }

    private static bool PlayToResult(GameDriver game, int seed)
    {
        // The match-over check keeps the finished match of an earlier try from being taken for the
        // new one.
        game.WaitUntil(() => InGamecontroller.Exists && !Captain.IsMatchOver, "the match to begin");
        new Captain(game, Skill.Practised, seed).Play();
        return game.Sees("YOU WON!");
    }
}
