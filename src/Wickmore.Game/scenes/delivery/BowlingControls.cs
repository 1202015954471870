/*
 * Builds the pitch marker in the world and a canvas with two panels, then joins them in
 * BallIndicatorScript. The marker hangs from the root and the rest from a controls node, so
 * switching off the controls leaves the marker alone. The panels start hidden inside one group, so
 * they can be shown singly or hidden together. Build returns the marker because other parts of the
 * delivery need it.
 */
namespace Wickmore.Game.Scenes;

/// <summary>Lays out what the player bowls with: the marker on the pitch, and the pace meter and spin dial beside it.</summary>
internal static class BowlingControls
{
    /// <summary>Under the HUD and every screen.</summary>
    private const int CanvasOrder = -10;

    private const float PanelHeight = 200f;
    private const float PanelY = 96f;
    /// <summary>
    /// Bars are 16 high, which leaves a gap of 3. The eighth is centred at -80 + 7 * 19 = 53, so
    /// its top edge at 61 stays below the caption at 82.
    /// </summary>
    private const float BarPitch = 19f;

    /// <summary>Where each <see cref="BALL_LENGTH_TYPES"/> pitches.</summary>
    private static readonly float[] Lengths = [7.3f, 6.8f, 6.2f, 5.6f, 5f];

    /// <summary>From the slowest bar to the fastest, which is a no-ball.</summary>
    private static readonly int[] BarColours = [0x62CBFF, 0x4FD9D2, 0x5BE58F, 0x9CE85A, 0xE3E345, 0xFFC933, 0xFF9326, 0xE23446];

    /// <summary>Returns the marker.</summary>
    public static Node Build(Node root)
    {
        // The marker is built first because the script takes it, and also its second child, the
        // arrows.
        Node marker = BuildMarker(root);
        var controls = new Node("Bowling controls", root);
        Widget displays = UiCanvas.Create("Bowling canvas", CanvasOrder, controls).AddGroup("Displays").Stretched();
        Widget meter = Panel(displays, "Pace meter", "PACE", width: 96f, x: 16f);
        Widget dial = Panel(displays, "Spin dial", "SPIN", width: 140f, x: 116f);
        dial.AddPicture("bowling/dial", 134f, 134f).At(0f, -12f);
        Picture needle = dial.AddPicture("bowling/needle", 25f, 116f).Named("Needle");
        // The needle turns about a point near one end, not its middle: 14 / 132 of 116 is about 12
        // units in.
        needle.Pivot = new Vector2(0.5f, 14f / 132f);
        needle.At(0f, -63f);

        controls.Add<TapControl>();
        controls.Add(new BallIndicatorScript
        {
            BallCursorTrans = marker,
            BallLengthTypes = [.. Lengths.Select((z, i) => controls.AddMark($"{(BALL_LENGTH_TYPES)i}", new(0.1f, 0f, z)))],
            Speed_1 = 1.5f,
            ArrowBall = marker.Children[1],
            PowerIndicator = meter.Node,
            PowerBars = [.. BarColours.Select((_, bar) => AddBar(meter, bar))],
            BallDirectionObj = dial.Node,
            Indicator = needle.Node,
            HideObj = [displays.Node],
        });
        return marker;
    }

    private static Node BuildMarker(Node root)
    {
        // Lengths is indexed by the enum's value, so its entries must keep the enum's order. The
        // marker starts at a good length.
        Node marker = root.AddMark("Pitch marker", new(0f, BallCursor.Height, Lengths[(int)BALL_LENGTH_TYPES.GOOD_LENGTH]));
        marker.Tag = DeliveryTags.Marker;
        // As a trigger it can notice the ball without deflecting it.
        marker.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        marker.Add(new BallCursor { xLimit = 1f, yLimit = 7.8f });
        // The ring must be added before the arrows, because Build takes the arrows as Children[1].
        AddDecal(marker, "Ring", MarkerPictures.RingSheet, 0.62f).Add<Ball_Cursor_Animate>();
        AddDecal(marker, "Arrows", MarkerPictures.Arrows, 1.25f).SetActive(false);
        return marker;
    }

    /// <summary>It is drawn long, because the bowler's camera sees the pitch at a low angle.</summary>
    private static Node AddDecal(Node marker, string name, Texture picture, float width)
    {
        const float Stretch = 2.2f;

        // Level with the marker, not below it: for the tutorial's balls the marker itself lies on the ground.
        Node decal = marker.AddMark(name, Vector3.UnitY * 0.01f);
        // The ring, 0.62 wide, comes out about 1.36 long, and the arrows, 1.25 wide, come out 2.75
        // long.
        decal.LocalScale = new Vector3(width, 1f, width * Stretch);
        var paint = new Material(name) { Shading = Shading.Unlit, Blending = Blending.Decal, Texture = picture, Order = 10 };
        decal.Add(new MeshRenderer { Mesh = Mesh.FloorQuad, Material = paint });
        return decal;
    }

    private static Widget Panel(Widget parent, string name, string caption, float width, float x)
    {
        Widget panel = parent.AddPlate(Plates.Panel, width, PanelHeight).Named(name).Dock(Edge.BottomLeft, x, PanelY).Hidden();
        panel.AddText(caption, TextStyle.Caption, width).At(0f, 82f);
        return panel;
    }

    /// <summary>
    /// Makes a faint socket and a full-colour bar of the same shape on top of it, and returns only
    /// the bar. Hiding that bar leaves the socket showing where it was.
    /// </summary>
    private static Node AddBar(Widget meter, int bar)
    {
        // Widths grow from 36 for bar 0 to 78 for bar 7, which still fits the meter's 96.
        float width = 36f + 6f * bar;
        float y = -80f + BarPitch * bar;
        Color colour = Color.Hex(BarColours[bar]);
        PlateStyle shape = Plates.Slanted(Color.White, Color.White.Shaded(0.82f)) with { Radius = 3f };
        Widget socket = meter.AddPlate(shape, width, BarPitch - 3f).Tinted(colour.WithAlpha(0.2f)).At(0f, y);
        Node lit = meter.AddPlate(shape, width, BarPitch - 3f).Tinted(colour).At(0f, y).Node;
        // The last bar is the no-ball, so adding a colour to the list moves this label to the new
        // last bar.
        if (bar == BarColours.Length - 1)
        {
            meter.AddText("NO BALL", TextStyle.Caption, socket.Width).At(0f, y).FontSize = 12f;
        }

        return lit;
    }
}
