namespace Wickmore.Engine.UI;

/// <summary>
/// Pictures, labels and buttons declared afresh on every GUI event. Rectangles count from the top left, y downward, and
/// are multiplied by <see cref="Scale"/>. What the repaint event declares is kept until the next frame, for drawing.
/// </summary>
public static class ImmediateGui
{
    private static readonly List<GuiCommand> Commands = [];
    private static readonly Stack<(Vector2 Origin, Rect Clip)> Groups = [];
    private static Vector2 _pressedAt;

    static ImmediateGui()
    {
        GameLoop.On(FramePhase.Overlay, BeginFrame);
        GameLoop.Resetting += Commands.Clear;
    }

    /// <summary>Logical pixels for each unit along each axis. Letters keep their shape and follow the vertical scale.</summary>
    public static Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Lower depths are drawn in front.</summary>
    public static int Depth { get; set; }

    public static Color Tint { get; set; } = Color.White;

    /// <summary>While false, buttons are dimmed and take no clicks.</summary>
    public static bool Enabled { get; set; } = true;

    private static (Vector2 Origin, Rect Clip) Group =>
        Groups.TryPeek(out var group) ? group : (Vector2.Zero, Placement.WholeScreen);

    /// <param name="angle">Degrees clockwise about the middle of the rectangle.</param>
    public static void DrawTexture(Rect rect, Texture? texture, float angle = 0) =>
        Record(Place(rect) with { Texture = texture, Angle = angle });

    /// <param name="window">The part of the texture to show, as fractions from its top left.</param>
    public static void DrawTexture(Rect rect, Texture? texture, Rect window) =>
        Record(Place(rect) with { Texture = texture, Window = window });

    public static void DrawPlate(Rect rect, PlateStyle style) => Record(Place(rect) with { Plate = style });

    public static void Label(Rect rect, string? text, GuiStyle style) => Record(Styled(rect, text, style));

    /// <summary>True on the release event of a click that began and ended on it. Without a style it is invisible.</summary>
    public static bool Button(Rect rect, string? text, GuiStyle? style) =>
        Press(rect, text, style) && GuiEvents.Current == GuiEvent.Release;

    /// <summary>True on every event while it is held down.</summary>
    public static bool RepeatButton(Rect rect, string? text, GuiStyle? style) => Press(rect, text, style) && Pointer.Held;

    /// <summary>Until <see cref="EndGroup"/>, rectangles count from this one's corner and are clipped to it.</summary>
    public static void BeginGroup(Rect rect)
    {
        var area = Place(rect).Area;
        Groups.Push((area.Min, area.Intersect(Group.Clip)));
    }

    public static void EndGroup() => Groups.TryPop(out _);

    /// <summary>Gives each component's GUI event a clean slate, whatever the one before it left set.</summary>
    internal static void ResetState()
    {
        Groups.Clear();
        (Scale, Depth, Tint, Enabled) = (Vector2.One, 0, Color.White, true);
    }

    internal static void Draw(DrawList list)
    {
        foreach (var command in Commands)
        {
            if (command.Area.Overlaps(command.Clip) || command.Angle != 0)
            {
                command.Draw(list);
            }
        }
    }

    internal static IEnumerable<UiItem> Items() => Commands
        .Where(command => (command.IsButton || !string.IsNullOrEmpty(command.Text)) && command.Area.Overlaps(command.Clip))
        .Select(command => new UiItem(
            Path.GetFileName(command.Texture?.Name ?? ""),
            RichText.Plain(command.Text ?? ""),
            command.Area.Intersect(command.Clip),
            command.IsButton,
            command.IsButton,
            Node: null));

    private static void BeginFrame()
    {
        Commands.Clear();
        if (Pointer.Pressed)
        {
            _pressedAt = PointerRouter.Point;
        }
    }

    private static bool Press(Rect rect, string? text, GuiStyle? style)
    {
        var command = style is null ? Place(rect) : Styled(rect, text, style);
        var area = command.Area.Intersect(command.Clip);
        var hovered = Enabled && area.Contains(PointerRouter.Point);
        var pressed = hovered && Pointer.Phase != TouchPhase.None && area.Contains(_pressedAt);
        var look = ControlLook.For(Enabled, hovered, pressed);
        Record(command with
        {
            IsButton = Enabled,
            Texture = pressed ? style?.Pressed ?? command.Texture : command.Texture,
            Tint = Tint.Shaded(look.Brightness),
            Glow = look.Glow,
        });
        return pressed;
    }

    private static GuiCommand Place(Rect rect)
    {
        var (origin, clip) = Group;
        return new GuiCommand(Rect.FromCorners(origin + rect.Min * Scale, origin + rect.Max * Scale), clip, Tint, Depth);
    }

    private static GuiCommand Styled(Rect rect, string? text, GuiStyle style) => Place(rect) with
    {
        Plate = style.Plate,
        Texture = style.Normal,
        Text = text,
        FontSize = MathF.Round(style.FontSize * Scale.Y),
        Weight = style.Weight,
        TextLook = new TextLook(style.Alignment, style.TextColor, style.Italic, style.Shadowed),
    };

    private static void Record(in GuiCommand command)
    {
        if (GuiEvents.Current != GuiEvent.Repaint)
        {
            return;
        }

        var place = Commands.Count;
        while (place > 0 && Commands[place - 1].Depth < command.Depth)
        {
            place--;
        }

        Commands.Insert(place, command);
    }
}
