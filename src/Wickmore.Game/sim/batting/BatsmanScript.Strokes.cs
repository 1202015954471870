using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// A stroke is chosen early, starts when the ball is near, and connects only if the ball passes through its box.
public sealed partial class BatsmanScript
{
    private const string ReadyStance = "ReadyToBatting";
    private const string ReadyClip = BatsmanStateData.ClipPrefix + "Idle_Tap";

    /// <summary>How far into the return from a stroke its box is switched off.</summary>
    private const float EndOfReturn = 0.85f;

    /// <summary>The swing starts when the ball is this many metres from the stroke's box.</summary>
    public float OffsetToShot;

    /// <summary>For trying out a clip: every stroke plays <see cref="TestState"/>'s.</summary>
    public bool ForTesting;

    public BATSMAN_STATES TestState;

    /// <summary>Where the ball will go if he hits it.</summary>
    public Vector3 shotDirection;

    /// <summary>The middle of the box last switched on.</summary>
    public Vector3 TempPos;

    /// <summary>A stroke is chosen and waits for the ball.</summary>
    public bool setShotSpeed;

    /// <summary>He shuffles toward the ball's line while he waits.</summary>
    public bool isAdjustPosition;

    /// <summary>The computer's accuracy roll succeeded.</summary>
    public bool isAIShotColliderEnable;

    private readonly BoxCollider?[] shotColliders = new BoxCollider?[(int)BATSMAN_STATES.NONE];
    private List<Collider> PlayerBodyColliders = [];

    /// <summary>Where the ball was when the stroke was chosen.</summary>
    private Vector3 startPoint;

    /// <summary>How far it then had to come.</summary>
    private float dist;

    private Stroke? _stroke;

    /// <summary>From the start of the swing until he is back from the follow-through.</summary>
    public bool IsPlayingStroke => Player.GetInteger(BatsmanParameters.Batting) != 0;

    /// <summary>The frame his stroke has reached; 0 while he is still in his stance.</summary>
    public int StrokeFrame => Player.CurrentClip.Name == ReadyClip
        ? 0
        : (int)(Player.CurrentClip.Length * Player.NormalisedTime * Clip.FrameRate);

    /// <summary>Starts the animation of the state with exactly this name, if it has one.</summary>
    public void SetBatmansAnimation(string? name)
    {
        if (name != null && Enum.IsDefined(typeof(BATSMAN_STATES), name))
        {
            Player.Cue(Enum.Parse<BATSMAN_STATES>(name));
        }
    }

    /// <summary>Finds each stroke's box, switches it off and sizes it for the contact mode in use.</summary>
    public void loadShotColliders()
    {
        foreach (BATSMAN_STATES state in Stroke.All.Keys)
        {
            var box = shotColliders[(int)state] ??= Node.Descendant(DeliveryTags.ShotBoxPrefix + state)?.Get<BoxCollider>();
            box?.Enabled = false;
            if (box != null && Manager.m_BatsmanStateData.ForState(state) is { } row)
            {
                ShotArea area = Manager.UseNewBatCollision ? row.m_CollisionAreaNew : row.m_CollisionArea;
                box.Size = new Vector3(area.x, area.y, box.Size.Z);
            }
        }
    }

    public void enableShotCollider(BATSMAN_STATES state)
    {
        if (!IsIdling && BoxOf(state) is { } box)
        {
            box.Enabled = true;
            TempPos = box.WorldCentre;
        }
    }

    public void disableShotColliders()
    {
        foreach (BoxCollider? box in shotColliders)
        {
            box?.Enabled = false;
        }
    }

    public void disableShotCollidersOnIdle()
    {
        SetBatsmanColliderEnable(true);
        disableShotColliders();
    }

    public void SetBatsmanColliderEnable(bool bActive)
    {
        BodyBox.Enabled = CharacterBody.DetectCollisions = bActive;
        foreach (Collider part in PlayerBodyColliders)
        {
            part.Enabled = bActive;
        }
    }

    public bool IsShotColliderEnabled() => BoxOf(currentState) is { Enabled: true };

    /// <summary>Switches the stroke's box by the clip's time instead of by its events.</summary>
    public void SetColliderActive()
    {
        if (Player.StateName != ReadyStance || Manager.m_BatsmanStateData.ForState(currentState) is not { } row)
        {
            return;
        }

        float frame = Player.CurrentClip.Length * (Player.NormalisedTime % 1f) * Clip.FrameRate;
        if (frame > row.m_HitFrameMax)
        {
            disableShotColliders();
        }
        else if (frame >= row.m_HitFrameMin)
        {
            enableShotCollider(currentState);
        }
    }

