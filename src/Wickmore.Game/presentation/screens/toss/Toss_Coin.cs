namespace Wickmore.Game.Presentation;

/// <summary>Shows the toss coin only while it is in the air.</summary>
public sealed class Toss_Coin : Component
{
    // As shares of the coin's clip.
    private const float LeavesHand = 0.336f;
    private const float Lands = 0.769f;

    private Renderer _coin = null!;
    private ClipPlayer _flight = null!;

    protected override void OnStart()
    {
        _coin = Node.GetInChildren<Renderer>()!;
        _flight = Node.Require<ClipPlayer>();
        _coin.Enabled = false;
    }

    protected override void OnFrame() => _coin.Enabled = _flight.NormalisedTime is > LeavesHand and <= Lands;
}
