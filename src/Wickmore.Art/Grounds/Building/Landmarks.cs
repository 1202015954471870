/*
 * Models skyline landmarks out of boxes, tubes, girders and turned profiles. The methods draw
 * straight into the given mesh and set no Transform, so the caller places a landmark beforehand;
 * DomedHall returns such a drawing action with its wall color fixed. In sets the mesh's finish and
 * color until the next In, so the order of the calls decides what color a part gets. Up, Spoke and
 * Dome supply the shared heights, directions and onion domes.
 */
namespace Wickmore.Art.Grounds;

/// <summary>The shapes that mark a skyline, each built standing at the origin with its face toward -z.</summary>
internal static class Landmarks
{
    private static readonly Color Sandstone = Color.Hex(0xD9A877);
    private static readonly Color Ivory = Color.Hex(0xF3F0E8);

    public static Action<MeshBuilder> DomedHall(Color walls) => mesh =>
    {
        // Boxes are placed by their centres, so one 36 high at Up(18) stands on the ground.
        mesh.In(Finish.Cladding, walls, new Rect(0f, 0f, 9f, 2f)).Box(Up(18f), new Vector3(96f, 36f, 44f));
        mesh.In(walls).Box(Up(37f), new Vector3(99f, 3f, 47f));
        mesh.Tube(Up(36f), Up(54f), 17f, 17f, 12);
        Dome(mesh.In(Ivory), Up(54f), 19f);
        foreach (float x in (float[])[-54f, -32f, 32f, 54f])
        {
            float height = MathF.Abs(x) > 40f ? 70f : 46f;
            mesh.In(walls).Tube(new(x, 0f, -16f), new(x, height, -16f), 5.5f, 4.5f);
            Dome(mesh.In(Ivory), new(x, height, -16f), 6f);
        }
    };

    public static void Minaret(MeshBuilder mesh)
    {
        for (int stage = 0; stage < 5; stage++)
        {
            // Each stage ends as narrow as the next begins: 8 to 7, then 7 to 6, down to 3 at
            // height 100.
            float radius = 8f - stage;
            mesh.In(stage == 3 ? Ivory : Color.Hex(0xBF6E4C))
                .Tube(Up(stage * 20f), Up(stage * 20f + 20f), radius, radius - 1f, 10);
            mesh.In(Sandstone)
                .Tube(Up(stage * 20f + 18f), Up(stage * 20f + 20.5f), radius - 0.5f, radius + 0.8f, 10, capped: true);
        }

        Dome(mesh, Up(100f), 3.2f);
    }

    public static void Temple(MeshBuilder mesh)
    {
        mesh.In(Finish.Cladding, Sandstone, new Rect(0f, 0f, 8f, 1f)).Box(Up(9f), new Vector3(84f, 18f, 34f));
        foreach ((float x, float size) in ((float, float)[])[(0f, 1f), (-22f, 0.62f), (22f, 0.62f), (-37f, 0.4f), (37f, 0.4f)])
        {
            const int terraces = 9;
            for (int terrace = 0; terrace < terraces; terrace++)
            {
                // Terraces shrink from 34 to 7.6 wide and rise 6 each, scaled by size, so the
                // middle stack ends at 18 + 54 = 72 and the smallest at 39.6.
                float width = (34f - 3.3f * terrace) * size;
                mesh.In(Sandstone.Shaded(terrace % 2 == 0 ? 1f : 0.86f));
                mesh.Box(new Vector3(x, 18f + (terrace + 0.5f) * 6f * size, 0f), new Vector3(width, 6f * size, width));
            }

            mesh.In(Color.Hex(0xF2C94C))
                .Lathe(new Vector3(x, 18f + terraces * 6f * size, 0f), [new(3f * size, 0f), new(0f, 12f * size)], 4);
        }
    }

    public static void WindTurbine(MeshBuilder mesh)
    {
        var hub = new Vector3(0f, 92f, -3f);
        mesh.In(Color.White).Tube(Vector3.Zero, Up(hub.Y), 2.8f, 1.5f);
        mesh.Ellipsoid(hub, new Vector3(2.4f, 2.4f, 5f), 6, 4);
        // The blades' angle comes from where the turbine has been placed, so turbines at different
        // x stand at different turns. It needs the Transform to be set before the call.
        float turn = mesh.Transform.Translation.X;
        for (int blade = 0; blade < 3; blade++)
        {
            mesh.Tube(hub, hub + Spoke(turn + blade * 120f) * 40f, 1.7f, 0.5f, 4);
        }
    }

    public static void GreatWheel(MeshBuilder mesh)
    {
        const int cars = 24;
        const float radius = 62f;
        // Leaves the rim 10 above the ground. The cars' centres are 3.5 outside it, so the lowest
        // car's underside is at 4.8.
        Vector3 hub = Up(radius + 10f);
        mesh.In(Color.White).Girder(new(-24f, 0f, 8f), hub, 3f);
        mesh.Girder(new(24f, 0f, 8f), hub, 3f);
        for (int car = 0; car < cars; car++)
        {
            Vector3 rim = hub + Spoke(car * 360f / cars) * radius;
            mesh.In(Color.White).Girder(rim, hub + Spoke((car + 1) * 360f / cars) * radius, 2.2f);
            mesh.Tube(hub, rim, 0.4f, 0.4f, 3);
            // Only the car's position follows the spoke; the box is not turned, so it stays level
            // all round the wheel.
            mesh.In(Color.Hex(0xC9443C)).Box(hub + Spoke(car * 360f / cars) * (radius + 3.5f), new Vector3(5f, 3.4f, 4f));
        }
    }

