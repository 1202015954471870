/*
 * Lays out a row of children around one offset, cursorX, and turns drags, inertia, a timed spin,
 * snapping and scrolls to an item into changes of it. These movements go through MoveBy, which
 * shifts the cursor and has Arrange place the children again, find the nearest one's targX and,
 * through Place, pass on the focus. OnFrame makes one kind of movement a frame and stands aside
 * while ScrollTo holds bIsForceScrollTo. Enabling the row starts a short spin that ends in a
 * scroll to the default item, so SetDefaultItem has to be called before then.
 */
namespace Wickmore.Game.Shell;

/// <summary>A carousel: a row that is dragged past a centre, where its children are largest and brightest.</summary>
public sealed class RolloutGroup : LayoutGroup, IDragHandler
{
    private const float Settled = 0.1f;
    private const float ChallengeSnapDistance = 200;
    private const float SnapSlowdown = 1.5f;
    private const float SecondsBeforeOpeningSpin = 0.3f;
    private const float OpeningSpinSeconds = 0.2f;

    /// <summary>Scale and opacity by distance from the centre, where 1 is half the group's width.</summary>
    public Curve blendScale = new((0, 1));

    public Curve accleration = new((0, 0), (1, 1));
    public float spacing;
    public float speedFactor;
    public float acclerationTime = 4;
    public float snapTime = 0.5f;
    public bool animate;
    public bool loop;
    public bool scale;
    public bool clampCenter;
    public Label? log;
    public Action<Node>? OnFocus;
    public Action<Node>? OutOfFocus;

    /// <summary>Adds one more child, for <see cref="AddItem"/>.</summary>
    public Func<Component, Widget>? ItemTemplate;

    /// <summary>
    /// Distance for each frame, not each second: the X of the last drag step, which OnFrame damps
    /// to zero after the release.
    /// </summary>
    private float _velocity;
    private float _inertiaDamping;

    /// <summary>How far the automatic spin has got along its acceleration curve, from 0 to 1.</summary>
    private float eTime;

    /// <summary>The cursor that would centre the nearest child.</summary>
    private float targX;

    private float snapVelocity;
    private bool dragging;
    private bool underInertia;
    private bool bIsForceScrollTo;
    private Node? defaultSelectedObject;
    private Routine? _scrollTo;

    /// <summary>
    /// Offset of the first child from the centre, falling as the row moves left.
    /// </summary>
    public float cursorX { get; private set; }

    public float maxLength { get; private set; }

    public Node? curObjectInFocus { get; private set; }

    /// <summary>
    /// How far off centre an idle row may rest before OnFrame snaps it. The float.MaxValue default
    /// turns idle snapping off for a parent of another name.
    /// </summary>
    private float SnapDistance => Node.Parent?.Name switch
    {
        "ICCChallengeInfoScroll" or "IPLChallengeInfoScroll" => ChallengeSnapDistance,
        "TeamSelection_Scroll" => Settled,
        _ => float.MaxValue,
    };

    public void ScrollToItem(Node? item)
    {
        Stop(_scrollTo);
        _scrollTo = Run(ScrollTo(item));
    }

    public void SetDefaultItem(Node? item) => defaultSelectedObject = item;

    public void ResetScroll() => cursorX = 0;

    public void SetSpeed(float speed) => speedFactor = speed;

    public void SetAccSeconds(float seconds) => acclerationTime = seconds;

    public void SetAnimate(bool value)
    {
        animate = value;
        if (!animate)
        {
            return;
        }

        // Place passes on no focus during a spin, so the active children are all announced as
        // focused at its start.
        foreach (var child in Node.Children.Where(child => child.ActiveSelf))
        {
            OnFocus?.Invoke(child);
        }
    }

    public void SetLoop(bool value)
    {
        loop = value;
        Arrange();
    }

    public void AddItem()
    {
        if (Node.Children is [.., var last])
        {
            // The new child takes the name of the last one; an empty row stays empty.
            ItemTemplate?.Invoke(this).Named(last.Name);
        }
    }

    public void SubItem()
    {
        if (Node.Children.Count > 1)
        {
            Node.Children[^1].Destroy();
        }
    }

    public void OnBeginDrag()
    {
        // The hand wins: a scroll to an item that was dragged away would never arrive.
        Stop(_scrollTo);
        // The stopped routine can no longer clear bIsForceScrollTo itself, and OnFrame would stay
        // idle if it were left set.
        bIsForceScrollTo = underInertia = false;
        eTime = 0;
        dragging = true;
    }

    public void OnDrag(Vector2 delta)
    {
        _velocity = delta.X;
        MoveBy(delta.X);
    }

