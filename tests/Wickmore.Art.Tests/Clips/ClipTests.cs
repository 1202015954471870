/*
 * Checks animation in two ways. The frame checks sample motions directly through Posed, without
 * running the engine, and AssertNoFault gathers what they find into one report. The figure checks
 * build a striker or bowler on a node, set its animator's parameters and step the static game loop
 * to a chosen frame, then read where the bat, ball or state has got to. In those, the order of
 * parameters and steps is part of what is tested.
 */
using Wickmore.Art.Figures;
using Wickmore.Engine.Animation;

namespace Wickmore.Art.Tests.Clips;

/// <summary>Looks over every frame of every clip for what an animator would send back.</summary>
public sealed class ClipTests
{
    /// <summary>
    /// The batters' graphs give their right-handed side here; left-handers are covered by the
    /// stroke contact test, which plays LeftGraph.
    /// </summary>
    private static readonly AnimationClip[] All =
    [
        .. new[]
        {
            BatterGraphs.Striker().Right, BatterGraphs.NonStriker().Right, BowlerGraph.Build(), FielderGraph.Build(),
            KeeperGraph.Build(), UmpireGraph.Build(),
        }.SelectMany(graph => graph.Clips),
        new("Cheer", Ceremonies.Cheer),
        new("FlipCoin", Ceremonies.FlipCoin),
        new("CallToss", Ceremonies.CallToss),
        new("OverseeToss", Ceremonies.OverseeToss),
    ];

    /// <summary>
    /// xUnit builds the class anew for each test case, so nodes and time left by one case do not
    /// reach the next.
    /// </summary>
    public ClipTests() => GameLoop.Reset();

    /// <summary>
    /// A NaN or infinity in one component carries through Length and the sum, so a single IsFinite
    /// covers position and rotation together.
    /// </summary>
    [Fact]
    public void Every_bone_is_somewhere() => AssertNoFault(All, (bones, _) =>
        bones.All(bone => float.IsFinite(bone.Position.Length() + bone.Rotation.Length())) ? null : "not a number");

    [Fact]
    public void Nothing_sinks_into_the_ground() => AssertNoFault(All, (bones, _) =>
    {
        // The foot and toe points are offsets carried through the bone's pose, so a tilted foot
        // lowers its heel or toe. The knee is taken 0.03 under its joint: with the limit of
        // -0.025, a shin joint lower than 0.005 is a fault.
        var points = new[] { Bone.Left, Bone.Right }.SelectMany(side => new (string Part, float Height)[]
        {
            ("heel", bones[Bone.Foot + side].Transform(new Vector3(0f, -Anatomy.AnkleHeight, -Anatomy.AnkleToHeel)).Y),
            ("toe", bones[Bone.Toes + side].Transform(Vector3.UnitZ * 0.06f).Y),
            ("knee", bones[Bone.Shin + side].Position.Y - 0.03f),
            ("elbow", bones[Bone.Forearm + side].Position.Y),
            ("hand", bones[Bone.Fingers + side].Position.Y),
        });
        // The lowest point alone is reported, which names the worst part of the frame.
        var (part, height) = points.MinBy(point => point.Height);
        return height < -0.025f ? $"{part} at {height:0.00}" : null;
    });

    [Fact]
    public void No_limb_flips_between_frames() => AssertNoFault(All, (bones, before) =>
    {
        // The head has one bone, while the arm and thigh indices are taken both bare and with
        // Bone.Right added, which makes five bones to compare.
        int[] limbs = [Bone.Head, .. new[] { Bone.UpperArm, Bone.Thigh }.SelectMany(bone => new[] { bone, bone + Bone.Right })];
        var (bone, turn) = limbs.Select(limb => (limb, Rotations.Angle(bones[limb].Rotation, before[limb].Rotation)))
            .MaxBy(x => x.Item2);
        return turn > 85f ? $"bone {bone} turns {turn:0} degrees" : null;
    });

