/*
 * Builds the fielders, keeper, non-striker, umpire and cameras, and stores the field settings and
 * fielders on the controller. BuildDelivery must run first, because this reads the two strikers it
 * leaves there.
 */
namespace Wickmore.Game.Scenes;

// Everyone who answers a delivery, and the cameras that watch them.
public static partial class InGameScene
{
    private static void BuildField(InGamecontroller controller)
    {
        var root = new Node("Field");
        controller.FieldingPositions = FieldSettings.Build(root);
        // The fielders start from the entry at index Count, so the built list must hold more than
        // Count entries.
        controller.Fielders = FieldingSide.BuildFielders(root, controller.FieldingPositions[FieldSettings.Count]);
        FieldingSide.BuildKeeper(root);
        BowlersEnd.BuildNonStriker(root, controller);
        BowlersEnd.BuildUmpire(root);

        Node[] strikers = [controller.playerBatsMan_RH, controller.OpponentBatsMan_RH];
        root.Add(new RandomiseFilederAndBatsManIdlePos
        {
            Fielders = [.. controller.Fielders],
            BatsMan = Array.ConvertAll(strikers, striker => striker.Require<BatsmanScript>()),
        });

        Continuity.Build(root, strikers, controller);
        MatchCameras.Build(controller);
    }
}
