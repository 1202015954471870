namespace Wickmore.Game.Shell;

/// <summary>A gallery of pictures that slide and cross-fade along one axis, with a dot for each page.</summary>
public abstract class ImageDisplayXY(Vector2 axis) : Component
{
    private const float DotMargin = 14;

    private static readonly GuiStyle debugBoxStyle =
        new() { Plate = Plates.Highlight with { BorderWidth = 1, Radius = 0 }, FontSize = 12 };

    public required Texture[] img;

    /// <summary>Where a picture is drawn; left empty, centred at the first picture's size.</summary>
    public Rect imgRect;

    public bool centerMatrixOnScreen = true;
    public Vector2 matrixPosition;
    public float matrixAngle;

    /// <summary>Takes presses across the whole screen along the paging axis.</summary>
    public bool expandInputArea;

    /// <summary>Draws every picture side by side instead of cross-fading.</summary>
    public bool displayAll;

    /// <summary>The dot of another page, then that of the current page; or none.</summary>
    public Texture[] dot = [];

    public Vector2 dotRelativeCenterPos;
    public bool debug;

    public SwipeControlXY swipeCtrl => Node.Require<SwipeControlXY>();

    private Vector2 Across => Vector2.One - axis;

    protected override void OnCreate()
    {
        imgRect = imgRect == default ? Rect.Around(Vector2.Zero, img[0].Size) : imgRect;
        swipeCtrl.pxDistBetweenValues = img[0].Size * axis;
        swipeCtrl.maxValue = (img.Length - 1) * axis;
        swipeCtrl.activeArea =
            expandInputArea ? Rect.Around(imgRect.Center * Across, Screen.Size * axis + imgRect.Size * Across) : imgRect;
        swipeCtrl.CalculateEdgeRectsFromActiveArea(imgRect);
        swipeCtrl.Setup();
        if (dotRelativeCenterPos == Vector2.Zero)
        {
            dotRelativeCenterPos = (imgRect.Size / 2 + new Vector2(DotMargin)) * Across;
        }

        matrixPosition += centerMatrixOnScreen ? Screen.Size / 2 : Vector2.Zero;
    }

    protected override void OnGuiEvent()
    {
        swipeCtrl.matrix = Matrix3x2.CreateRotation(matrixAngle * Maths.Deg2Rad) * Matrix3x2.CreateTranslation(matrixPosition);
        var value = Vector2.Dot(swipeCtrl.smoothValue, axis);
        for (var page = 0; page < img.Length; page++)
        {
            ImmediateGui.Tint = Color.White.WithAlpha(displayAll ? 1 : 1 - MathF.Abs(page - value));
            if (ImmediateGui.Tint.A > 0)
            {
                Draw(img[page], imgRect.Center + (page - value) * imgRect.Size * axis, imgRect.Size);
            }
        }

        ImmediateGui.Tint = Color.White;
        for (var page = 0; dot.Length > 1 && page < img.Length; page++)
        {
            var along = (page - (img.Length - 1) / 2f) * dot[0].Size * axis;
            Draw(dot[page == (int)MathF.Round(value) ? 1 : 0], imgRect.Center + dotRelativeCenterPos + along, dot[0].Size);
        }

        if (debug)
        {
            DrawAreas();
        }
    }

    private Rect OnScreen(Vector2 centre, Vector2 size) => Rect.Around(Vector2.Transform(centre, swipeCtrl.matrix), size);

    private void Draw(Texture texture, Vector2 centre, Vector2 size) =>
        ImmediateGui.DrawTexture(OnScreen(centre, size), texture, matrixAngle);

    private void DrawAreas()
    {
        Outline(imgRect, "imgRect with matrix");
        Outline(swipeCtrl.leftEdgeRectForClickSwitch, "<<");
        Outline(swipeCtrl.rightEdgeRectForClickSwitch, ">>");
        Outline(swipeCtrl.activeArea, "\n\nactiveArea");
        Outline(Rect.Around(swipeCtrl.tPos, new Vector2(240, 40)),
            $"screen-mouse: {Pointer.Position}\nmatrix-mouse: {swipeCtrl.tPos}");

        void Outline(Rect area, string caption) => ImmediateGui.Label(OnScreen(area.Center, area.Size), caption, debugBoxStyle);
    }
}

/// <summary>A gallery paged from left to right.</summary>
public sealed class ImageDisplayXYHorizontal() : ImageDisplayXY(Vector2.UnitX);

/// <summary>A gallery paged from top to bottom.</summary>
public sealed class ImageDisplayXYVertical() : ImageDisplayXY(Vector2.UnitY);
