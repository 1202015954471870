using System.Text.Json.Nodes;
using Wickmore.Art.Figures;
using Wickmore.Engine.Animation;

namespace Wickmore.Art.Tests.Clips;

/// <summary>
/// The events that the state data puts on the clips must fall where the clips act them out. That each row has its clip
/// and each event its handler is checked by the content lint.
/// </summary>
public sealed class StateDataTests
{
    [Fact]
    public void A_fielder_lets_go_as_his_arm_whips_through()
    {
        var clips = FielderGraph.Build().Clips;
        Assert.All(Rows("Fielder").Where(row => Events(row).ContainsKey("OnBallThrow")), row =>
        {
            var (motion, release) = (clips.Single(clip => clip.Name == ClipOf(row)).Motion, Events(row)["OnBallThrow"]);
            var (ball, before) = (BallAt(motion, release), BallAt(motion, release - 1));
            Assert.True(ClipOf(row).Contains("Underarm") ? ball.Z > 0.5f : ball.Y > 1.7f, $"{ClipOf(row)} lets go at {ball}");
            Assert.True(Vector3.Distance(ball, before) * Clip.FrameRate > 3f, $"{ClipOf(row)} lets go too slowly");
        });
    }

    private static Vector3 BallAt(IMotion motion, int frame)
    {
        var rig = new Rig(Anatomy.Skeleton, motion);
        rig.Show(motion, frame / Clip.FrameRate);
        return rig[Bone.Ball].Position;
    }

    private static string ClipOf(JsonNode row) => (string)row["m_clipName"]!;

    private static Dictionary<string, int> Events(JsonNode row) =>
        row["m_EventList"]!.AsArray().ToDictionary(info => (string)info!["m_EventName"]!, info => (int)info!["m_FrameNo"]!);

    private static JsonNode[] Rows(string role)
    {
        var text = Resources.Text($"OmbrelGamesData/game_variable_api_files/cdn_files/{role}StateData")!;
        return [.. JsonNode.Parse(text)![$"m_{role}DataList"]!.AsArray().OfType<JsonNode>()];
    }
}
