namespace Wickmore.Engine.Physics;

/// <summary>How a solid collider answers a sphere that strikes it or rolls on it.</summary>
/// <param name="Restitution">The share of the speed into the surface that comes back out.</param>
/// <param name="Grip">The share of the speed along the surface that survives a bounce.</param>
/// <param name="RollingLoss">Deceleration while rolling, in m/s².</param>
public readonly record struct Surface(float Restitution, float Grip, float RollingLoss)
{
    /// <summary>Soft, like clothing or padding.</summary>
    public static readonly Surface Padded = new(0.15f, 0.5f, 0f);
}
