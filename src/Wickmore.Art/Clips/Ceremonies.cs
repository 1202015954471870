/*
 * Builds, once and in static fields, the clips for the coin toss and a looping cheer. The three
 * toss clips go through WatchCoin, which takes a resting pose and the figure's own opening keys
 * and adds the shared frames in which the coin is followed down to the ground. They share one
 * length and one set of coin frames, so they stay in step when started together.
 */
namespace Wickmore.Art.Figures;

/// <summary>What goes on around the game: the toss, and the dancing beyond the rope.</summary>
internal static class Ceremonies
{
    public const int TossFrames = 165;

    /// <summary>The coin can be seen from just after the first of these frames until just after the second.</summary>
    public const int CoinFlicked = 55;
    public const int CoinLands = 112;

    /// <summary>
    /// Declared above the clips because static fields are initialised in textual order, and
    /// OverseeToss is built from it.
    /// </summary>
    private static readonly Pose Attending = Fielding.Upright.HandsBehindBack();

    public static readonly Motion FlipCoin = WatchCoin(
        Fielding.Upright.RightArm(-0.02f, -0.32f, 0.36f).Fingers(0.8f),
        (44, Fielding.Upright.Hips(0f, 0.94f, -0.02f).Bend(10).Look(0, 25).RightArm(0f, -0.5f, 0.3f).Fingers(0.8f)),
        (CoinFlicked, Fielding.Upright.Look(0, -5).RightArm(0f, -0.05f, 0.48f)),
        (62, Fielding.Upright.Bend(-4).Look(0, -35).RightArm(0.02f, 0.15f, 0.44f).Fingers(0.1f)));

    public static readonly Motion CallToss = WatchCoin(
        Fielding.Upright.HandsOnHips(), (44, Fielding.Upright.HandsOnHips().Look(-25, 12)));

    public static readonly Motion OverseeToss = WatchCoin(Attending,
        (14, Attending.Look(-40)),
        (28, Attending.Look(40).RightArm(0.25f, -0.35f, 0.35f, palm: 70)),
        (48, Attending.Look(30, 10)));

    /// <summary>Eight beats: a high V, a punch to each side, and a kick with each leg.</summary>
    public static readonly Motion Cheer = BuildCheer();

    /// <summary>
    /// The opening keys go in as given, between the fixed keys at 0 and 82, so their frames have to
    /// rise within that range.
    /// </summary>
    private static Motion WatchCoin(Pose waiting, params Key[] before)
    {
        // The last opening key picks the arms for the rest of the clip. FlipCoin's is 62, past the
        // flick at 55, so his arms drop to Upright's; CallToss (44) and OverseeToss (48) return to
        // their resting arms. An empty list would fail here.
        var after = waiting.WithArmsOf(before[^1].Frame > CoinFlicked ? Fielding.Upright : waiting);
        return Motion.Once(
        [
            (0, waiting),
            .. before,
            (82, after.Bend(-7).Look(0, -48)),
            (100, after.Look(0, -5)),
            (CoinLands + 4, after.Hips(0f, 0.97f, -0.06f).Bend(24).Look(0, 52)),
            (140, after.Hips(0f, 0.97f, -0.06f).Bend(26).Look(0, 52)),
            (TossFrames, after),
        ]);
    }

    private static Motion BuildCheer()
    {
        var wide = Pose.Standing.Feet(0.2f, 14).Fingers(1f);
        var dip = wide.Hips(0f, 0.88f, -0.02f).Bend(8).Arms(0.2f, -0.3f, 0.22f);
        var highV = wide.Bend(-4).Look(0, -8).Arms(0.38f, 0.58f, 0.06f);
        // A dip falls every 16 frames with a move midway between, and the leap at 88 leads back
        // into the dip at frame 0.
        return Motion.Loop(96,
            (0, dip), (8, highV), (16, dip),
            (24, wide.Hips(0.1f, 0.96f, 0f).Bend(0, -12).HandsOnHips().RightArm(0.2f, 0.67f, 0.05f)), (32, dip),
            (40, wide.Hips(-0.1f, 0.96f, 0f).Bend(0, 12).HandsOnHips().LeftArm(0.2f, 0.67f, 0.05f)), (48, dip),
            (56, wide.RightFoot(0.2f, 0.68f, 10, -20, 0.62f).Hips(-0.1f, 0.99f, 0f).Bend(-8).Arms(0.64f, 0.04f, 0.05f)),
            (64, dip),
            (72, wide.LeftFoot(-0.2f, 0.68f, -10, -20, 0.62f).Hips(0.1f, 0.99f, 0f).Bend(-8).Arms(0.64f, 0.04f, 0.05f)),
            (80, dip),
            (88, highV.Feet(0.3f, 14, heel: 45, lift: 0.2f).Hips(0f, 1.2f, 0f)));
    }
}
