namespace Wickmore.Game.Presentation;

#pragma warning disable CS8981 // See the main file.
public static partial class gui
#pragma warning restore CS8981
{
    /// <summary>A picture button. With touch enabled it also answers a tap that began elsewhere and ended on it.</summary>
    public static bool Button(
        float x, float y, float w, float h, IMAGE_TYPE normal, IMAGE_TYPE active, bool isTouchEnable, Node? sound, string text)
    {
        var clicked = ImmediateGui.Button(setRect(x, y, w, h), text, Pictured(normal, active));

        // The tap test holds on every event of its frame; one tap is one press.
        var tapped = isTouchEnable && GuiEvents.Current == GuiEvent.Release && getTouch(rect);
        return Sounding(clicked || tapped, eSoundName.BUTTON_CLICK, sound);
    }

    /// <summary>A text button in the plain look.</summary>
    public static bool Button(float x, float y, float w, float h, string text) =>
        Sounding(ImmediateGui.Button(setRect(x, y, w, h), text, FontSkin.Plain), eSoundName.BUTTON_CLICK);

    /// <summary>A text button; without a style it is an invisible area that takes clicks.</summary>
    public static bool Button(float x, float y, float w, float h, string text, GuiStyle? style) =>
        Sounding(ImmediateGui.Button(setRect(x, y, w, h), text, style) && !isBackKeyPressed, eSoundName.BUTTON_CLICK_INGAME);

    /// <summary>True for as long as it is held down.</summary>
    public static bool RepeatButton(float x, float y, float w, float h, IMAGE_TYPE normal, IMAGE_TYPE active, string text) =>
        ImmediateGui.RepeatButton(setRect(x, y, w, h), text, Pictured(normal, active));

    /// <summary>Returns the new state.</summary>
    public static bool ToggleButton(float x, float y, float w, float h, IMAGE_TYPE off, IMAGE_TYPE on, bool state, Node? sound)
    {
        var picture = state ? on : off;
        return Toggle(setRect(x, y, w, h), "", Pictured(picture, picture), state, sound);
    }

    /// <summary>Returns the new state.</summary>
    public static bool ToggleButton(float x, float y, float w, float h, string on, string off, bool state, Node? sound) =>
        Toggle(setRect(x, y, w, h), state ? on : off, FontSkin.Plain, state, sound);

    /// <summary>A titled plate whose contents are drawn from its own corner.</summary>
    public static void Window(int id, float x, float y, float w, float h, Action<int> contents, string text, GuiStyle style)
    {
        ImmediateGui.Label(setRect(x, y, w, h), text, style);
        ImmediateGui.BeginGroup(rect);
        contents(id);
        ImmediateGui.EndGroup();
    }

    /// <summary>Shows a line of text in a box. The game takes no typing, so the text comes back as it was given.</summary>
    public static string TextField(float x, float y, float w, float h, string text, GuiStyle? style = null)
    {
        ImmediateGui.Label(setRect(x, y, w, h), text, style ?? FontSkin.Plain);
        return text;
    }

    /// <summary>A <see cref="TextField"/> that shows the mask in place of each character.</summary>
    public static string PasswordField(float x, float y, float w, float h, string text, char mask, GuiStyle? style = null)
    {
        TextField(x, y, w, h, new string(mask, text.Length), style);
        return text;
    }

    private static bool Toggle(Rect area, string text, GuiStyle style, bool state, Node? sound) =>
        state ^ Sounding(ImmediateGui.Button(area, text, style), eSoundName.BUTTON_CLICK, sound);

    private static GuiStyle Pictured(IMAGE_TYPE normal, IMAGE_TYPE active)
    {
        style_Gui.Normal = Images.getTexture(normal);
        style_Gui.Pressed = Images.getTexture(active);
        return style_Gui;
    }

    private static bool Sounding(bool pressed, eSoundName click, Node? from = null)
    {
        if (pressed)
        {
            AudioManager.Instance.PlayAudio(from ?? GameManager.SharedInstance.Node, eAudioSource.UI, click);
        }

        return pressed;
    }
}
