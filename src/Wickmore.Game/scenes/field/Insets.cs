/*
 * Builds two cameras that draw into small viewports over the main picture, along with the flat
 * scenery that they alone need. The map is a painted disc with a dot for each player and the ball,
 * seen from straight above; the running view looks across the pitch from the side. Layers keep
 * this scenery out of the full-screen cameras. Both cameras start switched off and are handed to
 * the CameraManager by MatchCameras.Build, which needs the controller's fielders to be in place by
 * then.
 */
using SkiaSharp;

namespace Wickmore.Game.Scenes;

/// <summary>Builds the two small pictures laid over play: the map of the field and the batsmen running.</summary>
internal static class Insets
{
    public const string MapLayer = "Field map";
    public const string RunningLayer = "Running view";

    /// <summary>
    /// Lower than the close-ups' depth of 10, so a close-up covers both insets.
    /// </summary>
    private const float Depth = 5f;

    /// <summary>The map lies deep under the ground, where no other camera can see it.</summary>
    private const float MapLevel = -60f;

    /// <summary>
    /// The painted face, the dots and the camera's height all work to this radius, which leaves
    /// five metres beyond the rope.
    /// </summary>
    private const float MapRadius = Measurements.RopeRadius + 5f;
    private const int MapPixels = 256;

    private static readonly Color Turf = Color.Hex(0x2C7A3A);
    private static readonly Color SunlitTurf = Color.Hex(0x5FAE4C);
    private static readonly Color Strip = Color.Hex(0xD2BC86);
    /// <summary>
    /// The disc has a radius of one, so the scale AddDot gives it is the dot's radius in metres.
    /// </summary>
    private static readonly Mesh Dot = new("Map dot", mesh => mesh.Disc(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, 12));
    /// <summary>
    /// Static fields are set in the order they are written, so the colours PaintMap uses must stay
    /// above this one.
    /// </summary>
    private static readonly Texture MapFace = new("Field map", MapPixels, MapPixels, PaintMap);

    public static Camera BuildFieldMap(Node parent, InGamecontroller controller)
    {
        var map = new Node("Field map", parent) { Layer = MapLayer, Position = Vector3.UnitY * MapLevel };
        // Flat makes a new material for each call, so giving this one a texture leaves the other
        // pieces alone. The white tint keeps the painted colours as they are.
        var face = Flat(map, Mesh.FloorQuad, Color.White, Vector3.Zero, Vector3.One * 2f * MapRadius);
        (face.Material!.Texture, face.Material.Blending) = (MapFace, Blending.Transparent);

        foreach (var fielder in controller.Fielders)
        {
            // The subject is asked for through a function because it can change: a fielder who is
            // switched off gives way to his Bowler.
            AddDot(map, Palette.White, 3.4f, () => fielder.Node.IsActive ? fielder.Node : fielder.Bowler);
        }

        AddDot(map, Palette.White, 3.4f, () => WicketKeeper.SharedInstance.Node);
        // The ball comes last to lie above the players, and has no subject while it is out of
        // sight.
        AddDot(map, Palette.Gold, 3f, () => BallScript.SharedInstance is { IsVisible: true } ball ? ball.Node : null);

        // The camera looks straight down from 30 metres above the map, and its far limit of 40
        // reaches just past the face. Dots rise a metre at a time, so they must stay fewer than
        // 30.
        var eye = new Node("Field map camera", map) { LocalPosition = Vector3.UnitY * 30f, EulerAngles = new(90f, 0f, 0f) };
        return eye.Add(new Camera
        {
            Enabled = false,
            Depth = Depth,
            OrthographicSize = MapRadius,
            Far = 40f,
            Viewport = Viewport(left: 16f, top: 92f, width: 168f, height: 168f),
            Layers = LayerMask.Only(MapLayer),
            Background = null,
        });
    }

