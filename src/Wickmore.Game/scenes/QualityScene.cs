namespace Wickmore.Game.Scenes;

/// <summary>The second scene of start-up, which rates the device and checks for an update.</summary>
public static class QualityScene
{
    public static void Build()
    {
        // The tier tables know only phones, and any real desktop GPU outruns them all.
        QualityLevel.ForceHighQuality = App.Settings.GetString("topGraphics") switch
        {
            "on" => true,
            "off" => false,
            _ => !GraphicsDevice.Current.IsSoftware,
        };
        new Node("QualityCheck").Add(new QualityCheck { Popup = ForceUpdatePopup.Build() });
    }
}
