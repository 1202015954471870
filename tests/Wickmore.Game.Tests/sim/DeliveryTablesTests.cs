/*
 * Calls the lookup functions behind a delivery directly, with no match running: swipe sectors, the
 * spin dial, the computer's choice of stroke, the batsman's state data and a fielder's reach. Most
 * cases sit on or beside a boundary, since a shifted edge changes the answer there first. The
 * state data test is the one that builds up state, adopting two files in turn.
 */
using Wickmore.Game.Foundation;
using Wickmore.Game.Sim;
using static Wickmore.Game.Sim.BALL_LENGTH_TYPES;
using static Wickmore.Game.Sim.BATSMAN_STATES;

namespace Wickmore.Game.Tests.Sim;

public sealed class DeliveryTablesTests
{
    /// <summary>
    /// Strokes change at multiples of 30 degrees, so these angles are all edges. A left-hander's
    /// edges fall the other way: mirroring 90 gives 90 again, yet he gets BYE_AREA where a
    /// right-hander gets SCOOP.
    /// </summary>
    [Theory]
    [InlineData(0f, false, HOOK)]
    [InlineData(90f, false, SCOOP)]
    [InlineData(180f, false, FRONTFOOT_COVER_DRIVE)]
    [InlineData(90f, true, BYE_AREA)]
    [InlineData(0f, true, SQUARE_CUT)]
    [InlineData(180f, true, HOOK)]
    public void A_swipe_picks_the_stroke_of_its_sector(float degrees, bool leftHanded, BATSMAN_STATES stroke) =>
        Assert.Equal(stroke, SwipeControl.SectorOf(degrees, leftHanded));

    /// <summary>
    /// The bands are not mirror images: 20 still counts as 1, while -20 already counts as -2.
    /// </summary>
    [Theory]
    [InlineData(25f, 2)]
    [InlineData(20f, 1)]
    [InlineData(5f, 0)]
    [InlineData(-5f, 0)]
    [InlineData(-12f, -1)]
    [InlineData(-20f, -2)]
    public void The_dial_has_no_gaps_between_its_bands(float angle, int spin) =>
        Assert.Equal(spin, BallIndicatorScript.SpinAt(angle));

    [Theory]
    [InlineData(GOOD_LENGTH, 0, -0.61f, OFF_DRIVE, true)]
    [InlineData(GOOD_LENGTH, 0, -0.6f, STRAIGHT_DRIVE, false)]
    [InlineData(SHORT_PITCHED, -1, 2.2f, HOOK, false)]
    [InlineData(SHORT_PITCHED, -1, 2.21f, PULL, false)]
    public void The_computer_plays_by_length_spin_and_line(
        BALL_LENGTH_TYPES length, int spin, float line, BATSMAN_STATES stroke, bool fromWhereMet) =>
        Assert.Equal((stroke, fromWhereMet), ComputerShots.Choose(length, spin, line));

    [Fact]
    public void The_computer_plays_nothing_to_a_ball_off_its_table()
    {
        Assert.Null(ComputerShots.Choose((BALL_LENGTH_TYPES)(-1), 0, 0f));
        Assert.Null(ComputerShots.Choose(YORKER, 3, 0f));
    }

    [Fact]
    public void State_data_is_replaced_by_a_file_only_if_it_has_a_list()
    {
        const string Row = """{"m_State": 7, "m_HitFrame": 4, "m_HitFrameMin": 4, "m_CollisionAreaNew": {"x": 1.5, "y": 1}}""";
        var data = new BatsmanStateDataCollection();

        data.Adopt(SyncManager.Parse<BatsmanStateDataCollectionWrapper>($$"""{"m_BatsmanDataList": [{{Row}}]}""", "file"));
        // An empty object parses but brings no list, so the row adopted just before must survive
        // for the asserts below.
        data.Adopt(SyncManager.Parse<BatsmanStateDataCollectionWrapper>("{}", "file"));

        BatsmanStateData row = data.GetStateDataByName("COVER_DRIVE")!;
        Assert.Equal(1.5f, row.m_CollisionAreaNew.x);
        Assert.Equal(0f, row.PlaceInWindow(4));
        Assert.Null(data.GetStateDataByName("cover_drive"));
    }

    [Fact]
    public void A_fielder_who_must_turn_round_covers_less_ground()
    {
        Assert.Equal(8.8f, FielderReach.Straight(60), 3);
        // The two turning cases add up: the first 40 of the 100 yield 2, and the other 60 yield
        // the 8.8 of a straight run, together 10.8.
        Assert.Equal(2f, FielderReach.AfterTurning(40, turn: 180f, distance: 11f, jog: 5f, sprint: 10f), 3);
        Assert.Equal(10.8f, FielderReach.AfterTurning(100, turn: 180f, distance: 11f, jog: 5f, sprint: 10f), 3);
    }
}
