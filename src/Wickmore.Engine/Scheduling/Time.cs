namespace Wickmore.Engine;

/// <summary>The frame clock. Every frame is as long as the last, so the same input always gives the same game.</summary>
public static class Time
{
    public const int FramesPerSecond = 30;
    public const float UnscaledDelta = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    // Forgives rounding, so that a wait of one second is thirty frames and not thirty-one.
    private const double Tolerance = 1e-5;

    private static double _physicsSeconds;
    private static float _frameDelta;

    /// <summary>How fast game time runs from the next frame on; 0 freezes it.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>The game time that this frame covers, or inside a physics step the step's length.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    /// <summary>Game seconds since launch.</summary>
    public static float Now => (float)(InPhysicsStep ? _physicsSeconds : GameSeconds);

    /// <summary>Seconds since launch, whatever the time scale.</summary>
    public static float RealNow => (float)RealSeconds;

    public static int FrameCount { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>The share of the last physics step that lies beyond the moment drawn, one step behind game time.</summary>
    internal static float StepShareAhead => Maths.Clamp01(1f - (float)((GameSeconds - _physicsSeconds) / PhysicsStep));

    internal static double GameSeconds { get; private set; }

    internal static double RealSeconds => (double)FrameCount / FramesPerSecond;

    internal static bool HasReached(double now, double due) => now + Tolerance >= due;

    internal static void BeginFrame()
    {
        FrameCount++;
        var delta = App.Suspended ? 0 : (double)Scale / FramesPerSecond;
        GameSeconds += delta;
        _frameDelta = (float)delta;
    }

    /// <summary>Enters the next physics step, if game time has run far enough ahead for one.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = HasReached(GameSeconds, _physicsSeconds + PhysicsStep);
        if (InPhysicsStep)
        {
            _physicsSeconds += PhysicsStep;
        }

        return InPhysicsStep;
    }

    internal static void Reset() => (Scale, FrameCount, GameSeconds, _physicsSeconds, _frameDelta) = (1f, 0, 0, 0, 0f);
}
