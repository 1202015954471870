namespace Wickmore.Game.Field;

/// <summary>Draws a fielder who is backing up a little to one side, so that two after the same ball never merge.</summary>
public sealed class PersonalSpace : Component
{
    private const float Room = 1.9f;
    private const float GivingWaySpeed = 5f;

    private SnapSmoothing? _first;

    public required SnapSmoothing[] Fielders { get; init; }

    protected override void OnAfterFrame()
    {
        // Whoever gathers the ball keeps the right of way through his throw.
        _first = Actors.Ball is { IsVisible: true, isBallThrownAtWeeketKeeper: false } ? NearestToBall() : _first;
        if (_first is not { } first || !Actors.Ball.isHitToBat)
        {
            return;
        }

        float step = GivingWaySpeed * Time.Delta;
        first.Aside = Maths.MoveTowards(first.Aside, Vector3.Zero, step);
        foreach (var other in Fielders)
        {
            var apart = (other.Node.Position + other.Aside - first.Node.Position).Flat();
            if (other != first && other.IsLive && apart.Length() < Room)
            {
                other.Aside += apart.Normalized() * MathF.Min(Room - apart.Length(), step);
            }
        }
    }

    private SnapSmoothing? NearestToBall()
    {
        (SnapSmoothing? Fielder, float Distance) nearest = (null, float.MaxValue);
        foreach (var fielder in Fielders)
        {
            float distance = fielder.Node.DistanceTo(Actors.Ball.Node.Position);
            nearest = fielder.IsLive && distance < nearest.Distance ? (fielder, distance) : nearest;
        }

        return nearest.Fielder;
    }
}
