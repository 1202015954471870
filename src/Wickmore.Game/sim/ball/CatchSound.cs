namespace Wickmore.Game.Sim;

/// <summary>An object that lives only as long as its one sound.</summary>
public sealed class CatchSound : Component
{
    protected override void OnFrame()
    {
        if (!AudioEmitter.On(Node).IsPlaying)
        {
            Node.Destroy();
        }
    }
}
