namespace Wickmore.Game.Scenes;

public static partial class InGameScene
{
    /// <summary>The bowler crosses this line as the ball leaves his hand, which is when the shot hint is wanted.</summary>
    private const float ShotHintLineZ = -8.5f;

    private static void BuildPresentation(InGamecontroller controller)
    {
        var tutorials = new Node("Tutorials", controller.Node);
        BatsManHandTutorial.Build(tutorials);
        BowlingHandTutorial.Build(tutorials);

        var line = new Node("ShotHintLine", tutorials) { Position = new Vector3(0, 1, ShotHintLineZ) };
        line.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(12, 2, 0.2f) });
        line.Add<BatsManTutorial>();
    }
}
