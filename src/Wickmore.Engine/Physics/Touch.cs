namespace Wickmore.Engine.Physics;

/// <summary>Where a moving shape first meets a collider.</summary>
/// <param name="Collider">What was met.</param>
/// <param name="Fraction">How much of the motion is done by then, 0 to 1.</param>
/// <param name="Normal">The way out of the collider.</param>
/// <param name="Depth">How deep the shape lay inside before it moved.</param>
internal readonly record struct Touch(Collider Collider, float Fraction, Vector3 Normal, float Depth = 0f);
