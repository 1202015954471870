/*
 * Builds the ball node and the helpers around it, then hands them all to one BallScript, which
 * runs the ball from there. The collider is made first because the physics body and the script
 * must share the same one. The caller supplies the pitch's colliders and the marker, so both have
 * to be built before this.
 */
namespace Wickmore.Game.Scenes;

/// <summary>Puts the match ball together, with its shadow, its trail and the markers that grade a stroke's timing.</summary>
internal static class BallRig
{
    /// <summary>How far up the pitch the ball is for each <see cref="SHOT_ACCURACY"/>.</summary>
    private static readonly float[] AccuracyMarks = [-3f, 2f, 5.5f, 7.5f, 9f];

    public static void Build(Node root, PitchLayout pitch, Node marker)
    {
        Node ball = root.AddMark("Ball", Measurements.ReleasePoint);
        ball.Tag = DeliveryTags.Ball;
        var collider = ball.Add(new SphereCollider { Radius = Measurements.BallRadius });

        // The shadow hangs from the root, not the ball, so it does not inherit the ball's spin;
        // StepSmoothing is given it as a companion. The trail is a child and goes wherever the
        // ball goes.
        var shadow = new Node("Ball - Shadow", root);
        shadow.Add(new BlobShadow { Radius = 0.13f, Opacity = 0.6f });
        ball.Add(new StepSmoothing { Companion = shadow });
        var trail = new Node("Ball - Trail", ball);
        trail.Add(new TrailRenderer { Lifetime = 0.35f, Width = 0.14f });

        var look = Props.Ball(ball).Require<MeshRenderer>();
        look.MinPixels = 15f;
        look.OwnMaterial().Outlined = true;
        BallScript script = ball.Add(new BallScript
        {
            m_ballRigidbody = ball.Add(new DynamicSphere { Collider = collider, Mass = 1f, Drag = 0.15f, IsKinematic = true }),
            m_ballCollider = collider,
            m_ballRenderer = look,
            m_pitchCollider = pitch.Strip,
            m_Ground = pitch.Turf,
            ballShadow = shadow,
            ballTrail = trail,
            BallCursor = marker,
            Accuracy_Ball = new Node("Accuracy ball", root),
            shotAccuracyTypes = [.. AccuracyMarks.Select((z, i) => root.AddMark($"{(SHOT_ACCURACY)i}", Vector3.UnitZ * z))],
            Range_Normal = new Vector2(1.4f, 2.35f),
            Range_Loft = new Vector2(1.66f, 2.55f),
            PowerToHit = 140f,
        });
        // This comes last because the script needs its renderer and trail assigned first.
        script.setRendererOff();
    }
}