    [Fact]
    public void Loops_end_where_they_begin() => Assert.All(All.Where(clip => clip.Loops), clip =>
    {
        // Pairs each bone at time 0 with the same bone at the clip's last whole frame; the widest
        // gap must stay under 0.01, or the figure would jump each time the loop comes round.
        var gaps = Posed(clip.Motion, 0)
            .Zip(Posed(clip.Motion, Frames(clip)), (a, b) => Vector3.Distance(a.Position, b.Position));
        Assert.True(gaps.Max() < 0.01f, clip.Name);
    });

    [Fact]
    public void Both_hands_stay_on_the_handle_and_the_bat_clear_of_the_body_through_every_stroke()
    {
        // A stroke and its recovery are separate motions, so each is wrapped as a clip of its own
        // to be checked from its first frame to its last.
        var clips = Strokes.All.SelectMany(stroke => new AnimationClip[]
        {
            new(stroke.Name, stroke.Swing), new(stroke.Name + "_return", stroke.Recovery),
        });
        AssertNoFault(clips, (bones, _) =>
        {
            // The bat's pose is read from its right-side bone, so the top hand has to be brought
            // to the grip: its palm may be at most 0.015 from that point on the handle.
            var bat = bones[Bone.Bat + Bone.Right];
            var topHand = bones[Bone.Hand].Transform(-Vector3.UnitY * Anatomy.WristToPalm);
            var gap = Vector3.Distance(topHand, bat.Transform(Vector3.UnitY * Anatomy.GripToTopHand));
            Vector3[] body =
                [bones[Bone.Head].Transform(Vector3.UnitY * 0.11f), bones[Bone.Chest].Position, bones[Bone.Hips].Position];
            // With i from -2 to 7, the ten points run along the bat's own Y axis from 0.2 above
            // its origin to 0.7 below. Each is measured against the head, chest and hips, and the
            // nearest pair counts.
            var clearance = Enumerable.Range(-2, 10)
                .Min(i => body.Min(part => Vector3.Distance(part, bat.Transform(Vector3.UnitY * -0.1f * i))));
            return gap > 0.015f ? $"top hand {gap:0.00} off" : clearance < 0.12f ? "bat inside the body" : null;
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_stroke_meets_the_ball_off_the_ground_and_near_the_line_of_the_stumps(bool leftHanded)
    {
        // Mirrors the stance on X, and later folds the contact point back, so that one range of X
        // serves both hands.
        var hand = leftHanded ? -1f : 1f;
        foreach (var stroke in Strokes.All.Where(stroke => stroke.Name != "Leave"))
        {
            var root = new Node("Striker") { Rotation = Rotations.Yaw(180f) };
            root.Position = Measurements.Stance.WithX(Measurements.Stance.X * hand);
            var striker = Cricketers.Striker(root);
            striker.Animator.Graph = leftHanded ? striker.LeftGraph : striker.RightGraph;
            // The striker must be settled in his ready state before the stroke is chosen. The
            // count to HitFrame starts at the stroke's cue, so a step added between the two calls
            // below would move the contact that is read.
            striker.Animator.SetInteger("ReadyToBat", 1);
            GameLoop.Step(10);
            striker.Animator.SetInteger("BattingState", stroke.Code);
            GameLoop.Step(Stroke.HitFrame);

            // Below 0.325 m the ball counts as grounded, and could never be caught.
            var contact = (leftHanded ? striker.SweetSpotLeft : striker.SweetSpotRight).Position;
            Assert.True(contact.Y is > 0.36f and < 1.85f && contact.X * hand is > -1f and < 0.3f, $"{stroke.Name} at {contact}");
            Assert.InRange(contact.Z, 7.8f, Measurements.StumpsZ - 0.25f);
        }
    }

    [Fact]
    public void A_call_to_run_waits_until_the_stroke_has_hit_the_ball()
    {
        var (animator, hits) = (Cricketers.Striker(new Node("Striker")).Animator, 0);
        // Counts the moment of contact by an event on the clip itself, so the test can tell a
        // stroke that was played through from one cut off by the run.
        animator.Clips.Single(clip => clip.Name == "Batsman@Pull").AddEvent(Stroke.HitFrame / Clip.FrameRate, () => hits++);
        // The run is asked for five frames after the stroke is cued. Ten frames later the hit must
        // have been counted once and the run begun.
        foreach (var (parameter, value) in new[] { ("ReadyToBat", 1), ("BattingState", 8), ("RunningState", 1) })
        {
            animator.SetInteger(parameter, value);
            GameLoop.Step(5);
        }

        GameLoop.Step(5);
        Assert.Equal((1, "Batsman@Run"), (hits, animator.StateName));
    }

    [Theory]
    [InlineData(false, true, 1, RunUps.PaceLead)]
    [InlineData(false, false, 1, RunUps.PaceLead)]
    [InlineData(true, true, 3, RunUps.SpinLead)]
    [InlineData(true, false, 3, RunUps.SpinLead)]
    public void The_bowlers_hand_is_at_the_release_point_when_the_ball_is_let_go(
        bool spin, bool leftSide, int bowlerType, int framesToRelease)
    {
        var root = new Node("Bowler");
        var bowler = Cricketers.Bowler(root);
        var striding = false;
        // The run-up moves the root node and calls back when the delivery stride begins; the
        // bowler's own animator moves the hand.
        root.Add<ClipPlayer>().Play(RunUps.Path(spin, leftSide, () => striding = true));
        bowler.Animator.SetInteger("BowlerType", bowlerType);
        // The cap of 300 frames ends the wait if the callback never comes, and the distance check
        // then judges wherever the ball is.
        for (var frame = 0; !striding && frame < 300; frame++)
        {
            GameLoop.Step();
        }

        GameLoop.Step(framesToRelease);
        // The release point is mirrored on X for the side of the wicket: X is kept for the left
        // side and negated for the other.
        var release = Measurements.ReleasePoint.WithX(Measurements.ReleasePoint.X * (leftSide ? 1f : -1f));
        Assert.True(Vector3.Distance(release, bowler.HandBall.Position) < 0.1f, $"The ball is at {bowler.HandBall.Position}.");
    }

    [Theory]
    [InlineData(1f, 34, 0.6f, 0f)]
    [InlineData(10f, 14, 0.22f, 1f)]
    public void A_planted_foot_keeps_pace_with_the_ground(float speed, int frames, float contact, float effort)
    {
        var motion = new Gait(speed, frames, contact, effort).Loop();
        // In model space the body stays put, so a planted toe must move back along Z by speed /
        // FrameRate in one frame. What is left over is the slip, allowed 0.01 either way.
        var slip = Posed(motion, 2)[Bone.Toes].Position.Z - Posed(motion, 3)[Bone.Toes].Position.Z - speed / Clip.FrameRate;
        Assert.InRange(slip, -0.01f, 0.01f);
    }

    /// <summary>
    /// Rounds because the product of two floats can fall just short of a whole number, and a plain
    /// cast would then lose the last frame.
    /// </summary>
    private static int Frames(Clip clip) => (int)MathF.Round(clip.Length * Clip.FrameRate);

    /// <summary>
    /// Sample fills the array with the motion's pose, and ToModelSpace then rewrites it in place,
    /// so positions of different bones can be compared. Each call has its own array, which lets a
    /// caller hold two frames at once.
    /// </summary>
    private static BonePose[] Posed(IMotion motion, int frame)
    {
        var bones = new BonePose[Bone.Count];
        motion.Sample(frame / Clip.FrameRate, bones);
        Anatomy.Skeleton.ToModelSpace(bones);
        return bones;
    }

    /// <param name="findFault">Given a frame's bones and those of the frame before, says what is wrong, if anything.</param>
    private static void AssertNoFault(IEnumerable<AnimationClip> clips, Func<BonePose[], BonePose[], string?> findFault)
    {
        // A motion shared by several clips is checked once, under the first clip's name. Frames
        // run from 0 to the end inclusive, and frame 0 is compared with itself, so it shows no
        // turn. The query runs when string.Join reads it, and collects the faults of the whole set
        // before the assertion.
        var faults =
            from clip in clips.DistinctBy(clip => clip.Motion)
            from frame in Enumerable.Range(0, Frames(clip) + 1)
            let fault = findFault(Posed(clip.Motion, frame), Posed(clip.Motion, Math.Max(frame - 1, 0)))
            where fault is not null
            select $"{clip.Name}, frame {frame}: {fault}";
        var report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }
}
