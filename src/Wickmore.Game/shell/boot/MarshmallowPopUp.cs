/*
 * Builds the storage permission dialog and settles its first state in OnStart, working with
 * MarshMallowManager. With storage granted it tells the manager to proceed; where the system no
 * longer allows asking, it has the manager rewrite this same dialog to point at the app settings.
 * NO quits the game.
 */
using OMUtils;

namespace Wickmore.Game.Shell;

/// <summary>Explains why the game wants the storage permission.</summary>
public sealed class MarshmallowPopUp : Component
{
    private const string Request =
        "To play Wickmore Trophy 3D we need to access the following - \nSTORAGE: For saving game data & progression.";

    public required Label Popup_Desc;
    public required Button Yes_btn;

    public static MarshmallowPopUp Build(Node parent)
    {
        var dialog = Dialog.Create(parent, "StoragePopUp", "PERMISSION", 720, 344);
        dialog.Panel.AddButton("NO", Plates.Navy, OnNobtnClick).At(-136, -112);
        return dialog.Node.Add(new MarshmallowPopUp
        {
            Popup_Desc = dialog.Panel.AddText(Request, TextStyle.Body with { Size = 22 }, 640, 168).At(0, 28),
            Yes_btn = dialog.Panel.AddButton("OK", Plates.Gold, null).At(136, -112),
        });
    }

    public static void OnNobtnClick() => App.Quit();

    protected override void OnStart()
    {
        // These resets must come before the calls below, since ShowAppSettings puts its own
        // action, caption and text on the same button and label.
        Yes_btn.OnClick = null;
        Yes_btn.Caption.Text = "OK";
        Popup_Desc.Text = Request;
        if (MarshMallowManager.HasStorage)
        {
            MarshMallowManager.Instance.ProceedToGamePlay();
        }

        if (!AndroidPermissionUtil.CanAskForPermission(AndroidPermissionUtil.PERMISSION_WRITE_EXTERNAL_STORAGE))
        {
            MarshMallowManager.Instance.ShowAppSettings();
        }
    }

    protected override void OnFrame()
    {
        // Back neither closes the dialog nor quits; the player gets a refusal notice.
        if (Keys.BackPressed)
        {
            Notices.RefuseBackKey();
        }
    }
}
