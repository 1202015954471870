/*
 * Exercises the animator, the rig and the clip player with a motion simple enough to work out by
 * hand: in Wave, the height of the right hand equals the clip time. The constructor joins one
 * graph, rig and animator on a node, with the test itself as the state listener, and each test
 * adds states before stepping the loop. State changes and clip events both write to _heard, so
 * their relative order can be checked. A frame lasts a thirtieth of a second at normal time scale.
 */
using Wickmore.Engine.Animation;

namespace Wickmore.Engine.Tests.Animation;

public sealed class AnimationTests : EngineTest, IStateBehaviour
{
    /// <summary>
    /// The hands have no parent and name each other by index as mirror partners, which is what lets
    /// a mirrored graph swap them.
    /// </summary>
    private static readonly Skeleton TwoHands = new([new(-1, 1, -Vector3.UnitX), new(-1, 0, Vector3.UnitX)]);

    private readonly List<string> _heard = [];
    private readonly AnimatorGraph _graph = new();
    private readonly Wave _wave = new(Length: 1f, Loops: false);
    private readonly AnimatorState _idle;
    private readonly Rig _rig;
    private readonly Animator _animator;

    public AnimationTests()
    {
        _idle = _graph.Add(new AnimationClip("Idle", new Wave(1f, Loops: true)));
        _rig = new Rig(TwoHands, _idle.Clip!.Motion);
        _animator = new Node("Model").Add(new Animator(_rig, _graph) { Behaviour = this });
    }

    void IStateBehaviour.OnStateEnter(Animator animator, AnimatorState state) => _heard.Add("+" + state.Tag);

    void IStateBehaviour.OnStateExit(Animator animator, AnimatorState state) => _heard.Add("-" + state.Tag);

    [Theory]
    [InlineData(1f, 89)]
    [InlineData(0.5f, 179)]
    [InlineData(44.5f, 2)]
    public void Events_fire_once_per_pass_however_long_the_frames(float timeScale, int frames)
    {
        // Events are added out of time order on purpose: they must fire by time. Each case covers
        // just under three seconds of a one-second loop, as 89 / 30 = 2.97, so the third "end" is
        // not reached. At scale 44.5 one frame spans about 1.48 seconds, more than a whole pass.
        _idle.Clip!.AddEvent(1f, () => _heard.Add("end"));
        _idle.Clip.AddEvent(0f, () => _heard.Add("start"));
        _idle.Clip.AddEvent(0.5f, () => _heard.Add("middle"));
        Time.Scale = timeScale;
        GameLoop.Step(frames);
        Assert.Equal("start middle end start middle end start middle", string.Join(' ', _heard));
    }

    [Fact]
    public void A_finished_clip_fires_its_last_event_once_and_reports_only_tagged_states()
    {
        var wave = _graph.Cue("Go", 1, _graph.Add(new AnimationClip("Wave", _wave), tag: "Wave"));
        // The passage has no clip of its own to wait for, so it is entered and left on the way to
        // Idle. It is heard under the name "Done", while Idle, which has no tag, is not heard.
        wave.Then(_graph.AddPassage("Done", _idle)).Clip!.AddEvent(1f, () => _heard.Add("end"));
        _animator.SetInteger("Go", 1);
        GameLoop.Step(30);
        Assert.Equal(["+Wave", "end"], _heard);
        GameLoop.Step(60);
        Assert.Equal(["+Wave", "end", "-Wave", "+Done", "-Done"], _heard);
        Assert.Equal("Idle", _animator.StateName);
    }

    [Fact]
    public void A_cue_restarts_its_state_only_once_that_has_finished()
    {
        // The wave ends after 30 frames and the cue then starts it again, so 15 frames later it is
        // halfway. Restarting on each call would hold it near 0, and ignoring the cue would leave
        // it finished.
        _graph.Cue("Go", 1, _graph.Add(new AnimationClip("Wave", _wave)));
        for (var frame = 0; frame < 45; frame++)
        {
            _animator.SetInteger("Go", 1);
            GameLoop.Step();
        }

        Assert.Equal(0.5f, _animator.NormalisedTime, 3);
    }

