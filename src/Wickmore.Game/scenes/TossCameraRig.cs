using Wickmore.Art.Figures;
using Wickmore.Engine.Animation;

namespace Wickmore.Game.Scenes;

/// <summary>The camera that films the toss: in toward the captains, then low enough to see the coin go up.</summary>
internal static class TossCameraRig
{
    /// <summary>
    /// The camera sees only the ground and this layer, so the players who wait in their places stay out of shot.
    /// </summary>
    public const string Layer = "Toss";

    private const float Lens = 36f;
    private const float Depth = 10f;
    private const float ApproachSeconds = 2f;

    public static Node Build()
    {
        var container = new Node("Camera_Toss_Container");
        var crane = new Node(CameraManager.TossRig, container);
        var camera = new Camera { FieldOfView = Lens, Depth = Depth, Layers = LayerMask.Only("Stadium", Layer) };
        PostProcessingScriptable.AddTo(new Node("Toss camera", crane).Add(camera));
        Props.Wicket(new Node("Far wicket", container) { Position = Vector3.UnitZ * Measurements.StumpsZ });
        crane.Add<ClipPlayer>()
            .AddClip(Dolly("Toss_Cam1_1", ApproachSeconds, new(4.2f, 2.4f, -7f), new(2.2f, 1.6f, -5f), aimHeight: 1f))
            .AddClip(Dolly("Toss_Cam1_2", TossSet.Length, new(-0.9f, 1f, -6.6f), new(0.2f, 1.1f, -5.8f), aimHeight: 1.2f));
        return container;
    }

    private static NodeClip Dolly(string name, float seconds, Vector3 from, Vector3 to, float aimHeight) =>
        new(name, seconds, (crane, time) =>
        {
            crane.Position = TossSet.Centre + Vector3.Lerp(from, to, Ease.Out(time / seconds));
            crane.LookAt(TossSet.Centre + Vector3.UnitY * aimHeight);
        });
}
