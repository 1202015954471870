/*
 * Poses five child nodes, three stumps and two bails, purely from clip time. Each breaking clip
 * calls Scatter, which first makes the wicket whole through Rebuild, then leans the stumps and
 * moves loose parts along the arcs that Fly works out. No pose is carried from one frame to the
 * next, so a clip can be sampled at any time and in any order. The clips share the same nodes, so
 * the last one sampled decides the pose.
 */
namespace Wickmore.Art.Figures;

/// <summary>Three stumps and two bails, with the ways in which they get broken.</summary>
public sealed class Wicket
{
    private const float Radius = 0.022f;
    /// <summary>
    /// Set in by a radius, so that the outer faces of the outer stumps, not their centres, are
    /// WicketWidth apart.
    /// </summary>
    private const float Spacing = Measurements.WicketWidth / 2f - Radius;
    private const float Height = Measurements.StumpHeight;
    private const float BailRadius = 0.013f;
    private const float Gravity = 9.81f;
    private const float Length = 1.6f;

    /// <summary>
    /// Starts at height 0, so that turning the node tips the stump about its foot.
    /// </summary>
    private static readonly Mesh StumpMesh = new("Stump", mesh =>
    {
        Band(mesh, 0xFBF3DC, 0f, 0.42f);
        Band(mesh, 0x1B2F6B, 0.42f, 0.6f);
        Band(mesh, 0xFBF3DC, 0.6f, Height);
    });

    private static readonly Mesh BailMesh = new("Bail", mesh =>
    {
        mesh.Color = Color.Hex(0xFF5A36);
        mesh.Tube(-Vector3.UnitX * Spacing * 0.48f, Vector3.UnitX * Spacing * 0.48f, BailRadius * 0.55f, BailRadius * 0.55f, 6,
            capped: true);
        mesh.Tube(-Vector3.UnitX * Spacing * 0.28f, Vector3.UnitX * Spacing * 0.28f, BailRadius, BailRadius, 6, capped: true);
    });

    private readonly Node[] _stumps;
    private readonly Node[] _bails;

