namespace Wickmore.Game.Sim;

/// <summary>The width and height in metres of the box in which a stroke meets the ball.</summary>
public struct ShotArea
{
    /// <summary>Width, in metres.</summary>
    public float x;

    /// <summary>Height, in metres.</summary>
    public float y;
}
