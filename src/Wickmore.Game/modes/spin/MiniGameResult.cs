/*
 * Fills and shows a small dialog that names the prize of a spin, then hides it again by itself.
 * Build makes the dialog once with empty texts, and Show sets a heading, the award and its picture
 * before the node is activated, so that no earlier prize is seen.
 */
namespace Wickmore.Game.Modes;

/// <summary>Announces a spin's prize for a few seconds.</summary>
public sealed class MiniGameResult : Component
{
    private const float SecondsShown = 3f;

    private static readonly string[] CongratulationText = ["WELL PLAYED!", "WHAT A SPIN!", "RIGHT OFF THE MIDDLE!", "HOWZAT!"];

    private Label _congratulation = null!;
    private Label _award = null!;
    private Picture _picture = null!;

    public static MiniGameResult Build(Node parent)
    {
        var dialog = Dialog.Create(parent, nameof(MiniGameResult), "", 520, 360);
        dialog.Panel.AddText("RECEIVED", TextStyle.Caption with { Size = 20 }, 400).At(0, -136);
        return dialog.Node.Add(new MiniGameResult
        {
            _congratulation = dialog.Heading,
            _picture = dialog.Panel.AddPicture(SlotPictures.Coins, 176, 176).At(0, 44),
            _award = dialog.Panel.AddText("", TextStyle.Display with { Size = 44, Color = Palette.Gold }, 456).At(0, -84),
        });
    }

    public void Show(string award, Texture picture)
    {
        (_congratulation.Text, _award.Text, _picture.Texture) = (Rng.Decor.Pick(CongratulationText), award, picture);
        Node.SetActive(true);
        // A spin of SpinToWin lasts five seconds, so one announcement's three seconds are over
        // before the next begins.
        After(SecondsShown, () => Node.SetActive(false));
    }
}
