/*
 * Holds the figure models to triangle limits and the kits within each family to a least difference
 * in colour.
 */
using Wickmore.Art.Figures;

namespace Wickmore.Art.Tests.Figures;

public sealed class ModelTests
{
    [Fact]
    public void Every_body_keeps_to_its_triangle_budget()
    {
        Model[] bodies = [Model.Batsman, Model.Keeper, Model.Fielder, Model.Bowler, Model.Umpire, Model.Cheerleader];
        Assert.All(bodies, body =>
        {
            // The shared head is added to each body, so a heavier head uses up part of six
            // budgets.
            Assert.InRange(body.Near.Data.TriangleCount + Model.Head.Near.Data.TriangleCount, 2000, 4000);
            Assert.InRange(body.Far.Data.TriangleCount + Model.Head.Far.Data.TriangleCount, 200, 750);
        });
    }

    [Fact]
    public void Any_two_sides_that_can_meet_are_dressed_apart()
    {
        // TakeWhile stops at the kit itself, so each pair is compared once and none with itself.
        var clashes =
            from family in new[] { KitDesign.International, KitDesign.CityLeague }
            from one in family
            from other in family.TakeWhile(kit => kit != one)
            where Difference(one.Shirt, other.Shirt) + Difference(one.Trousers, other.Trousers) < 0.45f
            select $"{one.Side} v {other.Side}";
        // Comparing text makes a failure list the clashing sides.
        Assert.Equal("", string.Join(", ", clashes));

        static float Difference(Color a, Color b) => Vector3.Distance(a.ToVector3(), b.ToVector3());
    }
}
