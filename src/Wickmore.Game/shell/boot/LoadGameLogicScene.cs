namespace Wickmore.Game.Shell;

/// <summary>Adds the match to the ground whose scene holds it.</summary>
public sealed class LoadGameLogicScene : Component
{
    protected override void OnCreate() => Stage.LoadAsync(GameManager.MatchScene, onTop: true);
}
