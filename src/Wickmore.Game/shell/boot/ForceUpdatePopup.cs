namespace Wickmore.Game.Shell;

/// <summary>Offers a newer version of the game, and a way past it unless the update is forced.</summary>
public sealed class ForceUpdatePopup : Component
{
    private const float ButtonsY = -260;
    private const float ButtonsApart = 222;

    public required Button yesBtn;
    public required Button skipBtn;

    /// <summary>Builds the pop-up, hidden, on a canvas of its own.</summary>
    public static ForceUpdatePopup Build()
    {
        var screen = UiCanvas.Create("UpdateCanvas").Node.AddScreen("ForceUpdatePopup", Backdrops.Night);
        screen.AddPicture(Logo.Wordmark, 540, 180).At(0, 200);
        var panel = screen.AddPanel(760, 248).At(0, -56);
        panel.AddIcon(Icon.Refresh, 56).Tinted(Palette.Gold).At(0, 68);
        panel.AddText("A NEW VERSION IS READY", TextStyle.Title, 680);
        panel.AddText("Update to keep playing with the latest teams, grounds and fixes.", TextStyle.Body, 680).At(0, -56);
        return screen.Node.Add(new ForceUpdatePopup
        {
            yesBtn = screen.AddButton("UPDATE", Plates.Gold, null, 312, 64),
            skipBtn = screen.AddButton("SKIP", Plates.Navy, null, 312, 64).At(-ButtonsApart, ButtonsY),
        });
    }

    public void SetPopUpInformation(bool skipTrue)
    {
        yesBtn.At(skipTrue ? ButtonsApart : 0, ButtonsY);
        skipBtn.SetActive(skipTrue);
    }
}
