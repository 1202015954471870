namespace Wickmore.Art.Figures;

/// <summary>Models the parts of a figure at rest, in full detail or with as few triangles as keep its outline.</summary>
internal sealed class Sculptor(MeshBuilder mesh, bool near)
{
    public MeshBuilder Mesh => mesh;

    public bool Near => near;

    public static BoneWeights On(int bone) => new(bone);

    public static BoneWeights On(int bone, int other, float share) => new(bone, other, share);

    /// <summary>Chooses the material slot, the part of its texture and the tint of what is modelled next.</summary>
    public Sculptor Use(int slot, Rect area, Color? tint = null)
    {
        (mesh.Slot, mesh.UvArea, mesh.Color) = (slot, area, tint ?? Color.White);
        return this;
    }

    public Sculptor Plain(Color color) => Use(Figure.KitSlot, KitPainter.White, color);

    public Sculptor Skin() => Use(Figure.SkinSlot, FacePainter.BareSkin);

    /// <summary>Models a right limb about its own axis, so far from the middle, and then its mirror image.</summary>
    public void BothSides(float halfWidth, Action<int> model)
    {
        OneSide(Bone.Right, halfWidth, model);
        OneSide(Bone.Left, halfWidth, model);
    }

    public void OneSide(int side, float halfWidth, Action<int> model)
    {
        mesh.Transform = Matrix4x4.CreateTranslation(halfWidth, 0f, 0f) * Matrix4x4.CreateScale(Bone.Outward(side), 1f, 1f);
        model(side);
        mesh.Transform = Matrix4x4.Identity;
    }

    /// <summary>Skins rings listed from the bottom up. Far off, only every other ring is kept.</summary>
    /// <param name="squareness">0 for ellipses; toward 1 they fill out into rounded boxes.</param>
    /// <param name="seam">The part of a turn, from the front toward -x, at which the texture starts.</param>
    public void Loft(int sides, IReadOnlyList<Ring> rings, float squareness = 0f, float seam = 0.25f)
    {
        Ring[] kept = [.. rings.Where((_, i) => near || i % 2 == 0 || i == rings.Count - 1)];
        var columns = near ? sides : Math.Max(4, sides * 2 / 5);
        var fullness = near ? 1f : 1.1f;
        mesh.Grid(columns, kept.Length - 1, (column, row) =>
        {
            var (ring, around) = (kept[row], column / (float)columns);
            var (sin, cos) = MathF.SinCos((column % columns / (float)columns + seam) * MathF.Tau);
            var swell = fullness * (1f + squareness * sin * sin * cos * cos);
            mesh.Bones = ring.Bones;
            mesh.Add(
                new Vector3(ring.X - sin * ring.HalfWidth * swell, ring.Y, ring.Z + cos * ring.HalfDepth * swell),
                new Vector2(around, Maths.InverseLerp(kept[0].Y, kept[^1].Y, ring.Y)));
        });
    }

    public void Blob(int bone, Vector3 centre, Vector3 radii, int sides = 8)
    {
        mesh.Bones = On(bone);
        mesh.Ellipsoid(centre, radii, near ? sides : 4, near ? sides * 5 / 8 : 3);
    }

    /// <summary>A thin rod through the points.</summary>
    public void Wire(int bone, float radius, params ReadOnlySpan<Vector3> points)
    {
        mesh.Bones = On(bone);
        for (var i = 1; i < points.Length; i++)
        {
            mesh.Tube(points[i - 1], points[i], radius, radius, sides: 4);
        }
    }

    /// <summary>A smooth sheet over two fractions: the first runs to the right seen from its front, the second upward.</summary>
    public void Sheet(int columns, int rows, Func<float, float, Vector3> point)
    {
        (columns, rows) = near ? (columns, rows) : (Math.Max(3, columns * 2 / 5), (rows + 1) / 2);
        mesh.Grid(columns, rows, (column, row) =>
        {
            var uv = new Vector2(column / (float)columns, row / (float)rows);
            mesh.Add(point(uv.X, uv.Y), uv);
        });
    }
}
