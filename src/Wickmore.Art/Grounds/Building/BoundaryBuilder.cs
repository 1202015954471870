/*
 * Builds the ring of scenery outside the rope, one bay at a time, into a mesh that the caller
 * supplies, and hangs the advertising panels on nodes of their own. Bay turns the builder to face
 * the middle, so its helpers work in a frame where z is the distance from the middle and x runs
 * across the bay. The builder's transform and pen persist between calls, so each part has to
 * choose its colour before drawing, and the podiums, which move the frame, come last.
 */
namespace Wickmore.Art.Grounds;

/// <summary>
/// Builds what lies between the field and the stands: rope, boards, sight screens, dug-outs, podiums, big screens.
/// </summary>
internal static class BoundaryBuilder
{
    public const float PodiumHeight = 1.9f;
    public static readonly float[] PodiumBearings = [35f, 145f, 215f, 325f];

    private const float BoardHeight = 1.3f;
    private const int CushionsPerBay = 6;
    private const float ScreenRadius = 101f;
    private const float ScreenHeight = 19f;

    private static readonly Vector2 SightScreenSize = new(15f, 6.5f);
    private static readonly Vector2 ScreenSize = new(16f, 9f);
    private static readonly Color Steel = Color.Hex(0x2B313C);

    public static void Bay(MeshBuilder mesh, GroundPlan plan, int bay)
    {
        for (int cushion = 0; cushion < CushionsPerBay; cushion++)
        {
            // Turns each cushion separately, so that the rope follows the circle more closely than
            // one flat bay would. In bay 0 the six stand at bearings from -4.17 to 4.17 degrees.
            mesh.Transform = Bowl.Facing((bay + (cushion + 0.5f) / CushionsPerBay - 0.5f) * Bowl.BayDegrees);
            Cushion(mesh.InBoards(bay / 3 % 2 * 4, 1f), 1f / CushionsPerBay);
        }

        mesh.Transform = Bowl.Facing(bay * Bowl.BayDegrees);
        const float boards = Bowl.BoardsRadius;
        // Raised 2 cm because the outfield runs half a metre past the boards and would otherwise
        // lie level with this strip.
        mesh.In(Color.Lerp(plan.Accent, Color.Hex(0x5A6068), 0.7f))
            .Span(new(boards, 0.02f), new(Bowl.StandsRadius, 0.02f), 0.75f);
        mesh.InBoards(2 * bay, 2f).Span(new(boards, 0f), new(boards + 0.25f, BoardHeight));
        mesh.In(Steel).Span(new(boards + 0.25f, BoardHeight), new(boards + 0.8f, 0f));
        // With 36 bays this picks 0 and 18, at bearings 0 and 180, behind the two ends of the
        // pitch. Bays 8 and 10 lie evenly either side of bearing 90.
        if (bay % (Bowl.Bays / 2) == 0)
        {
            SightScreen(mesh);
        }
        else if (bay is 8 or 10)
        {
            DugOut(mesh, plan);
        }

        if (plan.ScoreboardBays.Contains(bay))
        {
            BigScreen(mesh, plan);
        }

        // Truncation gives each podium to a single bay, though its bearing falls on the edge
        // between two: 35 / 10 is cut to 3, so bay 3 builds it and bay 4 does not.
        foreach (float bearing in PodiumBearings.Where(bearing => (int)(bearing / Bowl.BayDegrees) == bay))
        {
            mesh.Transform = Bowl.Facing(bearing, Bowl.PodiumRadius);
            // The body fills heights 0 to 1.8 and the slab below 1.8 to 1.9, so the top comes out
            // exactly at PodiumHeight.
            mesh.In(plan.Accent).Box(Vector3.UnitY * (PodiumHeight / 2f - 0.05f), new Vector3(6.4f, PodiumHeight - 0.1f, 3f));
            mesh.In(Color.Hex(0xE9ECF2)).Box(Vector3.UnitY * (PodiumHeight - 0.05f), new Vector3(6.7f, 0.1f, 3.3f));
        }
    }