    public void setAIAccuracyMode()
    {
        int roll = Rng.Range(0, 100);
        isAIShotColliderEnable = Difficulty switch
        {
            eDifficulty.EASY => roll <= 95,
            eDifficulty.MEDIUM => roll <= 98,
            var other => other == eDifficulty.HARD,
        };
    }

    /// <summary>The computer chooses its stroke a moment after it sights the ball: the slower the ball, the later.</summary>
    public void setopponentStateAI() => After(Inputs.indicatorCurrentValue * 0.5f, DelayCallAiShot);

    public void DelayCallAiShot()
    {
        if (!Controller.isPlayerBatting)
        {
            setopponentState();
        }
    }

    public void setopponentState()
    {
        int side = IsLeftHanded ? -1 : 1;
        float line = side * Ball.BallCursor.Position.X;
        if (ComputerShots.Choose(Inputs.ballLenghtType, side * Inputs.ballSpinDirection, line) is { } choice)
        {
            setCurrentStateTo(choice.Shot);
            Ball.isUsedBatPos = !choice.FromWhereMet;
        }
    }

    protected override void OnCreate() => PlayerBodyColliders = PlayerBody.GetAllInChildren<Collider>();

    private BoxCollider? BoxOf(BATSMAN_STATES state) => (uint)state < shotColliders.Length ? shotColliders[(int)state] : null;

    private void Shape(Stroke stroke)
    {
        _activity = Activity.PlayingStroke;
        _stroke = stroke;
        objSwipe.laftPower = stroke.Loft;
        isAdjustPosition |= stroke.Slides;
    }

    private void AimShot()
    {
        shotDirection = objSwipe.getSwipeDirection();
        if (!Controller.isPlayerBatting)
        {
            // One of the computer's shots in three is in the air.
            shotDirection.Y = Rng.Range(1, 10) >= 7 ? Rng.Range(0.3f, 0.5f) : 0f;
        }
    }

    private void SetUpStroke()
    {
        Ball.setShotAccuracyType();
        if (!Controller.isPlayerBatting)
        {
            setAIAccuracyMode();
        }

        isEnableSwipeHandler = false;
        setShotSpeed = true;
        startPoint = Ball.Node.Position;
        dist = Vector3.Distance((BoxOf(currentState)?.Node ?? pos).Position, startPoint);
        if (!Manager.UseNewBatCollision && (Controller.isPlayerBatting || isAIShotColliderEnable))
        {
            enableShotCollider(currentState);
        }
    }

    private void PlayStroke(Stroke stroke)
    {
        if (Player.StateName == ReadyStance)
        {
            SetShotspeed();
        }
        else if (Player.StateName == stroke.ReturnState && Player.NormalisedTime is > EndOfReturn and < 1f)
        {
            disableShotColliders();
        }
        else if (Manager.UseNewBatCollision && !Ball.isHitToBatEventCalled)
        {
            ReachForBall(stroke);
        }
    }

    private void skipShot() => disableShotColliders();

    /// <summary>Carries the figure, but not the boxes, across to the ball, so that the blade is seen to meet it.</summary>
    private void ReachForBall(Stroke stroke)
    {
        const float LongestReach = 0.55f;
        const float Eagerness = 7f;
        float blade = Node.Position.X + (IsLeftHanded ? stroke.Reach : -stroke.Reach);
        float reach = Math.Clamp(Ball.Node.Position.X - blade, -LongestReach, LongestReach);
        Vector3 body = PlayerBody.Position;
        PlayerBody.Position = body.WithX(Maths.Lerp(body.X, Node.Position.X + reach, Eagerness * Time.Delta));
    }

    /// <summary>Starts the swing once the ball is near enough.</summary>
    private void SetShotspeed()
    {
        Vector3 ball = Ball.Node.Position;
        if (Vector3.Distance(ball, startPoint) > dist - OffsetToShot || Ball.isHitToBat || Ball.isHitToBody)
        {
            Player.Cue(ForTesting ? TestState : currentState);
        }
        else if (isAdjustPosition)
        {
            Node.Position = Node.Position.WithX(Maths.Lerp(Node.Position.X, ball.X, Time.Delta));
        }
    }

    /// <summary>Setting off mid-swing skips the hit frame, so a ball that is waiting for it is hit now.</summary>
    private void CutStrokeShort()
    {
        if (Ball.isHitToBat && !Ball.isHitToBatEventCalled)
        {
            // The blade is still behind him.
            Ball.isUsedBatPos = false;
            Ball.OnBatHit();
        }

        disableShotColliders();
    }
}
