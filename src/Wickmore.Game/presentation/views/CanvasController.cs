namespace Wickmore.Game.Presentation;

/// <summary>Keeps a menu scene's main objects within reach.</summary>
public sealed class CanvasController : Component
{
    public Node? CommonBGObject;
    public Node? MainMenuObject;
    public Node? InfoObject;
    public Node? HelpObject;
    public Label? MainMenuCoinsLabel;

    public static CanvasController? SharedInstance => Stage.Shared<CanvasController>();
}
