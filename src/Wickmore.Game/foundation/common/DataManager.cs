namespace Wickmore.Game.Foundation;

/// <summary>Keeps the menus' authored tables within reach for the whole run.</summary>
public sealed class DataManager : MBSingleton<DataManager>
{
    public DataHandler dataHandler_Obj = new();

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
