/*
 * Offers a single stroke as a clickable picture under a beacon. Build wires the click to the
 * caller's action and leaves the target hidden; Show then looks up the button layout, places the
 * target and reveals it. Call Show again if the batsman's hand or the camera view changes, as both
 * select the layout.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>The one shot button that a tutorial ball offers, standing where the real button for that stroke does.</summary>
public sealed class ShotTarget : Component
{
    private const float Size = 96;

    public required BATSMAN_STATES Shot { get; init; }
    public required Picture Face { get; init; }

    public static ShotTarget Build(Component canvas, string name, BATSMAN_STATES shot, Action<BATSMAN_STATES> play)
    {
        var area = canvas.AddGroup(name, Size * 1.5f, Size * 1.5f).Hidden();
        area.OnClick(() => play(shot));
        var target = area.Node.Add(new ShotTarget { Shot = shot, Face = area.AddPicture((Texture?)null, Size, Size) });
        area.AddBeacon(Size);
        return target;
    }

    public void Show()
    {
        var buttons = ShotButtons.For(Batsman.IsLeftHanded, Manager.isBackview).ToArray();
        // A button matches by either its usual or its occasional stroke; if none does, the first
        // button's place and picture are used.
        var real = Array.Find(buttons, button => button.Usual.Shot == Shot || button.Sometimes?.Shot == Shot) ?? buttons[0];
        var area = Rect.FromCorners(real.Place.Picture, real.Place.Picture + ShotButton.PictureSize);
        var centre = gui.ScaleRect(area).Center - Screen.Size / 2;
        Face.Texture = Images.getTexture(real.Place.Normal);
        // The button rectangle counts y downward, hence the change of sign.
        this.At(centre.X, -centre.Y).Node.SetActive(true);
    }
}
