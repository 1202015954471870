/*
 * Builds one bay of a stand from the cross-section that StandProfile gives: its structure, its
 * crowd and a rough shape for its shadow. Structure, Crowd and Outline each set the mesh's
 * Transform to Frame first, and the private helpers, PavilionBuilder and RoofBuilder rely on that.
 * Points are (radius, height) pairs, and places across the bay run from -1 to 1. Neighbouring bays
 * share their edges, so a pier is drawn on the left edge only, and end walls only on the stand's
 * first and last bays.
 */
namespace Wickmore.Art.Grounds;

/// <summary>Builds one bay of a stand, in the bay's own frame.</summary>
/// <param name="index">Which of the stand's bays it is, from the left as seen from the field.</param>
internal sealed class StandBuilder(GroundPlan plan, Stand stand, int index)
{
    /// <summary>
    /// The aisles take what is left, from 0.93 to 1 on each side, and join those of the next bay.
    /// </summary>
    private const float AisleEdge = 0.93f;
    private const float Storey = 6f;
    private const float LapShare = 0.12f;

    private readonly Tier[] _tiers = StandProfile.Tiers(stand);
    private readonly Vector2 _eaves = StandProfile.Eaves(stand);

    /// <summary>
    /// Adding Bowl.Bays allows a FirstBay down to -Bowl.Bays, since % keeps the sign in C#: a
    /// FirstBay of -2 gives Bowl.Bays - 2 for index 0.
    /// </summary>
    public int Bay => (stand.FirstBay + index + Bowl.Bays) % Bowl.Bays;

    public Stand Stand => stand;

    public Matrix4x4 Frame => Bowl.Facing(Bay * Bowl.BayDegrees);

    public void Structure(MeshBuilder mesh)
    {
        mesh.Transform = Frame;
        Vector2 front = _tiers[0].Front;
        mesh.In(plan.Accent.Shaded(0.8f)).Span(front with { Y = 0f }, front, 1.2f);
        mesh.In(Color.White).Span(front - new Vector2(0.1f, 0.1f), front + new Vector2(-0.1f, 0.2f));
        for (int i = 0; i < _tiers.Length; i++)
        {
            Deck(mesh, i);
        }

        switch (stand.Kind)
        {
            case StandKind.Bank:
                Lawn(mesh);
                break;
            case StandKind.Pavilion:
                PavilionBuilder.Bay(mesh, index, stand.Bays);
                break;
            default:
                BackWall(mesh);
                RoofBuilder.Bay(mesh, plan, stand, index);
                break;
        }

        EndWalls(mesh);
    }

    /// <param name="stepped">
    /// Stands each row upright. A plain slope is cheaper, but people painted on it lean over when seen close from the side.
    /// </param>
    public void Crowd(MeshBuilder mesh, bool stepped)
    {
        mesh.Transform = Frame;
        // Each block draws twice whether or not it is stepped, so both versions of a bay lay out
        // the crowd alike, provided plan.Dice repeats for the same number.
        RandomSource dice = plan.Dice(Bay);
        foreach (Tier tier in _tiers)
        {
            for (int block = 0; block < tier.Blocks; block++)
            {
                CrowdBlock(mesh, tier, block, stepped, dice);
            }
        }
    }

    /// <summary>The few faces that are enough to throw the stand's shadow.</summary>
    public void Outline(MeshBuilder mesh)
    {
        mesh.Transform = Frame;
        // One slope from the ground at the front to the eaves does for all the decks.
        mesh.Span(_tiers[0].Front with { Y = 0f }, _eaves);
        RoofBuilder.Outline(mesh, stand, index);
    }

