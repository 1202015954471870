/*
 * Assembles the node tree of a stadium from a GroundPlan. The constructor does the work in one
 * pass: it makes the root, the crowd and floodlight groups and the sky, then hangs field,
 * boundary, stands, lamps, town and flags beneath them and hands down the layer last. Geometry
 * comes from the builder classes through callbacks that fill a MeshBuilder, while the code here
 * settles grouping, materials and draw order. Crowd, glares, sky and flags stay reachable
 * afterwards as properties.
 */
namespace Wickmore.Art.Grounds;

/// <summary>A stadium built from its plan. Only nodes are made at once; meshes and textures wait until they are drawn.</summary>
public sealed class Ground
{
    public const string Layer = "Stadium";

    // Built in sectors, so that a long lens draws only the one or two it points at.
    private const int BaysPerSector = 3;
    private const int BackdropOrder = 3;
    /// <summary>
    /// Goes into FarBelowPixels of each crowd mesh, as the limit under which the simpler, unstepped
    /// crowd takes over.
    /// </summary>
    private const float SteppedCrowdPixels = 1100f;

    private readonly GroundPlan _plan;
    /// <summary>
    /// One builder for each bay of each stand. AddStands and the flags both filter this array, so
    /// it is filled before either.
    /// </summary>
    private readonly StandBuilder[] _bays;

    public Ground(GroundPlan plan)
    {
        _plan = plan;
        _bays =
            [.. plan.Stands.SelectMany(stand => Enumerable.Range(0, stand.Bays).Select(i => new StandBuilder(plan, stand, i)))];
        Root = new Node(plan.Name) { Layer = Layer };
        Crowd = new Node("Crowd", Root);
        Floodlights = new Node("Floodlights", Root);
        CrowdMaterial = SceneryMeshes.Scenery(CrowdPicture.Paint(plan));
        Sky = new Material("Sky") { Shading = Shading.Sky, Texture = SkyPictures.Clouds(plan), DoubleSided = true };
        // Has to be set before AddStands, which lists this node among the things shown by daylight
        // only.
        SunFlare = Glare(Root, "Sun flare", Vector3.UnitY * 10_000f, 3600f, Color.Hex(0xFFE6B8));

        Material?[] materials = SceneryMeshes.Materials(plan);
        FieldBuilder.Build(Root, plan);
        BoundaryBuilder.AddAdvertisingSurfaces(Root, plan, materials);
        AddStands(materials);
        AddFloodlights(materials);
        AddTown(materials);
        Flags = [.. _bays.Where(bay => bay.Stand.Kind == StandKind.Seats && bay.Bay % 2 == 0).Select(AddFlag)];
        Root.Add(new Skybox(Sky));
        // Comes after the last addition, so that the nodes made above are already in the tree when
        // the layer is handed down.
        Root.SetLayerWithChildren(Layer);
    }

    public Node Root { get; }

    /// <summary>Its children are the blocks of spectators, which have yet to be given <see cref="CrowdMaterial"/>.</summary>
    public Node Crowd { get; }

    /// <summary>A sheet of <see cref="CrowdPicture.Frames"/> frames, one below the other.</summary>
    public Material CrowdMaterial { get; }

    /// <summary>All that shines only at night.</summary>
    public Node Floodlights { get; }

    /// <summary>
    /// The glare round each bank of lamps: a sheet of <see cref="SkyPictures.GlareFrames"/> frames side by side.
    /// </summary>
    public List<Node> Glares { get; } = [];

    public Node SunFlare { get; }

    public Material Sky { get; }

    public IReadOnlyList<Node> Flags { get; }

    /// <summary>Where the cheerleaders stand, three to a podium.</summary>
    public static IEnumerable<Vector3> PodiumPlaces =>
        from bearing in BoundaryBuilder.PodiumBearings
        from place in (float[])[-1.3f, 0f, 1.3f]
        select Bowl.At(bearing + place, Bowl.PodiumRadius, BoundaryBuilder.PodiumHeight);

