using Wickmore.Art.Figures;

namespace Wickmore.Game.Scenes;

/// <summary>The scene of the match itself, which each ground loads on top of its own.</summary>
public static partial class InGameScene
{
    public static void Register()
    {
        Stage.Register(GameManager.MatchScene, Build);
        Templates.Register("Toss/Toss_Umpire", () => TossSet.Umpire().Node);
        Templates.Register("Toss/Toss_Player_Captain", () => Captain(TossSet.PlayerCaptain()));
        Templates.Register("Toss/Toss_Opponent_Captain", () => Captain(TossSet.OpponentCaptain()));
        Templates.Register("Toss/Toss_Coin", () => TossSet.Coin().Add<Toss_Coin>().Node);
        Templates.Register("Toss/Camera_Toss_Container", TossCameraRig.Build);
    }

    private static void Build()
    {
        // It starts last, so that the players are ready when the first phase places them.
        var controller = new Node("InGameController").Add(new InGamecontroller { StartOrder = 1 });
        controller.Node.Add<Events>();
        controller.Node.Add<GachaPowerUps>();
        BuildDelivery(controller);
        BuildField(controller);
        BuildPresentation(controller);
        MaterialChecker.Attach(controller);
    }

    private static Node Captain(Figure figure) => figure.Node.Add(SkinMaterialChecker.For(figure)).Node;
}
