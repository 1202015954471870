namespace Wickmore.Art.Figures;

/// <summary>A way of walking or running on the spot, in which a planted foot moves back at exactly the figure's speed.</summary>
/// <param name="Speed">In metres a second.</param>
/// <param name="Frames">Two steps.</param>
/// <param name="Contact">The share of that for which each foot is down; under a half leaves a flight phase.</param>
/// <param name="Effort">From 0 for a stroll to 1 for a sprint: knee lift, lean and arm drive.</param>
internal readonly record struct Gait(float Speed, int Frames, float Contact, float Effort)
{
    public static Gait Stroll => new(1f, 34, 0.6f, 0f);

    public static Gait Walk => new(2f, 24, 0.55f, 0.08f);

    public static Gait Jog => new(5f, 20, 0.29f, 0.6f);

    public static Gait Run => new(7f, 17, 0.25f, 0.8f);

    public static Gait Sprint => new(10f, 14, 0.22f, 1f);

    private float Stride => Speed * Frames / Clip.FrameRate * Contact;

    /// <summary>0 for a walk, 1 once both feet leave the ground.</summary>
    private float Running => Maths.Smooth(Maths.InverseLerp(0.08f, 0.45f, Effort));

    public Motion Loop() => Loop((pose, _) => pose);

    /// <summary>The cycle, with each pose reworked by a function that is also given its phase.</summary>
    public Motion Loop(Func<Pose, float, Pose> dress, int cycles = 1)
    {
        var gait = this;
        return new Motion(Frames * cycles, frame => dress(gait.At(frame / gait.Frames), frame / gait.Frames), Loops: true);
    }

    /// <summary>The left foot lands at phase 0 and the right at 0.5.</summary>
    public Pose At(float phase)
    {
        // 1 while the left leg is forward, and with it the right arm.
        var swing = MathF.Cos((phase + 0.12f * Running) * MathF.Tau) * Maths.Clamp01(Speed / 1.5f);
        var midStance = MathF.Cos((phase - Contact / 2f) * 2f * MathF.Tau);
        var height = Maths.Lerp(0.984f + 0.014f * midStance, 0.945f - 0.04f * midStance, Running);
        var pose = Pose.Standing.Hips(0f, height, 0f)
            .Turn(swing * 7f, -swing * (5f + 13f * Effort))
            .Bend(3f + 23f * Effort)
            .Look(0, 3)
            .Fingers(0.35f + 0.45f * Running);
        return Limbs(Limbs(pose, Bone.Left, phase, -swing), Bone.Right, phase + 0.5f, swing);
    }

    private Pose Limbs(Pose pose, int side, float phase, float armSwing)
    {
        var step = Step(phase - MathF.Floor(phase));
        var place = new Vector3(Bone.Outward(side) * (0.1f - 0.03f * Effort), step.Y, step.Z);
        var loose = new Vector3(0.07f, -0.6f, 0.06f + 0.19f * armSwing);
        var pumping = Easing.Through([new(0.1f, -0.42f, -0.2f), new(0.06f, -0.41f, 0.16f), new(-0.06f, -0.1f, 0.36f)],
            0.5f + armSwing * (0.25f + 0.25f * Effort));
        return pose.Foot(side, place, new(step.X, Bone.Outward(side) * 5f, 0f))
            .Arm(side, Vector3.Lerp(loose, pumping, Running), elbow: -10);
    }

    /// <summary>A foot's pitch in degrees, its lift and how far ahead of the hips it is.</summary>
    private Vector3 Step(float phase)
    {
        var ahead = Stride * Maths.Lerp(0.44f, 0.34f, Running);
        var behind = ahead - Stride;
        var vigour = Maths.Clamp01(Stride / 0.7f);
        var (landing, pushOff) = (Maths.Lerp(-16f, -4f, Running) * vigour, Maths.Lerp(42f, 58f, Running) * vigour);
        if (phase < Contact)
        {
            var t = phase / Contact;
            var pitch = landing * (1f - Maths.Smooth(t * 4f)) + pushOff * Maths.Smooth((t - 0.45f) / 0.55f);
            return new(pitch, 0f, Maths.Lerp(ahead, behind, t));
        }

        var lift = 0.05f * vigour + 0.42f * Effort;
        return Easing.Through(
        [
            new(pushOff, 0f, behind),
            new(pushOff + 55f * Effort, lift * 0.85f, behind + Stride * (0.16f - 0.2f * Running)),
            new(pushOff * 0.4f + 45f * Effort, lift, behind + Stride * 0.52f),
            new(12f * Effort, lift * 0.55f, ahead - Stride * (0.12f - 0.14f * Running)),
            new(landing, 0f, ahead),
        ], (phase - Contact) / (1f - Contact));
    }
}
