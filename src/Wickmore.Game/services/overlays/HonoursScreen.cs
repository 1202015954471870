namespace Wickmore.Game.Services;

/// <summary>A screen of the local game services. It holds the game beneath it until its back button or the back key.</summary>
public sealed class HonoursScreen : Component
{
    public static ScreenFrame Create(UiCanvas canvas, string name, string title)
    {
        var screen = canvas.Node.Add<HonoursScreen>();
        var frame = ScreenFrame.Create(canvas.Node, name, title, screen.Close);
        frame.ShowNight(true);
        frame.Night.Require<Widget>().AddPlate(Plates.Scrim).Stretched();
        frame.SetActive(true);
        return frame;
    }

    protected override void OnCreate() => App.Suspended = true;

    protected override void OnFrame()
    {
        if (Keys.BackPressed)
        {
            Close();
        }
    }

    private void Close()
    {
        App.Suspended = false;
        UiSound.Click();
        Node.Destroy();
    }
}