    /// <summary>Each block starts somewhere else in the picture, and half are mirrored, to hide the repeat.</summary>
    private void CrowdBlock(MeshBuilder mesh, Tier tier, int block, bool stepped, RandomSource dice)
    {
        (float start, float direction) = (dice.Value, dice.Value < 0.5f ? 1f : -1f);
        // Only the top deck of a roofless stand is open to the sky, so its back keeps nearly full
        // light. Other decks darken toward the back.
        float gloom = stand.Roof == RoofStyle.None && tier == _tiers[^1] ? 0.95f : 0.6f;
        if (!stepped)
        {
            Strip(Edge(0f), Edge(1f), AisleEdge);
            return;
        }

        const float rowHeight = 1f / CrowdPicture.Rows;
        for (int row = 0; row < CrowdPicture.Rows; row++)
        {
            // Laps lie level and in the shade, and the bodies rise steeply behind them. Both tuck under the aisles.
            (CrowdEdge front, CrowdEdge heads) = (Edge(row * rowHeight, sunk: 0.05f), Edge((row + 1) * rowHeight, sunk: 0.05f));
            // The lap stays at the front edge's height for 85% of the way back, so the body climbs
            // the whole row in the remaining 15%. Laps use 12% of the row's part of the picture,
            // bodies the rest.
            var knees = front with
            {
                Profile = front.Profile with { X = Maths.Lerp(front.Profile.X, heads.Profile.X, 0.85f) },
                Up = front.Up + LapShare * rowHeight,
            };
            Strip(front with { Light = 0.3f * front.Light }, knees with { Light = 0.5f * front.Light }, reach: 1f);
            Strip(knees, heads with { Light = 1.15f * heads.Light }, reach: 1f);
        }

        CrowdEdge Edge(float up, float sunk = 0f)
        {
            // Turns a place in one block into a depth of the whole deck: halfway up the second of
            // two blocks is 0.75. Squaring the depth keeps the front bright and gathers the gloom
            // at the back.
            float depth = (block + up) / tier.Blocks;
            return new CrowdEdge(tier.At(depth) - Vector2.UnitY * sunk, up, 1.05f * Maths.Lerp(1f, gloom, depth * depth));
        }

        void Strip(CrowdEdge lower, CrowdEdge upper, float reach) => mesh.Grid(1, 1, (side, end) =>
        {
            CrowdEdge edge = end == 0 ? lower : upper;
            Vector3 place = Bowl.InBay(side == 0 ? -reach : reach, edge.Profile);
            mesh.Color = Color.White.Shaded(edge.Light);
            // The picture is measured in metres and not as a share of the bay, so people keep
            // their width as the bay widens with radius. The normal is fixed, so only Light sets
            // laps and bodies apart.
            mesh.Add(place, new Vector2(start + direction * place.X / CrowdPicture.Metres, edge.Up), new Vector3(0f, 1f, -0.6f));
        });
    }

    private void Deck(MeshBuilder mesh, int level)
    {
        Tier tier = _tiers[level];
        Aisles(mesh, tier);
        if (level == 0)
        {
            return;
        }

        Vector2 below = _tiers[level - 1].Back;
        Vector2 lip = tier.Front - Vector2.UnitY * StandProfile.Fascia;
        // The boxes fill the gap between two decks. Behind the lowest deck's back at (106, 11) the
        // next lip is at (104, 14), so the lintel at (106, 14) leaves them 3 high.
        Vector2 lintel = below with { Y = lip.Y };
        mesh.In(Finish.Boxes).Span(below, lintel, 0.8f);
        mesh.In(plan.Concrete.Shaded(0.8f)).Span(lintel, lip);
        // Boards alternate with plain panels both from bay to bay and from deck to deck.
        if ((Bay + level) % 2 == 0)
        {
            mesh.InBoards(Bay + 3 * level, 2f).Span(lip, tier.Front);
        }
        else
        {
            mesh.In(level == 1 ? plan.Accent : plan.Concrete).Span(lip, tier.Front);
        }

        mesh.In(Color.White).Span(tier.Front, tier.Front + Vector2.UnitY * 0.25f);
    }

    private void Aisles(MeshBuilder mesh, Tier tier)
    {
        const int stepsPerBlock = 4;
        int steps = stepsPerBlock * tier.Blocks;
        Color stone = stand.Kind == StandKind.Bank ? plan.Grass : plan.Concrete;
        for (int step = 0; step < steps; step++)
        {
            (Vector2 from, Vector2 to) = (tier.At(step / (float)steps), tier.At((step + 1f) / steps));
            mesh.In(stone.Shaded(0.82f - 0.25f * step / steps));
            mesh.Span(from, to, 0.75f, -1f, -AisleEdge);
            mesh.Span(from, to, 0.75f, AisleEdge, 1f);
        }
    }

