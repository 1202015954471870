namespace Wickmore.Game.Scenes;

// Everything a delivery needs: the pitch and its volumes, the ball, the bowler and each side's striker.
public static partial class InGameScene
{
    private static void BuildDelivery(InGamecontroller controller)
    {
        var root = new Node("Delivery");
        PitchLayout pitch = PitchLayout.Build(root, controller);
        Node marker = BowlingControls.Build(root);
        BallRig.Build(root, pitch, marker);
        BowlerRig.Build(root);

        var shotPointer = new Node("Swipe_Direction_Indicator", root);
        controller.playerBatsMan_RH = StrikerRig.Build(root, "Player Batsman", pitch, shotPointer);
        controller.OpponentBatsMan_RH = StrikerRig.Build(root, "Opponent Batsman", pitch, shotPointer);
        controller.OpponentBatsMan_RH.SetActive(false);
    }
}
