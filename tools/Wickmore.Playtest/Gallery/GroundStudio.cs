using Wickmore.Art;
using Wickmore.Art.Figures;
using Wickmore.Art.Grounds;
using Wickmore.Engine.Rendering;
using Wickmore.Game.Presentation;
using Wickmore.Game.Scenes;

namespace Wickmore.Playtest.Gallery;

/// <summary>Shows a ground on its own, at any hour and from anywhere, with no match on it.</summary>
public sealed class GroundStudio(GameDriver game)
{
    public const int Day = 11;
    public const int Dusk = 18;
    public const int Night = 21;

    public Camera Camera { get; private set; } = null!;

    public static void ChooseTier(bool top)
    {
        BroadcastLook.Register();
        QualityLevel.ForceHighQuality = top;
        QualityLevel.Initialize();
        Quality.ShaderLevel = QualityLevel.m_iShaderLODLevel;
    }

    /// <param name="dress">Sets up the camera; by default it gets the match cameras' post-processing.</param>
    public void Show(GroundPlan plan, int hour, Action<Camera>? dress = null)
    {
        game.Calendar.Skip(TimeSpan.FromHours((hour - Clock.LocalNow.Hour + 24) % 24));
        Stage.Register(plan.Name, () =>
        {
            StadiumScenes.Build(plan);
            Camera = new Node("Camera").Add(new Camera());
            (dress ?? (camera => PostProcessingScriptable.AddTo(camera)))(Camera);
            foreach (float end in (float[])[-Measurements.StumpsZ, Measurements.StumpsZ])
            {
                Props.Wicket(new Node("End") { Position = Vector3.UnitZ * end });
            }
        });
        Stage.Load(plan.Name);
        game.Step(2);
    }

    public void Look(Vector3 from, Vector3 at, float lens)
    {
        Camera.Node.Position = from;
        Camera.Node.LookAt(at);
        Camera.FieldOfView = lens;
    }

    /// <summary>Puts the camera half way through one of the ground's intro flights.</summary>
    public void Fly(GroundPlan plan, int flight)
    {
        var clip = IntroFlights.Create(plan, flight, "Flight");
        clip.Arrange(Camera.Node, clip.Length / 2f);
        Camera.FieldOfView = 50f;
    }
}