    public static void ClockTower(MeshBuilder mesh)
    {
        Color stone = Color.Hex(0xCDB684);
        mesh.In(Finish.Cladding, stone, new Rect(0f, 0f, 2f, 7f)).Box(Up(36f), new Vector3(14f, 72f, 14f));
        mesh.Box(new Vector3(-40f, 16f, 6f), new Vector3(66f, 32f, 20f));
        mesh.In(stone).Box(Up(80f), new Vector3(17f, 16f, 17f));
        mesh.In(Color.Hex(0x4A5563)).Lathe(Up(88f), [new(11f, 0f), new(5f, 11f), new(5f, 16f), new(0f, 34f)], 8);
        // Half a unit in front of the clock stage, whose face is at z = -8.5; in the same plane
        // the two would flicker.
        var dial = new Vector3(0f, 80f, -9f);
        mesh.In(Ivory).Disc(dial, Vector3.UnitX * 6f, Up(6f));
        mesh.In(Color.Black).Girder(dial, dial + Spoke(0f) * 5f, 1f);
        mesh.Girder(dial, dial + Spoke(120f) * 3.6f, 1f);
    }

    public static void Needle(MeshBuilder mesh)
    {
        const int stages = 8;
        for (int stage = 0; stage < stages; stage++)
        {
            float radius = 25f * MathF.Pow(0.76f, stage);
            // Each foot is shifted by 15% of its radius, 120 degrees on from the last, so the
            // setbacks wind round the tower. The caps close the ledges this leaves.
            Vector3 foot = Up(stage * 42f) + Bowl.At(stage * 120f, radius * 0.15f);
            mesh.In(Finish.Town, Color.Hex(0xC8DCEB), new Rect(0f, 0f, 2f, 0.7f));
            mesh.Tube(foot, foot + Up(42f), radius, radius * 0.92f, 6, capped: true);
        }

        mesh.In(Ivory).Tube(Up(stages * 42f), Up(stages * 42f + 60f), 2f, 0.4f, 4);
    }

    public static void HillFort(MeshBuilder mesh)
    {
        Color basalt = Color.Hex(0x80705F);
        mesh.In(Color.Hex(0x4C7A3A))
            .Lathe(Vector3.Zero, [new(190f, -1f), new(130f, 30f), new(84f, 70f), new(66f, 80f), new(0f, 82f)], 14);
        // The wall starts at 74, below the hilltop's 80 or so at that radius, so the slope hides
        // its foot.
        mesh.In(basalt).Tube(Up(74f), Up(94f), 62f, 60f, 10);
        mesh.Box(Up(100f), new Vector3(36f, 36f, 30f));
        Dome(mesh.In(Sandstone), Up(118f), 10f);
        for (int bastion = 0; bastion < 10; bastion++)
        {
            Vector3 foot = Bowl.At(bastion * 36f, 62f, 70f);
            mesh.In(basalt.Shaded(1.15f)).Tube(foot, foot + Up(30f), 9f, 7f, 6, capped: true);
        }
    }

    public static void IronBridge(MeshBuilder mesh)
    {
        const float deck = 26f;
        const float panel = 22f;
        // Heights of the upper chord at each post. The peaks of 116 are the piers, found by
        // comparing with the maximum, so another post of that height would become a pier too.
        float[] chord = [34f, 58f, 84f, 116f, 88f, 68f, 60f, 60f, 68f, 88f, 116f, 84f, 58f, 34f];
        mesh.In(Color.Hex(0xAEB6BF)).Box(Up(deck), new Vector3(panel * (chord.Length + 3), 4f, 20f));
        for (int post = 0; post < chord.Length; post++)
        {
            float x = (post - (chord.Length - 1) / 2f) * panel;
            bool pier = chord[post] == chord.Max();
            mesh.Girder(new(x, pier ? 0f : deck, 0f), new(x, chord[post], 0f), pier ? 6f : 2f);
            // The first post has no neighbour to join. Later ones add the upper chord and two
            // crossed diagonals back to the post before.
            if (post > 0)
            {
                mesh.Girder(new(x - panel, chord[post - 1], 0f), new(x, chord[post], 0f), 3.4f);
                mesh.Girder(new(x - panel, chord[post - 1], 0f), new(x, deck, 0f), 1.6f);
                mesh.Girder(new(x - panel, deck, 0f), new(x, chord[post], 0f), 1.6f);
            }
        }
    }

    private static void Dome(MeshBuilder mesh, Vector3 foot, float radius)
    {
        // Points are (radius, height) for a radius of 1: the dome swells from 0.9 to 1.05 before
        // it closes, and its tip is 1.9 radii above its foot.
        Vector2[] onion = [new(0.9f, 0f), new(1.05f, 0.4f), new(0.9f, 0.85f), new(0.5f, 1.2f), new(0.08f, 1.45f), new(0f, 1.9f)];
        mesh.Lathe(foot, Array.ConvertAll(onion, point => point * radius), 10);
    }

    private static Vector3 Up(float height) => Vector3.UnitY * height;

    private static Vector3 Spoke(float degrees) => Rotations.Euler(0f, 0f, -degrees) * Vector3.UnitY;
}