    /// <summary>The panels that in-game advertising may use; the match finds them by name.</summary>
    public static void AddAdvertisingSurfaces(Node parent, GroundPlan plan, Material?[] materials)
    {
        // The centre is at 7.7 m and the panel 2.4 m high, so its lower edge meets the top of the
        // slats at 6.5 m.
        Surface("AnzuAd_SightScreenFront", 0f, Bowl.SightScreenRadius - 0.3f, SightScreenSize.Y + 1.2f, sponsor: 2);
        Surface("AnzuAd_SightScreenBehind", 180f, Bowl.SightScreenRadius - 0.3f, SightScreenSize.Y + 1.2f, sponsor: 4);
        for (int i = 0; i < plan.ScoreboardBays.Length; i++)
        {
            float bearing = plan.ScoreboardBays[i] * Bowl.BayDegrees;
            Surface(
                $"AnzuAd_Scoreboard_{i + 1}", bearing, ScreenRadius - 0.8f, ScreenHeight - ScreenSize.Y / 2f - 1.6f, 2 * i + 1);
        }

        void Surface(string name, float bearing, float radius, float height, int sponsor) => parent.AddMesh(
            name,
            mesh =>
            {
                mesh.Transform = Bowl.Facing(bearing, radius, height);
                mesh.InBoards(sponsor, 1f)
                    .Panel(Vector3.Zero, Vector3.UnitX * 2.4f * SignPictures.BoardShape, Vector3.UnitY * 2.4f);
            },
            materials);
    }

    private static void Cushion(MeshBuilder mesh, float reach)
    {
        const float rope = Measurements.RopeRadius;
        // The slopes use the pen the caller set. They stop at 0.96 of the reach, and the white
        // girder runs on through the gaps and joins the cushions. It leaves the pen white, so the
        // boards must be chosen again for each cushion.
        mesh.Span(new(rope, 0f), new(rope + 0.22f, 0.3f), 1f, -reach * 0.96f, reach * 0.96f);
        mesh.Span(new(rope + 0.22f, 0.3f), new(rope + 0.44f, 0f), 1f, -reach * 0.96f, reach * 0.96f);
        mesh.In(Color.White)
            .Girder(Bowl.InBay(-reach, new(rope + 0.22f, 0.05f)), Bowl.InBay(reach, new(rope + 0.22f, 0.05f)), 0.1f);
    }

    /// <summary>Black slats, for a white ball.</summary>
    private static void SightScreen(MeshBuilder mesh)
    {
        const int slats = 10;
        var centre = new Vector3(0f, SightScreenSize.Y / 2f, Bowl.SightScreenRadius);
        mesh.In(Color.Hex(0xDDE2E8)).Box(centre + Vector3.UnitZ * 0.3f, new Vector3(SightScreenSize + new Vector2(0.5f), 0.4f));
        for (int slat = 0; slat < slats; slat++)
        {
            Vector3 across = Vector3.UnitX * SightScreenSize.X / slats;
            mesh.In(Color.Hex(slat % 2 == 0 ? 0x171B24 : 0x1D222D));
            mesh.Panel(centre + across * (slat + 0.5f - slats / 2f), across, Vector3.UnitY * SightScreenSize.Y);
        }
    }

    private static void DugOut(MeshBuilder mesh, GroundPlan plan)
    {
        const float radius = Bowl.PodiumRadius;
        mesh.In(Steel).Box(new Vector3(0f, 1.3f, radius + 1.5f), new Vector3(10f, 2.6f, 0.2f));
        mesh.In(plan.Accent).Box(new Vector3(0f, 2.7f, radius + 0.3f), new Vector3(10.4f, 0.25f, 3f));
        for (int seat = -4; seat <= 4; seat++)
        {
            mesh.In(Color.White).Box(new Vector3(seat, 0.8f, radius + 1f), new Vector3(0.7f, 1.6f, 0.5f));
        }
    }

    private static void BigScreen(MeshBuilder mesh, GroundPlan plan)
    {
        var centre = new Vector3(0f, ScreenHeight, ScreenRadius);
        mesh.In(Steel).Box(centre, new Vector3(ScreenSize + Vector2.One, 1.2f));
        // The housing reaches 0.6 m in front of its centre, so the picture sits at 0.7 m to stay
        // clear of it.
        mesh.In(Finish.BigScreen)
            .Panel(centre - Vector3.UnitZ * 0.7f, Vector3.UnitX * ScreenSize.X, Vector3.UnitY * ScreenSize.Y);
        foreach (float x in (float[])[-5f, 5f])
        {
            mesh.In(plan.Concrete.Shaded(0.7f))
                .Girder(new(x, 0f, ScreenRadius + 0.4f), new(x, ScreenHeight, ScreenRadius + 0.4f), 0.9f);
        }
    }
}
