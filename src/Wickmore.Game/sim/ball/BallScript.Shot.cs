using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// How hard the ball comes off the bat; the striker decides where it goes.
public sealed partial class BallScript
{
    /// <summary>Frames for which a shot passes through everything, to get clear of the striker.</summary>
    private const int FramesToClearStriker = 3;

    private const float PaceInOldContactMode = 15f;

    /// <summary>On the timing slider, the half-width of the zone in which the bat connects.</summary>
    private const float TimingZone = 0.3f;

    /// <summary>The least and the most of the random factor in a lofted shot's power; no unit.</summary>
    public Vector2 Range_Loft;

    /// <summary>The least and the most of the random factor in a shot along the ground's power; no unit.</summary>
    public Vector2 Range_Normal;

    /// <summary>
    /// The push that a vampire's body gives the ball, times its pace, for one physics step of 0.02 s: 140 sends it off at 2.8
    /// times its pace. Away from the first ground it is 10 less.
    /// </summary>
    public float PowerToHit;

    /// <summary>A shot along the ground is hit this much harder; a plain factor.</summary>
    public float powerMultiplier = 1.15f;

    public float ShotPowerDecrease;
    public float shotPowerPercent;
    public float power;

    /// <summary>The frame of the stroke on which the ball reached the bat.</summary>
    public int m_BatCollisionFrame;

    /// <summary>One marker on the pitch for each <see cref="SHOT_ACCURACY"/>.</summary>
    public Node?[] shotAccuracyTypes = [];

    public SHOT_ACCURACY shotAccuracyType = SHOT_ACCURACY.NONE;
    public string shotAccuracyLabel = "";

    public void setShortPercentForNormalMode()
    {
        InGamecontroller match = Controller;
        ShotPowerDecrease = Draw(match.isLaftShot || match.use_Power_SpringBat ? Range_Loft : Range_Normal);
        Vector2? factor = Striker.currentState == BATSMAN_STATES.SCOOP ? ShotPower.Scoop(match.isLaftShot)
            : !match.isPlayerBatting ? ShotPower.Computer(Difficulty)
            : match.use_Power_VampireBatsMan ? ShotPower.Vampire(Difficulty, match.use_Power_SpringBat)
            : ShotPower.Player(Difficulty, match.isLaftShot);
        if (factor is { } range)
        {
            shotPowerPercent = ShotPowerDecrease * Draw(range);
        }
    }

    /// <summary>The blade comes through: the shot is away if the ball is there to be hit.</summary>
    public void OnBatHit()
    {
        bool newMode = Manager.UseNewBatCollision;
        if (isHitToBat || !newMode)
        {
            if (isUsedBatPos)
            {
                Node.Position = newMode ? Striker.pos.Position : Striker.TempPos;
            }

            Striker.SetBatsmanColliderEnable(false);
            isHitToBatExecuted = true;
        }

        if (isHitToBatExecuted || !isBallAtWicketKeeper)
        {
            setRendererON(isHitToBatExecuted);
        }

        isHitToBatEventCalled = true;
        float timing = Timing();
        InGameScore.instance?.m_BatsmanTimingSlider.Value = timing;
        if (isHitToBatExecuted)
        {
            LaunchShot(newMode);
        }
    }

    public void setShotAccuracyType()
    {
        int nearest = Accuracy_Ball != null ? Markers.Nearest(shotAccuracyTypes, Accuracy_Ball.Position) : -1;
        if (nearest >= 0)
        {
            shotAccuracyType = (SHOT_ACCURACY)nearest;
            shotAccuracyLabel = shotAccuracyTypes[nearest]!.Name;
        }
    }

    private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);

    private void LaunchShot(bool newMode)
    {
        bool lofted = Controller.isLaftShot;
        isActivateBowlerAsFielder = _isBallAtWicketKeeper = isBallGrounded = isHitToBody = false;
        m_ballRigidbody.IsKinematic = false;
        m_ballRigidbody.UseGravity = true;
        m_ballRigidbody.DetectCollisions = !lofted && Controller.isPlayerBatting;
        iDetectCollisionDelay = FramesToClearStriker;

        power = shotPowerPercent * (newMode ? Rng.Range((float)bowlingSpeed, Inputs.bowlingMaxSpeed) : PaceInOldContactMode);
        SimulateBallPositionDelayed();
        AddForceToBall(lofted ? power : power * powerMultiplier, Striker.shotDirection);
        PlaySound(Main.Canvas, ShotPower.Sound(power, lofted));
    }

    /// <summary>A vampire needs no bat: with no stroke played the ball flies off him back down the ground.</summary>
    private void LaunchOffVampire()
    {
        setBallVelocitToZero();
        shotPowerPercent = Prefs.GetInt(Controller.DataPrefix + "GroundIndex") > 0 ? PowerToHit : PowerToHit - 10f;
        Vector3 direction = Striker.IsIdling ? Rotations.Yaw(Rng.Range(110, 250)) * Vector3.UnitZ : Striker.shotDirection;
        AddForceToBall(shotPowerPercent * bowlingSpeed, direction);
    }

    /// <summary>From -1, far too late, to 1, far too early.</summary>
    private float Timing()
    {
        if (!isHitToBatExecuted)
        {
            bool late = isHitToBody || !Striker.IsShotColliderEnabled();
            return (late ? -1f : 1f) * Rng.Range(TimingZone, 1f);
        }

        return m_BatCollisionFrame != 0 && Manager.m_BatsmanStateData.ForState(Striker.currentState) is { } stroke
            ? TimingZone * stroke.PlaceInWindow(m_BatCollisionFrame)
            : Rng.Range(-TimingZone, TimingZone);
    }
}
