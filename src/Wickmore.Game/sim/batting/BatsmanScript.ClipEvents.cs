using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// The contact window and the ends of clips are timed by the state data, not by the clips themselves.
public sealed partial class BatsmanScript
{
    private const string BallHitFrameEvent = "BallHitFrameEvent";
    private const string EntranceClips = BatsmanStateData.ClipPrefix + "Entrance";
    private const string CancelRunClips = BatsmanStateData.ClipPrefix + "CancelRun";

    public void InitAnimEvents()
    {
        EntranceAnimPlayedList.Clear();
        foreach (AnimationClip clip in Player.Clips)
        {
            if (Manager.m_BatsmanStateData.ForClip(clip.Name) is { } row)
            {
                clip.ClearEvents();
                AddEvents(clip, row);
            }
        }
    }

    public void OnAnimEvent(string text)
    {
        switch (text)
        {
            case BallHitFrameEvent when Manager.UseNewBatCollision && _activity == Activity.PlayingStroke:
                Ball.OnBatHit();
                break;
            case nameof(PlayNextEntranceAnim):
                After(Rng.Range(0.5f, 2f), PlayNextEntranceAnim);
                break;
            default:
                OnAnimOver(text);
                break;
        }
    }

    /// <summary>Runs the named operation on the next pass, outside the animation update.</summary>
    public void OnAnimOver(string text)
    {
        Action? operation = text switch
        {
            nameof(EnableShotColliderEvent) => EnableShotColliderEvent,
            nameof(DisableShotColliderEvent) => DisableShotColliderEvent,
            nameof(PlayNextEntranceAnim) => PlayNextEntranceAnim,
            nameof(CancelRunAnimComplete) => CancelRunAnimComplete,
            _ => null,
        };
        if (operation != null)
        {
            After(0f, operation);
        }
    }

    public void EnableShotColliderEvent()
    {
        if (Manager.UseNewBatCollision)
        {
            enableShotCollider(currentState);
        }
    }

    public void DisableShotColliderEvent()
    {
        if (Manager.UseNewBatCollision)
        {
            disableShotColliders();
        }
    }

    private void AddEvents(AnimationClip clip, BatsmanStateData row)
    {
        if (row.m_IsBattingShot)
        {
            AtFrame(row.m_HitFrameMin, nameof(EnableShotColliderEvent));
            AtFrame(row.m_HitFrame, BallHitFrameEvent);
            AtFrame(row.m_HitFrameMax, nameof(DisableShotColliderEvent));
        }

        if (row.m_IsAnimOverEventReq && clip.Name.StartsWith(EntranceClips, StringComparison.Ordinal))
        {
            AtEnd(Rng.Range(0.7f, 1f), nameof(PlayNextEntranceAnim));
        }
        else if (row.m_IsAnimOverEventReq && clip.Name.StartsWith(CancelRunClips, StringComparison.Ordinal))
        {
            AtEnd(1f, nameof(CancelRunAnimComplete));
        }

        void AtFrame(int frame, string text) =>
            clip.AddEvent(new ClipEvent(frame / Clip.FrameRate, e => OnAnimEvent(e.Text), text, Node));

        void AtEnd(float share, string text) =>
            clip.AddEvent(new ClipEvent(share * clip.Length, e => OnAnimOver(e.Text), text, Node));
    }
}
