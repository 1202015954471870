namespace Wickmore.Game.Modes;

/// <summary>Loads the new player's grant into the holder it shares with the application controller.</summary>
public sealed class NewUserCoinHandler : Component
{
    public required NewUserCoinData NewUserCoinData;

    public static NewUserCoinHandler SharedInstance => Stage.Shared<NewUserCoinHandler>()!;

    public void Initialize() => NewUserCoinData.ReadDataFromPlugin();
}
