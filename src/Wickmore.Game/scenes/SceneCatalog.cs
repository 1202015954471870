namespace Wickmore.Game.Scenes;

/// <summary>Every scene of the game. Start-up loads the first two by their position.</summary>
public static class SceneCatalog
{
    public static void RegisterAll()
    {
        Stage.Register("Start", () => new Node("Start").Add<OMPermissionPlugin>());
        Stage.Register("QualityCheck", QualityScene.Build);
        Stage.Register("MarshMallow", LoadingScene.Build);
        Stage.Register("HomeScreen", MenuScene.Build);

        // The menus outlive every scene, so leaving a match only needs the ground cleared away.
        Stage.Register(GameManager.MenuScene, () => { });

        StadiumScenes.Register();
        InGameScene.Register();
        SlotMachineScene.Register();
    }
}
