/*
 * Turns pointer input into a paging value for a gallery, which sets the distances, rectangles and
 * matrix and draws from smoothValue. Setup derives the drag factor; then each frame either follows
 * a drag or eases smoothValue towards currentValue, the chosen page. A release changes
 * currentValue through a fling or an edge click and leaves the movement to the easing. Pointer
 * tests use the gallery's coordinates, so matrix has to be current when a press is tested.
 */
namespace Wickmore.Game.Shell;

/// <summary>Turns drags, flings and edge clicks into a value on two axes that comes to rest on whole numbers.</summary>
public sealed class SwipeControlXY : Component
{
    private const float Overscroll = 0.12f;
    private const float ShortestDrag = 5;
    private const float SettleSeconds = 0.3f;
    private const float smoothDragOffset = 0.2f;
    private const float SetupDelay = 0.2f;
    private const int HistoryLength = 5;

    public bool controlEnabled = true;
    public bool skipAutoSetup;
    public bool allowInput = true;
    public bool clickEdgeToSwitch = true;
    public Vector2 pxDistBetweenValues = new(200, 50);
    public Vector2 startValue;
    public Vector2 currentValue;
    public Vector2 maxValue = new(10, 10);
    public Vector2 smoothValue;
    public Vector2 maxSpeed = new(20, 20);

    /// <summary>Where a press must start, in the gallery's coordinates.</summary>
    public Rect activeArea;

    public Rect leftEdgeRectForClickSwitch;
    public Rect rightEdgeRectForClickSwitch;

    /// <summary>From the gallery's coordinates to the screen's.</summary>
    public Matrix3x2 matrix = Matrix3x2.Identity;

    private readonly Vector2[] _history = new Vector2[HistoryLength];

    /// <summary>Values for each pixel dragged.</summary>
    private Vector2 partFactor;

    private Vector2 mStartPos;
    private Vector2 _valueAtPress;
    private Vector2 _velocity;
    private bool _dragging;

    /// <summary>The pointer in the gallery's coordinates.</summary>
    public Vector2 tPos => Vector2.Transform(
        Pointer.Position with { Y = Screen.Height - Pointer.Position.Y },
        Matrix3x2.Invert(matrix, out var inverse) ? inverse : Matrix3x2.Identity);

    /// <summary>
    /// Call it again after changing pxDistBetweenValues, because drags use the reciprocal cached
    /// here. An axis with distance 0 gets factor 0, so a drag cannot move it and no infinity
    /// reaches smoothValue. Edge rectangles set beforehand are kept.
    /// </summary>
    public void Setup()
    {
        partFactor = new Vector2(Reciprocal(pxDistBetweenValues.X), Reciprocal(pxDistBetweenValues.Y));
        smoothValue = Vector2.Round(currentValue);
        currentValue = startValue;
        if (leftEdgeRectForClickSwitch == default)
        {
            CalculateEdgeRectsFromActiveArea(activeArea);
        }

        static float Reciprocal(float pixels) => pixels == 0 ? 0 : 1 / pixels;
    }

    public void CalculateEdgeRectsFromActiveArea(Rect area)
    {
        var left = area with { Width = area.Width / 2 };
        SetEdgeRects(left, left with { X = area.Center.X });
    }

    public void SetEdgeRects(Rect left, Rect right) => (leftEdgeRectForClickSwitch, rightEdgeRectForClickSwitch) = (left, right);

    protected override void OnStart()
    {
        if (clickEdgeToSwitch && !allowInput)
        {
            Log.Warning("You have enabled clickEdgeToSwitch, but it will not work because allowInput is disabled!");
        }

        if (pxDistBetweenValues == Vector2.Zero)
        {
            Log.Warning("pxDistBetweenValues is zero - you won't be able to swipe with this setting...");
        }

        if (!skipAutoSetup)
        {
            After(SetupDelay, Setup);
        }
    }

    protected override void OnFrame()
    {
        // Turning this off stops the easing too, whereas clearing allowInput only blocks new
        // presses.
        if (!controlEnabled)
        {
            return;
        }

        if (allowInput && Pointer.Pressed && activeArea.Contains(tPos))
        {
            (_dragging, mStartPos, _valueAtPress) = (true, tPos, smoothValue);
            // Filling the whole window with the pressed value keeps samples from an earlier drag
            // out of the first averages.
            Array.Fill(_history, smoothValue);
        }

        if (_dragging)
        {
            FollowPointer();
        }
        else
        {
            smoothValue.X = Settle(smoothValue.X, currentValue.X, ref _velocity.X, maxSpeed.X);
            smoothValue.Y = Settle(smoothValue.Y, currentValue.Y, ref _velocity.Y, maxSpeed.Y);
        }
    }

    private static float Settle(float value, float target, ref float velocity, float fastest)
    {
        // The target is pulled to within reach, which limits the speed: with maxSpeed 20, reach is
        // 20 * 0.3 = 6, so from 0 a target of 10 is chased as if it were 6.
        var reach = fastest * SettleSeconds;
        return Maths.SmoothDamp(
            value, Math.Clamp(target, value - reach, value + reach), ref velocity, SettleSeconds, Time.UnscaledDelta);
    }

    private void FollowPointer()
    {
        // Dragging right lowers the value: with pages 200 pixels apart, 100 pixels times 1/200
        // takes a press at 1 to 0.5. The clamp below lets it pass either end by 0.12.
        var dragged = _valueAtPress - (tPos - mStartPos) * partFactor;
        smoothValue = Vector2.Clamp(dragged, new Vector2(-Overscroll), maxValue + new Vector2(Overscroll));
        _dragging = Pointer.Held;
        if (!_dragging)
        {
            Release();
        }

        // The new sample is stored after Release, so Fling compares the current value with the
        // five samples before it.
        Array.Copy(_history, 1, _history, 0, HistoryLength - 1);
        _history[^1] = smoothValue;
    }

    private void Release()
    {
        if (Vector2.Distance(tPos, mStartPos) >= ShortestDrag)
        {
            Fling();
        }
        else if (clickEdgeToSwitch && leftEdgeRectForClickSwitch.Contains(tPos))
        {
            currentValue.X = MathF.Max(currentValue.X - 1, 0);
        }
        else if (clickEdgeToSwitch && rightEdgeRectForClickSwitch.Contains(tPos))
        {
            currentValue.X = MathF.Min(currentValue.X + 1, maxValue.X);
        }
    }

    private void Fling()
    {
        // Momentum is the lead over the mean of the last five samples. With history 0, 0.1, 0.2,
        // 0.3, 0.4 and smoothValue 0.5 it is 0.5 - 0.2 = 0.3, so projected is 0.8; from page 0
        // that passes the 0.2 threshold and rounds to page 1.
        var momentum = smoothValue - _history.Aggregate(Vector2.Add) / HistoryLength;
        var projected = smoothValue + momentum;
        for (var axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(currentValue[axis] - projected[axis]) > smoothDragOffset)
            {
                currentValue[axis] = Math.Clamp(MathF.Round(projected[axis]), 0, maxValue[axis]);
                _velocity[axis] = momentum[axis];
            }
        }
    }
}
