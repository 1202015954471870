namespace Wickmore.Game.Field;

/// <summary>The parameters of a fielder's animation graph, and the values that have a meaning of their own.</summary>
internal static class FielderGraph
{
    public const string Run = "FetchBall";
    public const string Reset = "ResetFielder";
    public const string Throw = "Throw";
    public const string Catch = "FielderCatch";
    public const string Save = "BoundarySave";
    public const string Celebration = "FielderCelebration";
    public const string Ready = "ReadyToField";
    public const string Appeal = "FielderAppeal";
    public const string Idle = "IdleState";

    public const int Stopped = 0;
    public const int Jog = 1;
    public const int Sprint = 2;
    public const int TightCurveLeft = 3;
    public const int WideCurveLeft = 5;
    public const int WideCurveRight = 6;

    public const int ReadyDone = 1;
    public const int ReadyPose = 2;
    public const int LeaveReadyPose = 4;

    public const int SideSaveMirrored = 3;

    /// <summary>Everything that is cleared when he goes back to standing.</summary>
    public static readonly string[] Actions = [Catch, Appeal, Reset, Throw, Save, Celebration, Ready];
}
