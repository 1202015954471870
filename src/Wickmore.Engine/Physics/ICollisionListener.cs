namespace Wickmore.Engine.Physics;

/// <summary>A component told when a sphere strikes a solid collider or stays against it; it sits on the node of either.</summary>
public interface ICollisionListener
{
    /// <param name="other">The collider on the other side.</param>
    /// <param name="relativeVelocity">The other side's velocity as seen from this one, just before the impact.</param>
    void OnCollisionBegan(Collider other, Vector3 relativeVelocity);

    void OnCollisionStayed(Collider other)
    {
    }
}
