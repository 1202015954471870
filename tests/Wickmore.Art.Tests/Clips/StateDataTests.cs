using System.Text.Json.Nodes;
using Wickmore.Art.Figures;
using Wickmore.Engine.Animation;

namespace Wickmore.Art.Tests.Clips;

/// <summary>Play advances only through the events that the state data puts on the clips, so the two must agree.</summary>
public sealed class StateDataTests
{
    [Fact]
    public void Every_striker_row_has_its_clip_and_every_stroke_its_hit_frame()
    {
        var (rows, clips) = (Rows("Batsman"), BatterGraphs.Striker().Right.Clips);
        Assert.All(rows, row => Assert.Contains(clips, clip => clip.Name == "Batsman@" + ClipOf(row)));
        Assert.All(Strokes.All.Where(stroke => stroke.Name != "Leave"), stroke =>
            Assert.Equal(Stroke.HitFrame, (int)rows.First(row => ClipOf(row) == stroke.Name)["m_HitFrame"]!));
    }

    [Theory]
    [InlineData("Fielder")]
    [InlineData("Wicketkeeper")]
    public void Every_event_falls_within_its_clip(string role)
    {
        var clips = (role == "Fielder" ? FielderGraph.Build() : KeeperGraph.Build()).Clips;
        Assert.All(Rows(role), row =>
        {
            var clip = Assert.Single(clips, clip => clip.Name == ClipOf(row));
            Assert.All(Events(row).Values, frame => Assert.InRange(frame / Clip.FrameRate, 0f, clip.Length));
        });
    }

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
