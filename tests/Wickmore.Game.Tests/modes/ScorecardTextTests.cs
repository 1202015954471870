/*
 * Checks that ScorecardText writes a Player_Details as a hyphen-separated line and restores it
 * with each value in its own field, even when a value itself contains a hyphen.
 */
using Wickmore.Game.Modes;
using Wickmore.Game.Presentation;

namespace Wickmore.Game.Tests.Modes;

public class ScorecardTextTests
{
    private const string Stored =
        "RIGHT_HAND-4-45-0-0-4-1-30-False-True-Batter Five-Not out-RH-150.00-True-FAST-FAST-2-0-3-28-18-3-14-3-True";

    [Fact]
    public void A_stored_line_keeps_its_format()
    {
        // The runs and the over count are left unset, so the values checked below can only have
        // come from the stored line.
        var player = new Player_Details
        {
            PlayerId = 4,
            BatsmanTypeLabel = "RH",
            Run_Rate = "150.00",
            BowlerBowlingTypeLabel = "FAST",
            BowlerExtras = 3,
            Bowler_average = 14,
        };

        Assert.True(ScorecardText.Restore(player, Stored));
        Assert.Equal((45, 28, 3f), (player.BatsmanRuns, player.BowlerRuns, player.OverCount));
        Assert.Equal(Stored, ScorecardText.Write(player));
    }

    [Fact]
    public void A_hyphen_or_a_minus_sign_does_not_shift_the_fields()
    {
        var restored = new Player_Details();
        string line = ScorecardText.Write(new Player_Details { Name = "J. Ash-Grey", BatsmanRuns = -1, Wickets = 3 });

        Assert.True(ScorecardText.Restore(restored, line));
        // The name keeps its hyphen, the runs of -1 come back as 0, and the wickets are still 3.
        Assert.Equal(("J. Ash-Grey", 0, 3), (restored.Name, restored.BatsmanRuns, restored.Wickets));
    }
}
