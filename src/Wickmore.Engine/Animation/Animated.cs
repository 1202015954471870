namespace Wickmore.Engine.Animation;

/// <summary>A component that the frame's animation phase moves on while it is live and time runs.</summary>
public abstract class Animated : Component
{
    private static readonly List<Animated> Playing = [];
    private static readonly List<Animated> ThisFrame = [];

    static Animated()
    {
        GameLoop.On(FramePhase.Animation, AdvanceAll);
        GameLoop.Resetting += Playing.Clear;
    }

    internal abstract void Advance(float seconds);

    protected override void OnEnable() => Playing.Add(this);

    protected override void OnDisable() => Playing.Remove(this);

    private static void AdvanceAll()
    {
        if (Time.Delta <= 0f)
        {
            return;
        }

        // Events switch nodes on and off, so the frame works from a copy.
        ThisFrame.AddRange(Playing);
        foreach (var animated in ThisFrame)
        {
            try
            {
                if (animated.IsLive)
                {
                    animated.Advance(Time.Delta);
                }
            }
            catch (Exception exception) when (exception is not DamagedInstallException)
            {
                Log.Exception(exception);
            }
        }

        ThisFrame.Clear();
    }
}
