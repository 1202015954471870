namespace Wickmore.Engine.Rendering;

/// <summary>
/// Looks along its node's forward direction and draws into part of the picture or into a texture. Screen positions are in
/// logical pixels with y up, like the pointer's.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> LiveList = [];

    static Camera() => GameLoop.Resetting += LiveList.Clear;

    public static IReadOnlyList<Camera> Live => LiveList;

    /// <summary>Of the live cameras whose nodes are tagged <see cref="MainTag"/>, the one drawn on top.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in LiveList)
            {
                if (camera.Node.Tag == MainTag && (main is null || camera.Depth > main.Depth))
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>When above 0 the view has no perspective, and this is half its height in metres.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 1500f;

    /// <summary>Cameras are drawn from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the picture drawn into, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What the viewport is filled with first, unless a sky covers it; with none, lower cameras show through.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Where the camera draws instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public bool AllowHdr { get; set; }

    /// <summary>What turns the camera's image into the final one.</summary>
    public IImageEffect? Effect { get; set; }

    public float Aspect => Viewport.Width * Screen.Width / (Viewport.Height * Screen.Height);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    public Matrix4x4 Projection => OrthographicSize > 0f
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * OrthographicSize * Aspect, 2f * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Angle, Aspect, Near, Far);

    public Matrix4x4 ViewProjection => View * Projection;

    private float Angle => Math.Clamp(FieldOfView, 0.1f, 179f) * Maths.Deg2Rad;

    /// <summary>The point's place in the viewport, 0..1 from the bottom left; z is its distance ahead in metres.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        float height = HeightAt(seen.Z);
        return new Vector3(0.5f + seen.X / (height * Aspect), 0.5f + seen.Y / height, seen.Z);
    }

    /// <summary>The point's place on the screen; z is its distance ahead in metres.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 place = WorldToViewport(point);
        return new Vector3(
            (Viewport.X + place.X * Viewport.Width) * Screen.Width, (Viewport.Y + place.Y * Viewport.Height) * Screen.Height,
            place.Z);
    }

    /// <summary>The point seen at screen position (x, y) that lies z metres ahead.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        float across = (point.X / Screen.Width - Viewport.X) / Viewport.Width - 0.5f;
        float up = (point.Y / Screen.Height - Viewport.Y) / Viewport.Height - 0.5f;
        return Node.Position + Node.Forward * point.Z + (Node.Right * across * Aspect + Node.Up * up) * HeightAt(point.Z);
    }

    /// <summary>The line of sight through a screen position, from the near plane.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 point)
    {
        Vector3 origin = ScreenToWorld(new Vector3(point, Near));
        return (origin, Vector3.Normalize(ScreenToWorld(new Vector3(point, Far)) - origin));
    }

    /// <summary>How many logical pixels a metre covers at the point.</summary>
    public float PixelsPerMetreAt(Vector3 point)
    {
        float ahead = MathF.Max(Vector3.Dot(point - Node.Position, Node.Forward), Near);
        return Viewport.Height * Screen.Height / HeightAt(ahead);
    }

    /// <summary>Takes the other camera's place, lens and layers.</summary>
    public void CopyFrom(Camera other)
    {
        Node.Position = other.Node.Position;
        Node.Rotation = other.Node.Rotation;
        (FieldOfView, OrthographicSize, Near, Far) = (other.FieldOfView, other.OrthographicSize, other.Near, other.Far);
        (Depth, Viewport, Layers, Background) = (other.Depth, other.Viewport, other.Layers, other.Background);
    }

    protected override void OnEnable() => LiveList.Add(this);

    protected override void OnDisable() => LiveList.Remove(this);

    private float HeightAt(float distance) => 2f * (OrthographicSize > 0f ? OrthographicSize : distance * MathF.Tan(Angle / 2f));
}
