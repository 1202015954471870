namespace Wickmore.Game.Field;

/// <summary>Runs a camera along a rail behind the bowler: the first rail for pace, the second for spin.</summary>
public sealed class MoveCamForBowler : Component
{
    public required List<PosForBowler> Bowler;
    public required Camera MainCam;
    public eBowlingStyle BowlerType;

    public static MoveCamForBowler? Instance => Stage.Shared<MoveCamForBowler>();

    private PosForBowler Rail => Bowler[BowlerType == eBowlingStyle.SPIN ? 1 : 0];

    public void SetCamForBowler()
    {
        BowlerType = BowlerScript.SharedInstance.bowlerType;
        MainCam.Node.Position = Rail.StartingPos.Position;
    }

    public void FollowBowler()
    {
        MainCam.Node.StepToward(Rail.EndPos.Position, Rail.SpeedOfCamMov * Time.Delta);
        MainCam.FieldOfView = Rail.Fov;
    }
}
