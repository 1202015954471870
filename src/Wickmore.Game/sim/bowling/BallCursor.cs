using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

/// <summary>Lets the player drag the pitch marker: sideways for line, up and down the screen for length.</summary>
public sealed class BallCursor : Component
{
    public const float Height = 0.05f;
    public const float RightLimit = 0.6f;
    public const float ShortestLength = 5f;

    /// <summary>How far to the left it goes, in metres.</summary>
    public required float xLimit;

    /// <summary>How far up the pitch it goes: the largest z it takes, in metres.</summary>
    public required float yLimit;

    private bool _dragging;

    // As they were when the drag began.
    private Vector3 _start;
    private Vector3 _grip;
    private float _depth;

    public static BallCursor SharedInstance => Stage.Shared<BallCursor>();

    public void BallCursorUpdate()
    {
        if (Camera.Main is { } camera && !Controller.isPlayerBatting && IsPhase(INGAME_STATES.SET_BALL_CURSOR))
        {
            HandleTouchEvent(camera);
        }
    }

    public void Disable() => Node.SetActive(false);

    protected override void OnFrame() => _dragging &= Pointer.TouchCount > 0 && IsPhase(INGAME_STATES.SET_BALL_CURSOR);

    private void HandleTouchEvent(Camera camera)
    {
        if (Pointer.Pressed)
        {
            OnTouchBegan(camera, Pointer.Position);
        }
        else if (_dragging && Pointer.TouchCount > 0)
        {
            OnTouchMoved(camera, Pointer.Position);
        }
    }

    private void OnTouchBegan(Camera camera, Vector2 pos)
    {
        _dragging = true;
        _start = Node.Position;
        _depth = camera.WorldToScreen(_start).Z;
        _grip = _start - camera.ScreenToWorld(new Vector3(pos, _depth));
    }

    private void OnTouchMoved(Camera camera, Vector2 pos)
    {
        Vector3 dragged = camera.ScreenToWorld(new Vector3(pos, _depth)) + _grip;
        float length = Math.Clamp(_start.Z + dragged.Y - _start.Y, ShortestLength, yLimit);
        Node.Position = new Vector3(Math.Clamp(dragged.X, -xLimit, RightLimit), Height, length);
    }
}
