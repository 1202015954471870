namespace Wickmore.Engine.Physics;

/// <summary>A component told when a body and a trigger meet or part; it sits on the node of either.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    void OnTriggerLeft(Collider other)
    {
    }
}
