namespace OMMoreGames;

/// <summary>Brings a sideways scroll view to rest with one of its pages centred.</summary>
public class ScrollController : Component
{
    private const float SetUpSeconds = 0.1f;
    private const float CloseEnough = 5;
    private const float SecondsBetweenCentrings = 0.01f;
    private const float CentreAtOnce = 2;
    private const float GlidePerFrame = 200;
    private const int NoPage = -10;

    private List<Widget> m_gobArr = [];
    private float MIN_POSX;
    private float MAX_POSX;
    private float m_time;
    private int m_preObjNum = NoPage;
    private bool m_isUpdateReady;
    private bool m_isFirstTime = true;
    private bool m_isFindMin;
    private bool _isMoving;

    // Stays set after a centring, so that nothing stirs until the next drag or arrow has ended.
    private bool m_isDragging = true;
    private bool m_isValueChange = true;

    // The panel was dragged past an end and pinned there.
    private bool m_autoUpdate;

    public event Action<Widget>? OnCenterScelect;

    public event Action<int>? OnCenterIndex;

    public required ScrollView SRect { get; init; }

    /// <summary>How much of the view stays filled when the pages are dragged past an end.</summary>
    public int m_OffSetX { get; init; } = 500;

    /// <summary>The share of the way that is covered in each frame; 1 or more jumps.</summary>
    public float m_lerp { get; init; } = 5;

    /// <summary>An index past the last page becomes 0.</summary>
    public int CurrentSelectedIndex
    {
        get;
        set => field = value < m_gobArr.Count ? value : 0;
    }

    public bool bIsSnapOver => !_isMoving;

    public float ContainerHeight => SRect.Content.Height;

    public Widget? FirstObj => m_gobArr.FirstOrDefault();

    public Widget? LasttObj => m_gobArr.LastOrDefault();

    private float PanelX
    {
        get => SRect.Content.AnchoredPosition.X;
        set => SRect.Content.AnchoredPosition = new Vector2(value, 0);
    }

    private float CentredX => (int)(SRect.Viewport.Width / 2) - m_gobArr[CurrentSelectedIndex].Position.X;

    public void Setup()
    {
        m_gobArr = [.. SRect.Content.Node.Children.Where(page => page.ActiveSelf).Select(page => page.Require<Widget>())];
        After(SetUpSeconds, Init);
    }

    public void scrollToIndex(int index)
    {
        if (m_gobArr.Count > 0)
        {
            CurrentSelectedIndex = index;
            PanelX = CentredX;
            Announce();
        }
    }

    /// <summary>Selects the second page without announcing it.</summary>
    public void ForceOnDrag() => CurrentSelectedIndex = m_preObjNum = 1;

    public void StartDrag()
    {
        Reset();
        m_isDragging = true;
    }

    public void EndDrag() => m_isDragging = m_isValueChange = false;

    public void Reset() => m_autoUpdate = _isMoving = false;

    /// <summary>Chooses the page that the next frame centres.</summary>
    /// <param name="findMin">Takes the page nearest the centre instead of stepping to a neighbour.</param>
    /// <param name="clamp">Stops at the ends instead of wrapping round.</param>
    public void OnDragRelased(bool moveLeft, bool findMin, bool clamp)
    {
        if (m_autoUpdate || !SRect.Enabled || m_gobArr.Count == 0)
        {
            return;
        }

        if (!findMin)
        {
            var (next, count) = (CurrentSelectedIndex + (moveLeft ? -1 : 1), m_gobArr.Count);
            CurrentSelectedIndex = clamp ? Math.Clamp(next, 0, count - 1) : (next + count) % count;
        }

        (m_isFindMin, m_isValueChange) = (findMin, false);
        SRect.StopMovement();
    }

    /// <summary>Glides to a page at a fixed speed, and then lets the nearest page settle.</summary>
    public IEnumerable<Wait> SnapToHorzontail(Widget target, bool firstTime)
    {
        PanelX = firstTime ? LeftEdgeX(target) + GlidePerFrame : PanelX;
        m_isFirstTime = firstTime;
        return Glide(target, GlidePerFrame);
    }

    public IEnumerable<Wait> SnapToHorzontailInTime(Widget target, float time) =>
        Glide(target, MathF.Abs(LeftEdgeX(target) - PanelX) * Time.UnscaledDelta / time);

    protected override void OnFrame()
    {
        if (!m_isUpdateReady || m_isDragging)
        {
            return;
        }

        if (PanelX > MAX_POSX || PanelX < MIN_POSX)
        {
            PinAtEnd(first: PanelX > MAX_POSX);
            OnCenterUpdate();
        }
        else if ((!m_isValueChange || m_isFirstTime) && !m_autoUpdate)
        {
            OnCenterUpdate();
        }
    }

    private static float LeftEdgeX(Widget page) => page.Width / 2 - page.Position.X;

    private void Init()
    {
        m_isDragging &= !m_isFirstTime;
        m_isValueChange = false;
        MAX_POSX = SRect.Viewport.Width - m_OffSetX;
        MIN_POSX = -(SRect.Content.Width + MAX_POSX);
        m_isUpdateReady = true;
    }

    private void PinAtEnd(bool first)
    {
        PanelX = first ? MAX_POSX : MIN_POSX;
        CurrentSelectedIndex = first ? 0 : m_gobArr.Count - 1;
        m_autoUpdate = true;
        m_time = CentreAtOnce;
        SRect.StopMovement();
    }

    private void OnCenterUpdate()
    {
        if (m_time > SecondsBetweenCentrings && m_gobArr.Count > 0)
        {
            MinDis();
            Run(LerpToObj(CentredX));
            m_isDragging = m_isValueChange = true;
            m_isFirstTime = false;
            m_time = 0;
            if (CurrentSelectedIndex != m_preObjNum)
            {
                Announce();
            }
        }

        m_time += Time.Delta;
    }

    private void MinDis()
    {
        if (m_isFindMin)
        {
            CurrentSelectedIndex = m_gobArr.Index().MinBy(page => MathF.Abs(page.Item.Node.Position.X)).Index;
            m_isFindMin = false;
        }
    }

    private void Announce()
    {
        m_preObjNum = CurrentSelectedIndex;
        OnCenterScelect?.Invoke(m_gobArr[CurrentSelectedIndex]);
        OnCenterIndex?.Invoke(CurrentSelectedIndex);
    }

    // The first step is always taken, or a factor of 1 would change the dot and leave the page where it was.
    private IEnumerable<Wait> LerpToObj(float x)
    {
        _isMoving = true;
        do
        {
            PanelX = float.Lerp(PanelX, x, Maths.Clamp01(m_lerp));
            yield return Wait.EndOfFrame;
        }
        while (_isMoving && MathF.Abs(x - PanelX) > CloseEnough);

        _isMoving = false;
    }

    private IEnumerable<Wait> Glide(Widget target, float step)
    {
        StartDrag();
        while (MathF.Abs(PanelX - LeftEdgeX(target)) > CloseEnough)
        {
            PanelX = Maths.MoveTowards(PanelX, LeftEdgeX(target), step);
            yield return Wait.Frame;
        }

        EndDrag();
        m_isFindMin = true;
    }
}