    /// <summary>Square of the wicket, where a run-out is judged from. A plain strip stands in for the whole stadium.</summary>
    public static Camera BuildRunningView(Node parent)
    {
        var view = new Node("Running view", parent) { Layer = RunningLayer, Position = Vector3.UnitY * -0.06f };
        var pitch = new Vector3(2f * Measurements.PitchHalfWidth, 1f, 2f * Measurements.PitchHalfLength);
        // Grass, strip and creases lie at heights of -0.09, -0.06 and -0.03, so they cover one
        // another in that order without flickering and stay just under ground level.
        Flat(view, Mesh.FloorQuad, SunlitTurf, Vector3.UnitY * -0.03f, Vector3.One * 60f);
        Flat(view, Mesh.FloorQuad, Strip, Vector3.Zero, pitch);
        foreach (float end in (float[])[-1f, 1f])
        {
            Flat(view, Mesh.FloorQuad, Color.White, new(0f, 0.03f, end * Measurements.PoppingCreaseZ), new(5f, 1f, 0.14f));
        }

        // The manager sets the camera's own turn, so the downward tilt is on the arm that carries it.
        var arm = new Node("Running camera arm", view) { LocalPosition = Vector3.UnitY, EulerAngles = new(0f, 0f, 16f) };
        // The arm's tilt of 16 degrees lifts the camera to about 12 metres up and 38 metres to the
        // side, and the turn of 270 degrees points it back down the arm. The pitch is then some 40
        // metres off, between the near limit of 30 and the far limit of 55.
        var eye = new Node("Running camera", arm) { LocalPosition = Vector3.UnitX * 40f, LocalEulerAngles = new(0f, 270f, 0f) };
        var camera = eye.Add(new Camera
        {
            Enabled = false,
            Depth = Depth,
            FieldOfView = 6.6f,
            Near = 30f,
            Far = 55f,
            Viewport = Viewport(left: 36f, top: 532f, width: 480f, height: 90f),
            Layers = LayerMask.Only(Node.DefaultLayer, BowlersEnd.UmpireLayer, RunningLayer),
        });
        // The frame is measured once from the lens, near plane and viewport, so it must come after
        // they are set and will not follow a later change to them.
        AddFrame(camera);
        return camera;
    }

    /// <summary>Four bars round the edge of a camera's picture, just beyond its near plane.</summary>
    private static void AddFrame(Camera camera)
    {
        const float Pixels = 3f;

        var middle = Vector3.UnitZ * (camera.Near + 0.1f);
        float metresPerPixel = 1f / camera.PixelsPerMetreAt(camera.Node.ToWorld(middle));
        var size = camera.Viewport.Size * Screen.Size * metresPerPixel;
        foreach (var edge in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // Each bar is centred on its edge, so half its thickness falls outside the picture.
            // For the right edge of the 480 by 90 view it is 6 pixels wide and 90 high, and 3 of
            // the 6 show.
            var bar = Vector2.Lerp(size, new Vector2(2f * Pixels * metresPerPixel), Vector2.Abs(edge));
            Flat(camera.Node, Mesh.Quad, Palette.Navy, middle + new Vector3(edge * size / 2f, 0f), new Vector3(bar, 1f));
        }
    }

    /// <summary>
    /// Callers give pixels from the top left, while the camera wants fractions from the bottom. On
    /// a screen 720 high, a top of 92 and a height of 168 put the lower edge at 1 - 260 / 720,
    /// about 0.64.
    /// </summary>
    private static Rect Viewport(float left, float top, float width, float height) =>
        new(left / Screen.Width, 1f - (top + height) / Screen.Height, width / Screen.Width, height / Screen.Height);

    private static MeshRenderer Flat(Node parent, Mesh mesh, Color colour, Vector3 place, Vector3 size) =>
        new Node(mesh.Name, parent) { LocalPosition = place, LocalScale = size }.Add(new MeshRenderer
        {
            Mesh = mesh,
            Material = new Material { Shading = Shading.Unlit, Tint = colour, DoubleSided = true },
        });

    /// <summary>Each dot lies a little above the last, so the ball is on top.</summary>
    private static void AddDot(Node map, Color colour, float radius, Func<Node?> subject)
    {
        // The count is read before the new dot joins the map. The face is already there, so the
        // first dot lies at height 1.
        var dot = Flat(map, Dot, colour, Vector3.UnitY * map.Children.Count, Vector3.One * radius);
        dot.Node.Add(new MapMarker { Dot = dot, Subject = subject });
    }

    private static void PaintMap(SKCanvas canvas)
    {
        canvas.Translate(MapPixels / 2f, MapPixels / 2f);
        // From here on the canvas is measured in metres from the centre of the ground, stroke
        // widths included. Later shapes cover earlier ones, so the discs go from largest to
        // smallest.
        canvas.Scale(MapPixels / 2f / MapRadius);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Navy };
        canvas.DrawCircle(0f, 0f, MapRadius - 1f, paint);
        paint.Color = Color.Hex(0x17502B);
        canvas.DrawCircle(0f, 0f, Measurements.RopeRadius, paint);
        paint.Color = Turf;
        canvas.DrawCircle(0f, 0f, Measurements.InnerCircleRadius, paint);
        paint.Color = Strip;
        canvas.DrawRect(-2.5f, -Measurements.StumpsZ, 5f, 2f * Measurements.StumpsZ, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Palette.Pale, true, 1.4f);
        // The paint now draws outlines, so any filled shape has to be drawn before this point.
        canvas.DrawCircle(0f, 0f, Measurements.RopeRadius, paint);
    }
}
