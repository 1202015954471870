using Wickmore.Art.Figures;
using Wickmore.Engine.Animation;

namespace Wickmore.Game.Scenes;

/// <summary>The scene of the match itself, which each ground loads on top of its own.</summary>
public static partial class InGameScene
{
    private const float TossLens = 34f;

    // The toss camera drifts in from the side and ends level with the captains' chests.
    private static readonly Vector3 TossCameraFrom = new(2.6f, 2.1f, -7.2f);
    private static readonly Vector3 TossCameraTo = new(0.4f, 1.5f, -5.4f);
    private static readonly Vector3 TossCameraAim = new(0f, 1.35f, 0f);

    public static void Register()
    {
        Stage.Register(GameManager.MatchScene, Build);
        Templates.Register("Toss/Toss_Umpire", () => TossSet.Umpire().Node);
        Templates.Register("Toss/Toss_Player_Captain", () => Captain(TossSet.PlayerCaptain()));
        Templates.Register("Toss/Toss_Opponent_Captain", () => Captain(TossSet.OpponentCaptain()));
        Templates.Register("Toss/Toss_Coin", () => TossSet.Coin().Add<Toss_Coin>().Node);
        Templates.Register("Toss/Camera_Toss_Container", TossCamera);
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

    private static Node TossCamera()
    {
        var container = new Node("Camera_Toss_Container");
        var crane = new Node("Crane", container);
        PostProcessingScriptable.AddTo(new Node("TossCamera", crane).Add(new Camera { FieldOfView = TossLens, Depth = 1 }));
        container.Add<ClipPlayer>().AddClip(new NodeClip("Toss", TossSet.Length, (_, time) =>
        {
            crane.Position = TossSet.Centre + Vector3.Lerp(TossCameraFrom, TossCameraTo, Ease.Out(time / TossSet.Length));
            crane.LookAt(TossSet.Centre + TossCameraAim);
        }));
        return container;
    }
}