    internal Wicket(Node node, Material material)
    {
        Node = node;
        _stumps = [Part("Stump", StumpMesh), Part("Stump", StumpMesh), Part("Stump", StumpMesh)];
        _bails = [Part("Bail", BailMesh), Part("Bail", BailMesh)];
        // Leans and uprooted count the stumps from -x to +x. An uprooted stump is given a lean of
        // 0, since its tumble replaces the lean.
        Clips =
        [
            Broken("FastBall_1", new(0.1f, 0f, 1f), 3.2f, [14, 0, 22], uprooted: 1),
            Broken("FastBall_2", new(-0.3f, 0f, 1f), 3f, [0, 26, 8], uprooted: 0),
            Broken("SpinBall_1", new(-0.3f, 0f, 1f), 1.7f, [20, 5, 0]),
            Broken("SpinBall_2", new(0.3f, 0f, 1f), 1.7f, [0, 14, 24]),
            Broken("StumpingLeft_1", new(1f, 0f, -0.6f), 1.6f, [4, 10, 22]),
            Broken("StumpingLeft_2", new(1f, 0f, -1f), 2.1f, [12, 20, 34]),
            Broken("StumpingLeft_3", new(1f, 0f, -0.3f), 2.4f, [8, 18, 0], uprooted: 2),
            Broken("StumpingRight_1", new(-1f, 0f, -0.6f), 1.6f, [22, 10, 4]),
            Broken("StumpingRight_2", new(-1f, 0f, -1f), 2.1f, [34, 20, 12]),
            Broken("StumpingRight_3", new(-0.4f, 0f, -1f), 2.4f, [28, 16, 5]),
            new NodeClip("Normal", 1f / Clip.FrameRate, (_, _) => Rebuild()),
        ];
        Player = node.Add<ClipPlayer>();
        Rebuild();

        Node Part(string name, Mesh mesh) =>
            new Node(name, node).Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = true }).Node;
    }

    public Node Node { get; }

    public ClipPlayer Player { get; }

    /// <summary>
    /// Two each for pace and spin, three each for a keeper's gloves from left and right, and last the wicket whole.
    /// </summary>
    public NodeClip[] Clips { get; }

    private static void Band(MeshBuilder mesh, int color, float from, float to)
    {
        mesh.Color = Color.Hex(color);
        // Only the topmost band is capped. The exact comparison holds because that band is passed
        // Height itself.
        mesh.Tube(Vector3.UnitY * from, Vector3.UnitY * to, Radius, Radius, 8, capped: to == Height);
    }

    /// <summary>Throws a part, tumbling, until it comes down at the given height, where it lies after so many turns.</summary>
    private static (Vector3 Position, float Progress) Fly(Vector3 from, Vector3 velocity, float restHeight, float time)
    {
        // The later moment at which the arc crosses restHeight. Rising at 2 m/s from 0.8 m above
        // it gives (2 + 4.44) / 9.81, about 0.66 s. Holding t there keeps the part lying still,
        // with progress at 1.
        var flight = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2f * Gravity * (from.Y - restHeight))) / Gravity;
        var t = MathF.Min(time, flight);
        return (from + velocity * t - Vector3.UnitY * (Gravity * t * t / 2f), t / flight);
    }

    private void Rebuild()
    {
        for (var i = 0; i < _stumps.Length; i++)
        {
            (_stumps[i].LocalPosition, _stumps[i].LocalRotation) = (Vector3.UnitX * (i - 1) * Spacing, Quaternion.Identity);
        }

        for (var i = 0; i < _bails.Length; i++)
        {
            (_bails[i].LocalPosition, _bails[i].LocalRotation) =
                (new((i - 0.5f) * Spacing, Height + 0.006f, 0f), Quaternion.Identity);
        }
    }

    /// <param name="push">The way the blow goes.</param>
    /// <param name="speed">How fast the bails leave, in metres a second.</param>
    /// <param name="leans">How far each stump is knocked back, in degrees.</param>
    /// <param name="uprooted">The stump, if any, that is sent cartwheeling.</param>
    private NodeClip Broken(string name, Vector3 push, float speed, float[] leans, int uprooted = -1) =>
        new(name, Length, (_, time) => Scatter(push.Normalized(), speed, leans, uprooted, time));

    private void Scatter(Vector3 along, float speed, float[] leans, int uprooted, float time)
    {
        Rebuild();
        var axis = Vector3.Cross(Vector3.UnitY, along);
        for (var i = 0; i < _stumps.Length; i++)
        {
            // Starts at 0 and settles at 1, overshooting on the way: after 0.083 s it is about
            // 1.31, so a lean of 20 degrees swings to about 26 first.
            var quiver = 1f - MathF.Exp(-time * 14f) * MathF.Cos(time * 38f);
            _stumps[i].LocalRotation = Rotations.AroundAxis(axis, leans[i] * quiver);
        }

        for (var i = 0; i < _bails.Length; i++)
        {
            var velocity = (along * (0.7f + 0.3f * i) + new Vector3((i - 0.5f) * 0.7f, 1.2f - 0.3f * i, 0f)) * speed;
            (_bails[i].LocalPosition, var progress) = Fly(_bails[i].LocalPosition, velocity, BailRadius, time);
            // The last angle ends at 720 or 900 degrees, both whole half turns, so each bail comes
            // to rest level.
            _bails[i].LocalRotation = Rotations.Euler(0f, 200f * progress, (720f + 180f * i) * progress);
        }

        if (uprooted >= 0)
        {
            var (stump, half) = (_stumps[uprooted], Vector3.UnitY * Height / 2f);
            // The flight is that of the stump's middle, while the node sits at its foot, so the
            // turned half length is taken off again below. After 450 degrees, a turn and a
            // quarter, the stump lies flat, its axis one radius above the ground.
            var (middle, progress) = Fly(stump.LocalPosition + half, (along * 0.7f + Vector3.UnitY) * speed, Radius, time);
            stump.LocalRotation = Rotations.AroundAxis(axis, 450f * progress);
            stump.LocalPosition = middle - stump.LocalRotation * half;
        }
    }
}