    private static Node Glare(Node parent, string name, Vector3 position, float size, Color tint)
    {
        // A new material for each glare, because tints differ. UvScale narrows the picture to the
        // width of one frame of the sheet.
        var material = new Material("Glare")
        {
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            Texture = SkyPictures.Glare,
            Tint = tint,
            UvScale = new Vector2(1f / SkyPictures.GlareFrames, 1f),
        };
        var node = new Node(name, parent) { LocalPosition = position, LocalScale = new Vector3(size) };
        return node.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material, FacesCamera = true }).Node;
    }

    /// <summary>Copies for what lies behind everything else: drawn last, most of it is never shaded.</summary>
    private static Material?[] Backdrop(Material?[] materials, float glow) => Array.ConvertAll(materials, material =>
    {
        // Order and Glow are set on copies, so the stands that use the same array keep theirs.
        // Null entries stay null and each copy keeps its index, so the result fits the same
        // meshes.
        Material? copy = material?.Copy();
        copy?.Order = BackdropOrder;
        copy?.Glow = glow;
        return copy;
    });

    private void AddStands(Material?[] materials)
    {
        // The last sector is shorter if the bays do not divide by three: 20 bays would give six
        // sectors of three and one of two.
        foreach (int[] sector in Enumerable.Range(0, Bowl.Bays).Chunk(BaysPerSector))
        {
            // Filtered once into a list, because three callbacks below go through it. It may be
            // empty where a sector has no stand; the boundary is still built there.
            List<StandBuilder> stands = [.. _bays.Where(bay => sector.Contains(bay.Bay))];
            Root.AddMesh("Boundary", mesh => Array.ForEach(sector, bay => BoundaryBuilder.Bay(mesh, _plan, bay)), materials);
            Root.AddMesh("Stands", mesh => stands.ForEach(bay => bay.Structure(mesh)), materials);
            MeshRenderer crowd =
                Crowd.AddMesh("Spectators", mesh => stands.ForEach(bay => bay.Crowd(mesh, stepped: true)), [null]);
            // Built from the same bays as the near mesh, so that both fill the same stretch of the
            // bowl.
            crowd.FarMesh = new Mesh("Far spectators", mesh => stands.ForEach(bay => bay.Crowd(mesh, stepped: false)));
            crowd.FarBelowPixels = SteppedCrowdPixels;
        }

        // By night the light comes from inside the bowl, and the stands throw no shadow on the grass.
        MeshRenderer shade = Root.AddMesh("Stand shadows", mesh => Array.ForEach(_bays, bay => bay.Outline(mesh)), [null]);
        // The outline has no material and is there for its shadow alone. One mesh covers all the
        // bays, apart from the sectors.
        shade.CastsShadow = true;
        Floodlights.Add(new Floodlighting { DaylightOnly = [shade.Node, SunFlare] });
    }

    private void AddFloodlights(Material?[] materials)
    {
        Root.AddMesh("Floodlight towers", mesh => FloodlightBuilder.Build(mesh, _plan), materials);
        foreach ((Vector3 position, float size) in FloodlightBuilder.Glares(_plan))
        {
            Glares.Add(Glare(Floodlights, "Glare", position, size, Color.White));
        }
    }

    private void AddTown(Material?[] materials)
    {
        Material?[] last = Backdrop(materials, glow: 0f);
        foreach (Landmark landmark in _plan.Surroundings.Landmarks)
        {
            Root.AddMesh("Landmark", landmark.Build, Backdrop(materials, glow: 0.45f));
        }

        var town = new TownBuilder(_plan);
        Root.AddMesh("Land", town.Country, last);
        // Each pass of a foreach has its own variable, so a callback keeps its quarter however
        // late it runs. The counter of a for loop would be shared by them all.
        foreach (int quarter in Enumerable.Range(0, TownBuilder.Quarters))
        {
            Root.AddMesh("Town", mesh => town.Quarter(mesh, quarter), last);
        }

        Material trees = SceneryMeshes.Scenery(SkyPictures.Trees);
        (trees.Blending, trees.DoubleSided) = (Blending.Transparent, true);
        Root.AddMesh("Trees", town.Trees, trees);

        // Laid over the town by night as part of the floodlight group. Unlit panes are clear in
        // the texture, so the wall behind shows through.
        var windows = new Material("Lit windows")
        {
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            Texture = BuildingPictures.TownLights,
            Order = -1,
        };
        Floodlights.AddMesh("Lit windows", town.LitWindows, windows);
    }

    private Node AddFlag(StandBuilder bay)
    {
        const float pole = 9f;
        Material cloth = SceneryMeshes.Scenery(null, glow: 0.3f);
        cloth.DoubleSided = true;
        Node flag = Root.AddMesh("Flag", Build, cloth).Node;
        // The mesh has the foot of the pole at its origin, so moving the node to the eaves,
        // carried over by the bay's frame, stands the pole there.
        flag.Position = Vector3.Transform(Bowl.InBay(-1f, StandProfile.Eaves(bay.Stand)), bay.Frame);
        return flag;

        void Build(MeshBuilder mesh)
        {
            mesh.Girder(Vector3.Zero, Vector3.UnitY * pole, 0.25f);
            // Only even bays get here, so the test for four makes the colours alternate: bay 0 has
            // the accent, bay 2 yellow, bay 4 the accent again.
            mesh.Color = bay.Bay % 4 == 0 ? _plan.Accent : Color.Hex(0xFFD24A);
            mesh.Grid(4, 1, (along, up) =>
            {
                (float droop, float ripple) = (0.12f * along, 0.35f * MathF.Sin(along * 1.8f));
                // Droop and ripple are both zero where along is 0, which keeps the cloth on the
                // pole, there from 6.6 to 9 metres up.
                mesh.Add(new Vector3(along, pole - (1 - up) * 2.4f - droop, ripple), normal: Vector3.UnitY);
            });
        }
    }
}
