/*
 * Finds the dancers by tag at each start, so the list reflects the stage at that moment.
 */
namespace Wickmore.Game.Field;

/// <summary>Starts the cheerleaders' routine again from its first beat.</summary>
public sealed class CheerGirls : Component
{
    public const string Tag = "CheerGirls";

    public List<Node> cheerGirls = [];

    public static CheerGirls SharedInstance => Stage.Shared<CheerGirls>();

    public void StartCheerGirls()
    {
        cheerGirls = Stage.FindAllByTag(Tag);
        foreach (Node dancer in cheerGirls)
        {
            ClipPlayer? player = dancer.Get<ClipPlayer>();
            // Stopping first makes Play begin afresh; a dancer without a player is skipped.
            player?.Stop();
            player?.Play();
        }
    }
}
