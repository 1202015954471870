using Wickmore.Art.Figures;

namespace Wickmore.Game.Field;

/// <summary>
/// Shows the last stretch of a ball's way into the hands. In play it is held, and hidden, as soon as it is within reach.
/// </summary>
public sealed class GatheredBall : Component
{
    private const float Reach = 3f;
    private const float Seconds = 0.17f;

    /// <summary>The match ball is drawn larger than life and a held one is not, so this one shrinks on its way.</summary>
    private const float SizeOnArrival = 0.5f;

    private Figure? _taker;
    private Vector3 _from;
    private float _progress;
    private bool _wasInSight;

    public required MeshRenderer MatchBall { get; init; }

    public required MeshRenderer Look { get; init; }

    /// <summary>Everyone who can take the ball.</summary>
    public required Figure[] Takers { get; init; }

    protected override void OnAfterFrame()
    {
        if (MatchBall.Enabled)
        {
            (_taker, _from, _progress) = (null, MatchBall.Node.Position, 0f);
        }
        else if (_wasInSight && Actors.IsPhase(INGAME_STATES.READY_TO_PLAY) && !IsOnTheBat)
        {
            _taker = NearestInReach();
        }

        _wasInSight = MatchBall.Enabled;
        Look.Enabled = _taker is not null && _progress < 1f;
        if (Look.Enabled)
        {
            FlyTo(_taker!);
        }
    }

    /// <summary>A stroke hides the ball too, until its hit frame, and the keeper is near enough to seem to have it.</summary>
    private static bool IsOnTheBat => Actors.Ball is { isHitToBat: true, isHitToBatExecuted: false };

    private Figure? NearestInReach() => Takers
        .Where(taker => taker.Node.IsActive && DistanceTo(taker) < Reach)
        .MinBy(DistanceTo);

    private float DistanceTo(Figure taker) => (taker.Node.Position - _from).Flat().Length();

    private void FlyTo(Figure taker)
    {
        _progress = MathF.Min(_progress + Time.Delta / Seconds, 1f);
        var hand = taker.Node.Require<SnapSmoothing>().AsDrawn(taker.HandBall.Position);
        Node.Position = Vector3.Lerp(_from, hand, Ease.Out(_progress));
        Look.MinPixels = MatchBall.MinPixels * Maths.Lerp(1f, SizeOnArrival, _progress);
    }
}
