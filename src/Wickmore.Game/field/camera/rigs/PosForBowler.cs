namespace Wickmore.Game.Field;

/// <summary>A camera rail, with the speed along it in metres a second and the lens in degrees.</summary>
public sealed record PosForBowler(string Parent, Node StartingPos, Node EndPos, float SpeedOfCamMov, float Fov);
