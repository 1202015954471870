/*
 * Draws a ground's lights into a mesh and lists where their glare belongs, either as a ring of
 * panels under the roof edge or as towers behind the stands. Glares and Build branch on the same
 * style and measure from the same RoofBuilder.Lip or Head, so the glare stays with the lamps only
 * while both are changed together. Build sets the mesh's Transform for each part and leaves the
 * last one in place.
 */
namespace Wickmore.Art.Grounds;

/// <summary>Builds a ground's floodlights.</summary>
internal static class FloodlightBuilder
{
    private const float LatticeSection = 8f;

    private static readonly Vector2 HeadSize = new(15f, 10f);
    private static readonly Color Steel = Color.Hex(0xD5DAE0);

    /// <summary>Where each bank of lamps is, and how wide its glare.</summary>
    public static IEnumerable<(Vector3 Position, float Size)> Glares(GroundPlan plan)
    {
        if (plan.Lights == LightStyle.RoofRing)
        {
            Vector2 lip = RoofBuilder.Lip(plan.Stands[0]);
            return Enumerable.Range(0, Bowl.Bays)
                .Select(bay => (Bowl.At((bay + 0.5f) * Bowl.BayDegrees, lip.X - 4f, lip.Y - 1.5f), 17f));
        }

        Vector3 head = Head(plan);
        return plan.LightBearings.Select(bearing => (Bowl.At(bearing, head.Z - 7f, head.Y - 2.5f), 62f));
    }

    public static void Build(MeshBuilder mesh, GroundPlan plan)
    {
        if (plan.Lights == LightStyle.RoofRing)
        {
            RoofRing(mesh, RoofBuilder.Lip(plan.Stands[0]));
            return;
        }

        Vector3 head = Head(plan);
        foreach (float bearing in plan.LightBearings)
        {
            mesh.Transform = Bowl.Facing(bearing);
            mesh.In(Steel);
            if (plan.Lights == LightStyle.Lattices)
            {
                Lattice(mesh, head);
            }
            else
            {
                float lean = plan.Lights == LightStyle.LeaningMasts ? 10f : 0f;
                // A leaning mast has its foot 10 farther out than its top, so it tips toward the
                // field.
                mesh.Tube(new Vector3(0f, 0f, head.Z + lean + 1f), head + Vector3.UnitZ, 1.7f, 0.8f);
            }

            // The tilt comes first in the product, so it turns the head about its own centre and
            // tips the -z face down by about 20 degrees.
            mesh.Transform = Matrix4x4.CreateRotationX(-0.35f) * Bowl.Facing(bearing, head.Z - 1f, head.Y);
            mesh.In(Steel.Shaded(0.7f)).Box(Vector3.Zero, new Vector3(HeadSize + new Vector2(0.8f), 1f));
            mesh.In(Finish.Lamps).Panel(Vector3.UnitZ * -0.7f, Vector3.UnitX * HeadSize.X, Vector3.UnitY * HeadSize.Y);
        }
    }

    /// <summary>Towers stand clear behind the ground's deepest stand, and well above it.</summary>
    private static Vector3 Head(GroundPlan plan)
    {
        // The result is (0, height, radius) in the frame that Bowl.Facing turns to a bearing. A
        // roofed stand of three decks has eaves at (125, 43.9), which gives height 73.9 and radius
        // 131. A plan with no stands makes MaxBy throw.
        Vector2 eaves = plan.Stands.Select(StandProfile.Eaves).MaxBy(top => top.Y);
        return new Vector3(0f, eaves.Y + 30f, eaves.X + 6f);
    }

    private static void RoofRing(MeshBuilder mesh, Vector2 lip)
    {
        for (int bay = 0; bay < Bowl.Bays; bay++)
        {
            mesh.Transform = Bowl.Facing((bay + 0.5f) * Bowl.BayDegrees, lip.X, lip.Y - 1.2f);
            mesh.In(Finish.Lamps, Color.White, new Rect(0f, 0f, 1.5f, 0.5f))
                .Panel(Vector3.Zero, Vector3.UnitX * 7f, new(0f, 1.6f, -0.6f));
        }
    }

    private static void Lattice(MeshBuilder mesh, Vector3 head)
    {
        int sections = (int)(head.Y / LatticeSection);
        for (int leg = 0; leg < 4; leg++)
        {
            mesh.Girder(Joint(leg, 0), Joint(leg, sections), 0.6f);
            for (int section = 0; section < sections; section++)
            {
                // Odd sections swap the two legs, so the braces zigzag up each side. Leg 4 lands
                // at 405 degrees, which is leg 0 again.
                mesh.Tube(Joint(leg + section % 2, section), Joint(leg + 1 - section % 2, section + 1), 0.2f, 0.2f, sides: 3);
            }
        }

        Vector3 Joint(int leg, int section)
        {
            float up = section / (float)sections;
            return Bowl.At(45f + 90f * leg, Maths.Lerp(4.6f, 1.6f, up), up * head.Y) + Vector3.UnitZ * (head.Z + 2f);
        }
    }
}
