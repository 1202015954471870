namespace Wickmore.Art.Figures;

/// <summary>
/// Has a bowled batsman look round at his stumps. It is drawn over his state graph, whose clips and events run on beneath.
/// </summary>
public sealed class LookBack : Component
{
    private const float BlendSeconds = 0.3f;

    private float _elapsed;

    public required Figure Batsman { get; init; }

    public required Func<bool> IsBowled { get; init; }

    /// <summary>He is neither swinging nor running.</summary>
    private bool IsStill => Batsman.Animator.State.Tag is "Ready" or "ReturnShots"
        || ReferenceEquals(Batsman.Animator.CurrentClip.Motion, Batting.AfterStroke);

    protected override void OnAfterFrame()
    {
        if (!IsBowled() || !IsStill)
        {
            _elapsed = 0f;
            return;
        }

        if (_elapsed == 0f)
        {
            Batsman.Rig.Blend(BlendSeconds);
        }

        _elapsed += Time.Delta;
        Batsman.Rig.Show(Batting.Bowled, _elapsed, Batsman.Animator.State.Mirrored);
    }
}
