/*
 * Registers a scene and a set of intro camera clips for every ground plan. The work is deferred: a
 * scene's factory calls Build and then adds LoadGameLogicScene to the root, while Build by itself
 * gives the same ground without the match. Build wires up the light first, then BringToLife adds
 * the moving parts.
 */
using Wickmore.Art.Grounds;

namespace Wickmore.Game.Scenes;

/// <summary>The ten stadium scenes: a ground, its light and its crowd. Each adds the match on top of itself.</summary>
public static class StadiumScenes
{
    public const string StadiumTag = "Stadium";

    public static void Register()
    {
        BroadcastLook.Register();
        foreach (GroundPlan plan in GroundPlans.All)
        {
            // Each pass of the loop has its own plan variable, so every factory keeps the plan it
            // was registered with.
            Stage.Register(plan.Name, () => Build(plan).Root.Add<LoadGameLogicScene>());
            RegisterIntroFlights(plan);
        }
    }

    /// <summary>The ground alone, lit for the hour, with no match on it.</summary>
    public static Ground Build(GroundPlan plan)
    {
        var ground = new Ground(plan);
        ground.Root.Tag = StadiumTag;
        // The second node hangs under the sun, so it turns with it. Both names come from the
        // classes they belong to and should not be typed out here.
        var sun = new Node(TimeOfDay.SunName, ground.Root);
        _ = new Node(PostProcessingScriptable.SunName, sun);
        ground.Root.Add(new TimeOfDay
        {
            m_fSunLight = sun.Add<DirectionalLight>(),
            m_FloodLight = ground.Floodlights,
            todParams = StadiumLighting.Keys(plan),
        });
        ground.SunFlare.Add(new SunFlarePosition { dirLight = sun });
        BringToLife(ground);
        return ground;
    }

    private static void BringToLife(Ground ground)
    {
        ground.Crowd.Add(new CrowdSpriteAnimation { m_SourceMaterial = ground.CrowdMaterial, _NumRows = CrowdPicture.Frames });
        foreach (Node glare in ground.Glares)
        {
            // Frames and columns are the same number, so the sheet is read as a single row.
            glare.Add(new LightAnimation { numberOfFrames = SkyPictures.GlareFrames, numberOfColumns = SkyPictures.GlareFrames });
        }

        foreach (Node flag in ground.Flags)
        {
            // A random start within one full turn keeps the flags from moving in step.
            flag.Add(new RotateSmothely { timer = Rng.Decor.Range(0f, MathF.Tau) });
        }

        foreach (Vector3 place in Ground.PodiumPlaces)
        {
            // Looking along the negated place turns each dancer toward the middle of the ground.
            Node dancer = Cricketers.Cheerleader(ground.Root).Node;
            (dancer.Tag, dancer.Position, dancer.Rotation) = (CheerGirls.Tag, place, Rotations.Look(-place.Flat()));
        }

        ground.Root.Add<CheerGirls>();
    }

    private static void RegisterIntroFlights(GroundPlan plan)
    {
        string stadium = plan.Name.ToUpperInvariant();
        foreach (int number in Enumerable.Range(1, IntroFlights.Count))
        {
            // For a plan named Oval, the first clip would be OVAL_IntroCam1_1, in a folder also
            // named OVAL.
            string clip = $"{stadium}_IntroCam1_{number}";
            Resources.Register($"Camera/Animations/StadiumIntro/{stadium}/{clip}", () => IntroFlights.Create(plan, number, clip));
        }
    }
}
