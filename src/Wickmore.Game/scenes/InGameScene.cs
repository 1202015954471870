using Wickmore.Art.Figures;

namespace Wickmore.Game.Scenes;

/// <summary>The scene of the match itself, which each ground loads on top of its own.</summary>
public static partial class InGameScene
{
    public static void Register()
    {
        Stage.Register(GameManager.MatchScene, Build);
        RegisterTossPiece("Toss_Umpire", () => TossSet.Umpire().Node);
        RegisterTossPiece("Toss_Player_Captain", () => Captain(TossSet.PlayerCaptain()));
        RegisterTossPiece("Toss_Opponent_Captain", () => Captain(TossSet.OpponentCaptain()));
        RegisterTossPiece("Toss_Coin", () => TossSet.Coin().Add<Toss_Coin>().Node);
        RegisterTossPiece("Camera_Toss_Container", TossCameraRig.Build);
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

    private static void RegisterTossPiece(string name, Func<Node> build) => Templates.Register($"Toss/{name}", () =>
    {
        var piece = build();
        piece.SetLayerWithChildren(TossCameraRig.Layer);
        return piece;
    });

    private static Node Captain(Figure figure) => figure.Node.Add(SkinMaterialChecker.For(figure)).Node;
}
