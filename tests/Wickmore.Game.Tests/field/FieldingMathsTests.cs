/*
 * Checks the calculations behind fielding without launching the game: where a fielder can meet the
 * ball, how likely he is to drop it, and which tuning row applies. Inputs are built by hand and
 * the results compared directly.
 */
using Wickmore.Game.Field;
using Wickmore.Game.Match;
using Wickmore.Game.Sim;

namespace Wickmore.Game.Tests.Field;

public sealed class FieldingMathsTests
{
    private const float RunSpeed = 10f;

    [Theory]
    [InlineData(0f, 30f, 20f)]
    [InlineData(8f, 30f, 20f)]
    [InlineData(-15f, 40f, 14f)]
    [InlineData(12f, 60f, 30f)]
    public void A_fielder_reaches_the_interception_point_together_with_the_ball(float x, float z, float ballSpeed)
    {
        var fielder = new Vector3(x, 0f, z);

        // The ball starts at the origin and rolls along Z. In the first row Z = 20 fits: the ball
        // needs 20 / 20 = 1 second, and the fielder 10 / 10 = 1 second from Z = 30.
        var point = new BallSighting(fielder, Vector3.Zero, Vector3.UnitZ * ballSpeed, default).Interception(RunSpeed)!.Value;

        Assert.Equal(0f, point.X);
        Assert.Equal(point.Z / ballSpeed, Vector3.Distance(fielder, point) / RunSpeed, 0.001f);
    }

    [Theory]
    [InlineData(30f, 5f, 30f)]
    [InlineData(0f, -10f, 20f)]
    [InlineData(5f, 20f, 4f)]
    public void A_ball_out_of_reach_going_away_or_slow_has_no_interception(float x, float z, float ballSpeed) =>
        Assert.Null(new BallSighting(new(x, 0f, z), Vector3.Zero, Vector3.UnitZ * ballSpeed, default).Interception(RunSpeed));

    [Theory]
    [InlineData(1, 0, 0.135f)]
    [InlineData(5, 4, 0.280f)]
    [InlineData(1, 5, 0.335f)]
    public void Drops_grow_likelier_with_every_chance_and_after_enough_catches(int chances, int held, float expected)
    {
        // With m_MaxCatches at 5, the fifth catch held adds m_Const3: 0.135 + 0.2 = 0.335. Four
        // catches held add nothing.
        var tuning = new CatchDropInfo { m_Const1 = 1f, m_Const2 = 18f, m_Const3 = 0.2f, m_MaxCatches = 5 };

        Assert.Equal(expected, Fielder.DropChance(tuning, chances, held), 0.002f);
    }

    [Fact]
    public void The_first_matching_tuning_row_wins_and_a_missing_one_is_built_in()
    {
        // The twins share the same key and differ in speed alone, so only their order can decide.
        // Neither matches a batting player, which forces the built-in row below.
        FielderAIInfo[] twins = [new() { m_RunSpeedMultiplier = 7f }, new() { m_RunSpeedMultiplier = 8f }];
        var tuning = new FielderAIData { data = new() { m_FielderAIDataList = [.. twins] } };

        Assert.Same(twins[0], tuning.GetFielderAIInfo(eDifficulty.EASY, false));
        Assert.All(Enum.GetValues<eDifficulty>(), difficulty =>
        {
            var row = tuning.GetFielderAIInfo(difficulty, true);
            Assert.Equal((difficulty, true), (row.m_Difficulty, row.m_IsPlayerBatting));
        });
    }
}
