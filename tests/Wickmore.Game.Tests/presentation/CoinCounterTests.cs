/*
 * Runs a scripted match and checks that the in-game coin display shows the manager's coin total at
 * the start and follows a change.
 */
using Wickmore.Engine;
using Wickmore.Game.Presentation;
using Wickmore.Playtest.Matches;

namespace Wickmore.Game.Tests.Presentation;

public sealed class CoinCounterTests
{
    [Fact]
    public void The_match_shows_the_wallet_and_keeps_up_with_it() => OwnProcess.Run(() =>
    {
        using var match = new ScriptedMatch();
        var game = match.Game;
        match.Start(new MatchPlan());
        game.Wait(0.3f);
        var counter = Stage.Shared<InGameCoin>();
        Assert.True(counter.Node.IsActive);
        Assert.Equal($"{ScriptedMatch.Manager.GetCurrentCoins():0000000}", Digits());

        ScriptedMatch.Manager.SetCurrentCoins(1234);
        game.Wait(1.6f);
        Assert.Equal("0001234", Digits());

        // Place 3 from the units is the thousands, which holds the 1 of 1234.
        Assert.Equal(counter.numbers[1], counter.NumFonts[3].Texture);

        // NumOfCoins starts with the units digit, so it is reversed to read as a number.
        string Digits() => string.Concat(counter.NumOfCoins.Reverse());
    });
}
