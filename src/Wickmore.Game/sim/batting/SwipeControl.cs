using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

/// <summary>Turns a swipe into a stroke, and keeps the pointer whose facing is the direction of every shot.</summary>
/// <param name="swipeIndicator">Its yaw is the shot's line and its pitch the loft.</param>
public sealed class SwipeControl(Node swipeIndicator)
{
    /// <summary>Degrees of swipe that share one stroke.</summary>
    private const int shotAngleConstant = 30;

    private const int LastSector = 11;

    // The yaw of a shot swiped straight to the right of the screen.
    private const float FrontViewYaw = 70f;
    private const float BackViewYaw = 270f;
    private const float JoystickYaw = 80f;

    private const float SpringBatTilt = 340f;
    private const float VampireTilt = 322f;

    public Vector2 touchStartPos;
    public Vector2 touchEndPos;
    public LAFT_POWER laftPower;

    /// <summary>The pitch last given to a lofted shot; 310 to 360 points up.</summary>
    public float angle;

    public Node SwipeIndicator => swipeIndicator;

    private static bool IsScoop => Striker.currentState == BATSMAN_STATES.SCOOP;

    /// <summary>The stroke for a swipe, in degrees counter-clockwise from the right of the screen.</summary>
    public static BATSMAN_STATES SectorOf(float degrees, bool leftHanded) => (BATSMAN_STATES)(leftHanded
        ? Math.Max((int)(LastSector - Wrap(degrees + 180f) / shotAngleConstant), 0)
        : (int)(degrees / shotAngleConstant));

    public static bool IsTouchEnded() => Pointer.Released;

    public void StartSwipe(Vector2 at) => touchStartPos = at;

    /// <summary>The stroke of a swipe that ends this frame, or <see cref="BATSMAN_STATES.NONE"/>.</summary>
    public BATSMAN_STATES GetSwipe()
    {
        if (!IsTouchEnded())
        {
            return BATSMAN_STATES.NONE;
        }

        // A tutorial holds the game until the swipe is made.
        Utility.SetTimeScale(1f);
        return GetSwipeType(Pointer.Position);
    }

    public BATSMAN_STATES GetSwipeType(Vector2 end)
    {
        touchEndPos = end;
        Vector2 swipe = touchEndPos - touchStartPos;
        float degrees = Wrap(MathF.Atan2(swipe.Y, swipe.X) * Maths.Rad2Deg);
        Aim((Manager.isBackview ? BackViewYaw : FrontViewYaw) - degrees);
        LoftIfWanted(Controller.isLaftShot);
        return SectorOf(Manager.isBackview ? Wrap(degrees + 180f) : degrees, Striker.IsLeftHanded);
    }

    /// <summary>Points the shot the way a stick is pushed.</summary>
    public void joystickRotation(float RotateFactor_Y, float RotateFactor_X) =>
        swipeIndicator.Rotation = Rotations.Look(new Vector3(RotateFactor_X, 0f, RotateFactor_Y));

    public BATSMAN_STATES getJoyStickShot()
    {
        float degrees = Wrap(JoystickYaw - swipeIndicator.EulerAngles.Y);
        if (Manager.isBackview)
        {
            swipeIndicator.Rotation = Rotations.Yaw(180f) * swipeIndicator.Rotation;
            degrees = Wrap(degrees - 180f);
        }

        LoftIfWanted(Controller.isLaftShot || IsScoop);
        return (BATSMAN_STATES)Math.Min((int)SectorOf(degrees, Striker.IsLeftHanded), LastSector);
    }

    /// <summary>The direction of the striker's shot. A swipe has set its own; otherwise the stroke decides.</summary>
    public Vector3 getSwipeDirection()
    {
        if (!Controller.isPlayerBatting || Manager.isButtonMode)
        {
            setSwipeDirection();
        }

        if (Controller.isPlayerBatting ? Controller.isLaftShot || IsScoop : RollByDifficulty(30, 40, 60))
        {
            setLaftPower();
        }

        return swipeIndicator.Forward;
    }

    public void setSwipeDirection()
    {
        float from = Striker.currentState switch
        {
            BATSMAN_STATES.HOOK_BOUNCE => 0f,
            BATSMAN_STATES.BYE_AREA or BATSMAN_STATES.LEG_GLANCE_BOUNCE => 30f,
            BATSMAN_STATES.LATE_CUT_BOUNCE or BATSMAN_STATES.UPPER_CUT => 120f,
            BATSMAN_STATES.SQUARE_CUT_BOUNCE => 150f,
            BATSMAN_STATES.PULL_BOUNCE => 390f,
            var state => shotAngleConstant * (int)state,
        };
        float degrees = Rng.Range(from, from + shotAngleConstant);
        Aim(Striker.IsLeftHanded ? degrees + 270f : FrontViewYaw - degrees);
    }

    /// <summary>Points the shot somewhere in the last shot button's sector.</summary>
    public void setButtonSwipeDirection() => Aim(90f - (Striker.CurrenShotDirection + Rng.Value) * shotAngleConstant);

    public void setLaftPower()
    {
        var (steepest, flattest) = laftPower switch
        {
            LAFT_POWER.LOW => (320f, 340f),
            LAFT_POWER.MEDIUM => (315f, 330f),
            _ => IsScoop ? (310f, 320f) : (330f, 335f),
        };
        setLaftAngle(steepest, flattest);
    }

    public void setLaftAngle(float Min, float Max)
    {
        if (!Controller.isPlayerBatting)
        {
            (Min, Max) = RollByDifficulty(40, 60, 80) ? (345f, 360f) : (355f, 380f);
        }

        angle = Controller.use_Power_VampireBatsMan ? VampireTilt
            : Controller.use_Power_SpringBat ? SpringBatTilt
            : Rng.Range(Min, Max);
        swipeIndicator.Rotation = Rotations.Euler(angle, swipeIndicator.EulerAngles.Y, 0f);
    }

    private static float Wrap(float degrees) =>
        Math.Clamp(degrees < 0f ? degrees + 360f : degrees > 360f ? degrees - 360f : degrees, 0f, 360f);

    private static bool RollByDifficulty(int easy, int medium, int hard) =>
        Rng.Range(0, 100) <= Difficulty switch { eDifficulty.EASY => easy, eDifficulty.MEDIUM => medium, _ => hard };

    private void Aim(float yaw) => swipeIndicator.Rotation = Rotations.Yaw(yaw);

    private void LoftIfWanted(bool wanted)
    {
        if ((wanted || Controller.use_Power_SpringBat) && !Controller.use_Power_VampireBatsMan)
        {
            setLaftPower();
        }
    }
}
