namespace Wickmore.Engine.Animation;

/// <summary>A clip that moves a skeleton.</summary>
public sealed class AnimationClip(string name, IMotion motion) : Clip(name, motion.Length, motion.Loops)
{
    public IMotion Motion { get; } = motion;

    /// <summary>The root's travel between two playing times, measured from where it was at the first.</summary>
    internal BonePose RootDelta(float from, float to)
    {
        var start = Motion.RootAt(Wrap(from));
        var end = Motion.RootAt(Wrap(to));
        var laps = Loops ? (int)MathF.Round((to - Wrap(to) - (from - Wrap(from))) / Length) : 0;
        for (var lap = 0; lap < laps; lap++)
        {
            end = Motion.RootAt(Length).Transform(end);
        }

        return end.RelativeTo(start);
    }
}
