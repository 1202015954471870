/*
 * Animates a pointer along a row of dots to teach a swipe. Build makes the group hidden, and its
 * loop reads Hor and Ver through Stroke on every step, so a new direction takes effect without a
 * rebuild.
 */
namespace Wickmore.Game.Presentation;

/// <summary>A pointer that shows a drag, over and over, along a dotted line.</summary>
public sealed class SwipeHand : Component
{
    private const float Reach = 170;
    private const int Dots = 8;

    /// <summary>The direction of the drag: -1, 0 or 1 to the right and upward.</summary>
    public int Hor { get; set; }

    public int Ver { get; set; } = -1;

    /// <summary>
    /// Normalising keeps diagonals as long as straight drags: 1 and -1 give about (120, -120). Hor
    /// and Ver must not both be 0, which has no direction.
    /// </summary>
    private Vector2 Stroke => Vector2.Normalize(new Vector2(Hor, Ver)) * Reach;

    public static SwipeHand Build(Component canvas)
    {
        var root = canvas.AddGroup(nameof(SwipeHand)).At(0, -24).Hidden();
        var hand = root.Node.Add(new SwipeHand());
        var dot = Plates.Round with { Fill = Palette.Gold, BorderWidth = 2, Border = Palette.Navy };
        root.AddPlate(MatchWidgets.Ring, 48, 48);
        var trail = Enumerable.Range(0, Dots).Select(i => root.AddPlate(dot, 12 + i * 1.5f, 12 + i * 1.5f)).ToArray();
        var pointer = root.AddPointer();
        root.Loop(0.8f, t =>
        {
            // The pointer arrives at t = 1 / 1.4, about 0.71, and rests there until the loop
            // restarts.
            var travelled = Ease.Out(Maths.Clamp01(t * 1.4f));
            pointer.Position = hand.Stroke * travelled;
            for (var i = 0; i < Dots; i++)
            {
                // Dividing by Dots - 1 puts the first dot at 0 and the last, 7 / 7, at the full
                // stroke.
                var along = i / (Dots - 1f);
                (trail[i].Position, trail[i].Opacity) = (hand.Stroke * along, along <= travelled ? 1 : 0.35f);
            }
        });
        return hand;
    }
}
