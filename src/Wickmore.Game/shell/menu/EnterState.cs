namespace Wickmore.Game.Shell;

/// <summary>The bare backdrop that is shown until the first real screen has been chosen.</summary>
public sealed class EnterState : StateBehaviour
{
    public static EnterState Build(Node parent) =>
        parent.AddScreen("Enter", Backdrops.Day).Node.Add<EnterState>();
}
