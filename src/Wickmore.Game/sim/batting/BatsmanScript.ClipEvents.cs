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

    /// <summary>
    /// The operations that the striker's clips may name. The hit is met in the frame it falls in; everything else runs on
    /// the next pass, outside the animation update, under its own name so that it can be cancelled.
    /// </summary>
    public static ClipHandlers<BatsmanScript> ClipEvents { get; } = new()
    {
        [BallHitFrameEvent] = striker => striker.OnBallHitFrame(),
        [nameof(EnableShotColliderEvent)] = striker => striker.After(0f, striker.EnableShotColliderEvent),
        [nameof(DisableShotColliderEvent)] = striker => striker.After(0f, striker.DisableShotColliderEvent),
        [nameof(PlayNextEntranceAnim)] = striker => striker.After(0f, striker.PlayNextEntranceAnim),
        [nameof(CancelRunAnimComplete)] = striker => striker.After(0f, striker.CancelRunAnimComplete),
    };

    /// <summary>A warm-up asked for by an event waits a moment before it picks the next one.</summary>
    public void OnAnimEvent(string text)
    {
        if (text == nameof(PlayNextEntranceAnim))
        {
            After(Rng.Range(0.5f, 2f), PlayNextEntranceAnim);
        }
        else
        {
            ClipEvents.Run(this, text);
        }
    }

    public void OnAnimOver(string text) => ClipEvents.Run(this, text);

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

    /// <summary>In the new contact mode the stroke launches the ball that its box has caught.</summary>
    private void OnBallHitFrame()
    {
        if (Manager.UseNewBatCollision && _activity == Activity.PlayingStroke)
        {
            Ball.OnBatHit();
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