    [Fact]
    public void A_mirrored_graph_takes_up_the_parameters_and_swaps_pose_and_root_motion()
    {
        var mirrored = new AnimatorGraph(mirrored: true);
        mirrored.Add(_idle.Clip!);
        mirrored.Cue("Go", 1, mirrored.Add(new AnimationClip("Wave", _wave)), blend: 0f);
        var travelled = Vector3.Zero;
        // The parameter is set while the old graph is in use, so the mirrored one can reach its
        // wave only by taking over the value.
        _animator.SetInteger("Go", 1);
        GameLoop.Step();

        (_animator.Graph, _animator.ApplyRootMotion) = (mirrored, true);
        _animator.RootMoved += (offset, _) => travelled += offset;
        // Forty frames outlast the one-second wave, which stops at time 1. The right hand's (1, 1,
        // 0) then appears on bone 0 as (-1, 1, 0), and one metre of drift to the right becomes -1.
        GameLoop.Step(40);
        Assert.Equal(new Vector3(-1f, 1f, 0f), _rig[0].Position);
        Assert.Equal(-1f, travelled.X, 3);
    }

    [Fact]
    public void Bones_are_posed_only_when_asked_for_and_ease_into_a_new_clip()
    {
        var hand = _rig.Follow("Hand", _animator.Node, bone: 1);
        _graph.Cue("Go", 1, _graph.Add(new AnimationClip("Wave", _wave)), blend: 0.2f);
        GameLoop.Step(27);
        _animator.SetInteger("Go", 1);
        GameLoop.Step(3);
        Assert.Equal(0, _wave.Samples);
        // Idle was at 0.9 when the cue came. Three frames later the wave is at 0.1 and half of the
        // 0.2 second blend has passed, so the height is midway, 0.5. Reading the position is what
        // causes the single sample.
        Assert.Equal((0.9f + 0.1f) / 2f, hand.Position.Y, 3);
        Assert.Equal(1, _wave.Samples);
    }

    [Fact]
    public void A_clip_player_works_through_its_queue_and_lets_an_end_event_start_another_clip()
    {
        var player = new Node("Camera").Add<ClipPlayer>();
        foreach (var (name, x) in new[] { ("A", 1f), ("B", 2f), ("C", 3f) })
        {
            player.AddClip(new NodeClip(name, 0.5f, (node, time) => node.Position = new Vector3(x, time, 0f)));
        }

        // C is not queued: it starts from inside B's last event, so the end of B must not stop the
        // player. Three clips of half a second take 45 frames, hence the checks at 44 and 45.
        player.GetClip("B")!.AddEvent(0.5f, () => player.Play("C"));
        player.Play();
        player.PlayQueued("B");
        GameLoop.Step(44);
        Assert.True(player.IsPlaying);
        GameLoop.Step();
        Assert.False(player.IsPlaying);
        Assert.Equal(0f, Vector3.Distance(new Vector3(3f, 0.5f, 0f), player.Node.Position), 3);
    }

    /// <summary>Raises the right hand and drifts right, both at a metre a second.</summary>
    private sealed record Wave(float Length, bool Loops) : IMotion
    {
        /// <summary>
        /// Counts poses only; asking for root motion does not add to it.
        /// </summary>
        public int Samples { get; private set; }

        public void Sample(float time, Span<BonePose> pose)
        {
            Samples++;
            (pose[0], pose[1]) = (new(-Vector3.UnitX, Quaternion.Identity), new(new Vector3(1f, time, 0f), Quaternion.Identity));
        }

        public BonePose RootAt(float time) => new(Vector3.UnitX * time, Quaternion.Identity);
    }
}
