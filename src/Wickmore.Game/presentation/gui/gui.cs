namespace Wickmore.Game.Presentation;

/// <summary>
/// Immediate-mode pictures, labels and buttons in a 960 x 640 design space, stretched over the screen from its top left.
/// </summary>
#pragma warning disable CS8981 // The lower-case name keeps the many drawing calls short.
public static partial class gui
#pragma warning restore CS8981
{
    public const float DesignWidth = Presentation.ScaleRect.customWidth;
    public const float DesignHeight = Presentation.ScaleRect.customHeight;

    private static readonly Vector2 DesignScale = Screen.Size / new Vector2(DesignWidth, DesignHeight);
    private static readonly GuiStyle style_Gui = new();
    private static GuiStyle? skin_Gui;

    /// <summary>While a back-key press is pending, styled buttons take no clicks.</summary>
    public static bool isBackKeyPressed { get; set; }

    /// <summary>The design rectangle of the last operation.</summary>
    public static Rect rect { get; private set; } = new(0, 0, DesignWidth, DesignHeight);

    private static GuiStyle LabelStyle => skin_Gui ??= FontSkin.Load();

    public static void setGUIScale() => ImmediateGui.Scale = DesignScale;

    public static Rect setRect(float x, float y, float w, float h) => rect = new Rect(x, y, w, h);

    /// <summary>A design rectangle in screen pixels.</summary>
    public static Rect ScaleRect(Rect design) =>
        Presentation.ScaleRect.scaledRect(design.X, design.Y, design.Width, design.Height);

    public static bool Contains(float x, float y, float w, float h) => Contains(setRect(x, y, w, h));

    /// <summary>Whether a tap ended inside the rectangle. It stays true for the whole of that frame.</summary>
    public static bool Contains(Rect design) => Pointer.Released && IsUnderPointer(design);

    public static bool getTouch(Rect design) => Contains(design);

    /// <summary>Whether the pointer is down inside the rectangle.</summary>
    public static bool Contains_POS(Rect design) => Pointer.TouchCount > 0 && IsUnderPointer(design);

    public static void DrawTexture(float x, float y, float w, float h, IMAGE_TYPE id) =>
        DrawTexture(x, y, w, h, Images.getTexture(id));

    public static void DrawTexture(float x, float y, float w, float h, Texture? texture)
    {
        if (texture is not null)
        {
            ImmediateGui.DrawTexture(setRect(x, y, w, h), texture);
        }
    }

    /// <summary>A white label at the size that the label before it had.</summary>
    public static void Label(float x, float y, float w, float h, string text) =>
        Label(x, y, w, h, text, (int)LabelStyle.FontSize);

    public static void Label(
        float x, float y, float w, float h, string text, int size, Color? color = null, TextAnchor anchor = TextAnchor.UpperLeft)
    {
        LabelStyle.FontSize = size;
        LabelStyle.TextColor = color ?? Color.White;
        LabelStyle.Alignment = anchor;
        ImmediateGui.Label(setRect(x, y, w, h), text, LabelStyle);
    }

    /// <summary>Until <see cref="EndGroup"/>, drawing counts from this rectangle's corner and is clipped to it.</summary>
    public static void BeginGroup(float x, float y, float w, float h, string text = "")
    {
        ImmediateGui.Label(setRect(x, y, w, h), text, LabelStyle);
        ImmediateGui.BeginGroup(rect);
    }

    public static void EndGroup() => ImmediateGui.EndGroup();

    private static bool IsUnderPointer(Rect design) =>
        ScaleRect(design).Contains(Pointer.Position with { Y = Screen.Height - Pointer.Position.Y });
}
