using OMPlugins;

namespace Wickmore.Game.Shell;

/// <summary>The root of the menus: it lasts for the run, owns the menu controller and loads the display texts.</summary>
public sealed class Main : Component
{
    private static readonly string[] TextTables = ["localization/LocalizationCSV.csv", "localization/LocalizationLiteCSV.csv"];

    public required Node m_CanvasRef;

    public static UIMenuController MyUiMenuControl { get; private set; } = new();

    public static Node Canvas { get; private set; } = null!;

    public static void ButtonPressed(UIState.MState state) => MyUiMenuControl.SetMenuState(state, true);

    public static void BackButton_Pressed()
    {
        if (GameManager.IsReTossPending)
        {
            InGamecontroller.SharedInstance.OpponentTossResult();
        }
        else if (InGamecontroller.Exists && InGamecontroller.SharedInstance.TryReturnToPicker())
        {
            return;
        }

        if (PopUpManager.m_IsPopUpActive)
        {
            PopUpManager.instance.OnBackKeyPressed();
            return;
        }

        UiSound.Click();
        OMIronSourceManager.DestroyBannerAd();
        Log.Info("Banner removed on going back.");
        MyUiMenuControl.ReturnToPreviousState();
    }

    protected override void OnCreate()
    {
        Canvas = m_CanvasRef;
        MyUiMenuControl = new UIMenuController();
        RefreshLocalisation();
        Node.KeepAcrossScenes();
    }

    protected override void OnStart() => Localisation.Language = "French";

    /// <summary>
    /// The packaged texts go in first, so that a download that is spoilt or incomplete leaves no label blank. Without a
    /// packaged table a label shows its key, and the log names the table once.
    /// </summary>
    private static void RefreshLocalisation()
    {
        var packaged = Array.ConvertAll(TextTables, name => GameBalancingPlugin.GetDefaultFileData(name, false));
        var newest = Array.ConvertAll(TextTables, name => PluginsManager.GetFileData(name));
        for (var i = 0; i < TextTables.Length; i++)
        {
            ShippedData.Read(TextTables[i], packaged[i], Import);
        }

        foreach (var table in newest.SequenceEqual(packaged) ? [] : newest.OfType<string>())
        {
            try
            {
                Import(table);
            }
            catch (InvalidDataException exception)
            {
                Log.Warning($"A table of display texts could not be read: {exception.Message}");
            }
        }
    }

    /// <exception cref="InvalidDataException">The table is not one of display texts.</exception>
    private static string Import(string table)
    {
        try
        {
            Localisation.Import(table.Replace("\r\n", "\n"));
            return table;
        }
        catch (Exception exception)
            when (exception is KeyNotFoundException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }
}
