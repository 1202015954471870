/*
 * Builds short camera clips from a plan. Create picks a path, a function from the elapsed fraction
 * to an eye and a subject, and Flight wraps it in a clip that moves and aims the node.
 */
using Wickmore.Engine.Animation;

namespace Wickmore.Art.Grounds;

/// <summary>The camera flights that introduce a ground: from the air, along the crowd, and down to the pitch.</summary>
public static class IntroFlights
{
    public const int Count = 3;

    /// <param name="number">From 1 to <see cref="Count"/>.</param>
    public static NodeClip Create(GroundPlan plan, int number, string name)
    {
        // One draw mirrors the whole flight, left for right.
        float turn = plan.Dice().Value < 0.5f ? 1f : -1f;
        float rim = plan.Stands.Max(stand => StandProfile.Eaves(stand).Y);
        // Numbers other than 1 and 2 all get the last flight, whose eased fraction slows the
        // descent: halfway through the time, 0.75 of the way is done.
        return number switch
        {
            1 => Flight(name, 5f, t => (
                Bowl.At(180f + turn * Maths.Lerp(14f, -8f, t), Maths.Lerp(170f, 132f, t), rim + Maths.Lerp(48f, 32f, t)),
                new Vector3(0f, 14f, 40f))),
            2 => Flight(name, 4.5f, t => (
                Bowl.At(turn * Maths.Lerp(72f, 48f, t), 66f, Maths.Lerp(3f, 6f, t)),
                Bowl.At(turn * Maths.Lerp(38f, 8f, t), 100f, 15f))),
            _ => Flight(name, 5f, t => (
                Maths.Lerp(new Vector3(turn * 34f, 24f, -74f), new Vector3(turn * 7f, 4.5f, -30f), 1f - (1f - t) * (1f - t)),
                new Vector3(0f, 1f, 50f))),
        };
    }

    private static NodeClip Flight(string name, float seconds, Func<float, (Vector3 Eye, Vector3 Subject)> path) =>
        new(name, seconds, (node, time) =>
        {
            (Vector3 eye, Vector3 subject) = path(time / seconds);
            // Set before LookAt, which aims from where the node stands.
            node.Position = eye;
            node.LookAt(subject);
        });
}
