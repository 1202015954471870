namespace Wickmore.Game.Sim;

/// <summary>The width and height in metres of the box in which a stroke meets the ball.</summary>
public struct ShotArea
{
    public float x;
    public float y;
}
