/*
 * Photographs each ground at three hours from three viewpoints, nine pictures a ground, through
 * one GroundStudio. No match is started, because the studio builds the scenes itself.
 */
using Wickmore.Art.Grounds;

namespace Wickmore.Playtest.Gallery;

/// <summary>Every ground from the air, the bowler's end and the deep, by day, at dusk and by night, on the lowest tier.</summary>
public sealed class GroundsPage : GalleryPage
{
    private static readonly (string Name, int Hour)[] Hours =
        [("day", GroundStudio.Day), ("dusk", GroundStudio.Dusk), ("night", GroundStudio.Night)];

    public override string Name => "grounds";

    public override RunOptions Arrange(RunOptions options) => options with { StartsGame = false };

    protected override void TakePictures()
    {
        // Chosen before any ground is built, so that the scenes are made and drawn on the low
        // tier.
        GroundStudio.ChooseTier(top: false);
        var studio = new GroundStudio(Game);
        foreach (GroundPlan plan in GroundPlans.All)
        {
            foreach ((string time, int hour) in Hours)
            {
                // Show makes a new camera, so it must come before Fly and Look, which move that
                // camera and set its lens.
                studio.Show(plan, hour);
                studio.Fly(plan, 1);
                Game.Shot(PathOf($"{plan.Name}-{time}-flight"));
                studio.Look(new Vector3(3f, 3f, -26f), new Vector3(0f, 10f, 60f), lens: 42f);
                Game.Shot(PathOf($"{plan.Name}-{time}-bowlers-end"));
                studio.Look(Bowl.At(30f, 55f, 3f), Bowl.At(62f, 95f, 9f), lens: 40f);
                Game.Shot(PathOf($"{plan.Name}-{time}-deep"));
            }
        }
    }
}
