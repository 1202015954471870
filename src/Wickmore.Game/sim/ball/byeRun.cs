namespace Wickmore.Game.Sim;

/// <summary>The ground behind the keeper: once the ball is there the batsmen may run.</summary>
public sealed class byeRun : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other) => Actors.Controller.takeRunDecision |= other.Tag == DeliveryTags.Ball;
}
