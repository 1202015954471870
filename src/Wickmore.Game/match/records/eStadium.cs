namespace Wickmore.Game.Match;

/// <summary>The ten grounds, in the order of the ground index.</summary>
public enum eStadium
{
    DELHI,
    RAJKOT,
    MOHALI,
    MUMBAI,
    LONDON,
    MELBOURNE,
    DUBAI,
    PUNE,
    AHMEDABAD,
    KOLKATA,
}
