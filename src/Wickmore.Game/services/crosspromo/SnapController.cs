namespace OMMoreGames;

/// <summary>Pages a carousel: a swipe stops at the ends, and the arrows wrap round.</summary>
public sealed class SnapController : ScrollController, IDragHandler
{
    private const float SlowestFling = 5;

    // A fling has settled when its speed changes by less than this in a frame.
    private const float DiffX = 2;

    private Vector2 _preValue;
    private bool m_isDragEnd;

    /// <summary>Lets a swipe coast and takes the nearest page, instead of stepping one; the arrows then do nothing.</summary>
    public bool m_findMin { get; init; }

    private bool IsCoasting => m_findMin && MathF.Abs(SRect.Velocity.X) >= SlowestFling;

    public void ScrollToNext(bool bMoveLeft)
    {
        m_isDragEnd = true;
        if (!IsCoasting)
        {
            Reset();
            Release(bMoveLeft, clamp: false);
        }
    }

    void IDragHandler.OnBeginDrag()
    {
        m_isDragEnd = false;
        StartDrag();
    }

    // The scroll view on the same node moves the pages.
    void IDragHandler.OnDrag(Vector2 delta)
    {
    }

    void IDragHandler.OnEndDrag()
    {
        m_isDragEnd = true;
        if (!IsCoasting)
        {
            FinishSwipe();
        }
    }

    protected override void OnStart() => SRect.OnValueChanged += OnValueChange;

    private void OnValueChange(Vector2 position)
    {
        if (!m_findMin || !m_isDragEnd)
        {
            return;
        }

        if (MathF.Abs(SRect.Velocity.X - _preValue.X) < DiffX)
        {
            FinishSwipe();
        }
        else
        {
            _preValue = SRect.Velocity;
        }
    }

    /// <summary>Whether the swipe asks for the page to the left, which it does by moving the pages to the right.</summary>
    private bool ToCheckSwipCondition() => SRect.Velocity.X > 0;

    private void FinishSwipe() => Release(moveLeft: ToCheckSwipCondition(), clamp: true);

    private void Release(bool moveLeft, bool clamp)
    {
        EndDrag();
        OnDragRelased(moveLeft, m_findMin, clamp);
        (_preValue, m_isDragEnd) = (Vector2.Zero, false);
    }
}
