namespace Wickmore.Game.Field;

/// <summary>When switched on, leaves the bowler and glides to the middle of the pitch.</summary>
public sealed class CameraTrasitionFromBowlerToPitch : Component
{
    public required Node pitchCenter;

    /// <summary>How fast the camera glides from the bowler to the pitch's middle, in metres a second.</summary>
    public float Speed;

    private const float CloseEnough = 0.25f;

    public void ResetForBowler(Node parent)
    {
        Node.SetParent(parent);
        Node.LocalPosition = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        Node.SetParent(null, keepWorld: true);
        Run(Glide());
    }

    private IEnumerable<Wait> Glide()
    {
        while (Node.DistanceTo(pitchCenter.Position) > CloseEnough)
        {
            Node.StepToward(pitchCenter.Position, Speed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
