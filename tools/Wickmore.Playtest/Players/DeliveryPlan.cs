namespace Wickmore.Playtest.Players;

/// <summary>A ball that the player means to bowl.</summary>
/// <param name="Line">Metres toward the striker's leg side.</param>
/// <param name="Length">How far up the pitch from its middle, in metres.</param>
/// <param name="Meter">Where to stop the meter: 0 is the fastest.</param>
/// <param name="Spin">From -2 to 2; positive turns toward the leg side.</param>
public sealed record DeliveryPlan(float Line, float Length, float Meter, int Spin);