    public void OnEndDrag() => (dragging, underInertia) = (false, true);

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(OpeningSpin());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        cursorX = 0;
        animate = bIsForceScrollTo = dragging = false;
    }

    protected override void OnFrame()
    {
        if (bIsForceScrollTo)
        {
            return;
        }

        // Once animate is off, eTime runs back to 0 and the row slows down along the same curve
        // before inertia or snapping gets a turn.
        if (animate || eTime > 0)
        {
            eTime = Maths.Clamp01(eTime + (animate ? 1 : -1) * Time.UnscaledDelta / acclerationTime);
            MoveBy(speedFactor * accleration.Evaluate(eTime) * Time.UnscaledDelta);
        }
        else if (underInertia)
        {
            MoveBy(_velocity);
            _velocity = Maths.SmoothDamp(_velocity, 0, ref _inertiaDamping, snapTime, Time.UnscaledDelta);
        }
        else if (!dragging && clampCenter && MathF.Abs(targX - cursorX) > SnapDistance)
        {
            Snap();
        }

        // Inertia ends when SmoothDamp's own rate of change falls below 0.1, which leaves the row
        // free to snap.
        underInertia &= MathF.Abs(_inertiaDamping) >= Settled;
        log?.Text = $"Speed : {speedFactor}, AccSec: {acclerationTime}";
    }

    protected override void Arrange(Widget area, List<Widget> items)
    {
        maxLength = GetMaxContentLength(items);
        cursorX = loop ? Wrap(cursorX) : Math.Clamp(cursorX, -maxLength, 0);
        var (along, nearest) = (cursorX, maxLength / 2);
        for (var i = 0; i < items.Count; i++)
        {
            // Neighbouring centres lie half of each width plus the spacing apart: two 216 wide
            // with spacing -24 are 192 apart.
            along += i == 0 ? 0 : (items[i - 1].Width + items[i].Width) / 2 + spacing;
            var x = loop ? Wrap(along) : along;
            Place(items[i], x, area.Width);
            if (MathF.Abs(x) < nearest)
            {
                (nearest, targX) = (MathF.Abs(x), cursorX - x);
            }
        }
    }

    private float GetMaxContentLength(List<Widget> items)
    {
        var length = 0f;
        foreach (var item in items)
        {
            length += item.Width + spacing;
        }

        // A loop needs the length of a full turn, gaps included. An open row needs the distance
        // between its first and last centres: three children of 200 with spacing 20 give 660 - 20
        // - 200 = 440.
        return loop || items.Count == 0 ? length : length - spacing - (items[0].Width + items[^1].Width) / 2;
    }

    /// <summary>
    /// Shifts by one turn at most, which is enough because Arrange passes positions less than a
    /// turn beyond the wrapped cursor. With a length of 1920, 1152 becomes -768.
    /// </summary>
    private float Wrap(float x) => x < -maxLength / 2 ? x + maxLength : x > maxLength / 2 ? x - maxLength : x;

    private void Place(Widget item, float x, float width)
    {
        var blend = blendScale.Evaluate(MathF.Abs(x) / (width / 2));
        item.Position = item.Position with { X = x };
        item.Node.LocalScale = new Vector3(scale ? blend : 1);
        item.Opacity = blend;
        // A child takes the focus when its centre is within half its width of the middle, and
        // keeps it until another child does.
        if (animate || MathF.Abs(x) >= item.Width / 2 || item.Node == curObjectInFocus)
        {
            return;
        }

        if (curObjectInFocus != null)
        {
            OutOfFocus?.Invoke(curObjectInFocus);
        }

        curObjectInFocus = item.Node;
        OnFocus?.Invoke(item.Node);
    }

    private void MoveBy(float distance)
    {
        cursorX += distance;
        Arrange();
    }

    private bool IsCentred(Node item) => item == curObjectInFocus && MathF.Abs(targX - cursorX) <= Settled;

    /// <summary>
    /// SmoothDamp returns the new cursor, so the old one is subtracted to get the distance for
    /// MoveBy.
    /// </summary>
    private void Snap() =>
        MoveBy(Maths.SmoothDamp(cursorX, targX, ref snapVelocity, SnapSlowdown * snapTime, Time.UnscaledDelta) - cursorX);

    private IEnumerable<Wait> OpeningSpin()
    {
        yield return Wait.RealSeconds(SecondsBeforeOpeningSpin);
        animate = true;
        yield return Wait.RealSeconds(OpeningSpinSeconds);
        // This has to precede the scroll, which waits for the item to gain the focus, and Place
        // gives none while animate is set.
        animate = false;
        ScrollToItem(defaultSelectedObject);
    }

    private IEnumerable<Wait> ScrollTo(Node? item)
    {
        bIsForceScrollTo = true;
        yield return Wait.EndOfFrame;
        // Ends at once for a null item, and also when the item is removed or hidden on the way.
        while (item?.Parent == Node && item.ActiveSelf && !IsCentred(item))
        {
            if (item == curObjectInFocus)
            {
                Snap();
            }
            else
            {
                // A quarter of a width each frame cannot leap the full width in which a child of
                // that size takes the focus; from there Snap finishes the approach.
                var quarter = (curObjectInFocus ?? item).Require<Widget>().Width / 4;
                MoveBy(item.LocalPosition.X > 0 ? -quarter : quarter);
            }

            yield return Wait.EndOfFrame;
        }

        (eTime, bIsForceScrollTo) = (0, false);
    }
}