    private void Lawn(MeshBuilder mesh)
    {
        Vector2 crest = _tiers[0].Back + new Vector2(6f, 1.5f);
        mesh.In(plan.Grass.Shaded(0.9f)).Span(_tiers[0].Back, crest);
        // A bank has no back wall, so the lawn falls from its crest to the ground.
        mesh.Span(crest, new Vector2(crest.X + 14f, 0f), 0.8f);
        for (int parasol = -1; parasol <= 1; parasol++)
        {
            Vector3 foot = Bowl.InBay(parasol * 0.66f, crest);
            mesh.In(Color.White).Girder(foot, foot + Vector3.UnitY * 2.6f, 0.14f);
            // Comparing with 0 also works for a remainder of -1, as for parasol -1 in bay 0: that
            // bay gets white, accent, white.
            mesh.In((parasol + Bay) % 2 == 0 ? plan.Accent : Color.White)
                .Lathe(foot, [new(0f, 2.5f), new(2.3f, 2.4f), new(0f, 3.6f)], 8);
        }
    }

    private void BackWall(MeshBuilder mesh)
    {
        Vector2 back = _tiers[^1].Back;
        Vector2 foot = new(_eaves.X + 0.6f, 0f);
        Vector2 cornice = foot with { Y = _eaves.Y - 2f };
        if (stand.Roof == RoofStyle.None)
        {
            mesh.In(plan.Concrete).Span(back, _eaves);
        }
        else
        {
            mesh.In(Finish.Cladding, plan.Concrete.Shaded(0.7f), new Rect(0f, 0f, 4f, 1f)).Span(back, _eaves, 0.7f);
        }

        mesh.In(plan.Concrete).Span(_eaves, foot with { Y = _eaves.Y });
        mesh.In(plan.Accent).Span(foot with { Y = _eaves.Y }, cornice);
        // Rounds to whole storeys so that none is cut off: a cornice at 41.9 gives 7 rows, each
        // just under 6 high.
        mesh.In(Finish.Cladding, plan.Concrete, new Rect(0f, 0f, 3f, MathF.Round(cornice.Y / Storey)))
            .Span(cornice, foot, 0.75f);
        Vector2 pier = foot + Vector2.UnitX * 0.4f;
        mesh.In(plan.Concrete).Girder(Bowl.InBay(-1f, pier), Bowl.InBay(-1f, pier with { Y = _eaves.Y }), 1.8f);
    }

    private void EndWalls(MeshBuilder mesh)
    {
        // A stand that goes all the way round has no ends to close.
        if (stand.Bays == Bowl.Bays)
        {
            return;
        }

        if (index == 0)
        {
            EndWall(mesh, -1f);
        }

        if (index == stand.Bays - 1)
        {
            EndWall(mesh, 1f);
        }
    }

    private void EndWall(MeshBuilder mesh, float side)
    {
        const float parapet = 0.9f;
        float from = _tiers[0].Front.X;
        foreach (Tier tier in _tiers)
        {
            // Decks overlap in plan, so each wall starts at the radius where the last one ended.
            // The second deck begins at 104 but its wall at 106, a sixth of the way up its slope.
            Vector2 start = tier.At(Maths.InverseLerp(tier.Front.X, tier.Back.X, from));
            Vector3 a = Bowl.InBay(side, start with { Y = 0f });
            Vector3 b = Bowl.InBay(side, start + Vector2.UnitY * parapet);
            Vector3 c = Bowl.InBay(side, tier.Back + Vector2.UnitY * parapet);
            Vector3 d = Bowl.InBay(side, tier.Back with { Y = 0f });
            mesh.In(stand.Kind == StandKind.Bank ? plan.Grass : plan.Concrete).Face(a, b, c, d);
            // The same face in reverse order, so that the wall shows from both sides.
            mesh.Face(d, c, b, a);
            mesh.In(plan.Accent).Girder(b, c, 0.5f);
            if (stand.Kind == StandKind.Seats)
            {
                // Storeys are counted at the wall's low end so that they fit below its top: 2.9
                // gives none for the first deck, and about 18.1 gives 3 for the second.
                Windows(mesh, (a + d) / 2f, d - a, MathF.Floor(b.Y / Storey));
            }

            from = tier.Back.X;
        }
    }

    private void Windows(MeshBuilder mesh, Vector3 foot, Vector3 along, float storeys)
    {
        if (storeys > 0f)
        {
            Vector3 up = Vector3.UnitY * storeys * Storey;
            mesh.In(Finish.Cladding, plan.Concrete, new Rect(0f, 0f, 2f, storeys));
            mesh.Box(foot + up / 2f, Vector3.UnitX * 0.4f, up, along);
        }
    }

    /// <summary>A line across a block of spectators: where it lies, how far up their picture, and how brightly lit.</summary>
    private readonly record struct CrowdEdge(Vector2 Profile, float Up, float Light);
}
