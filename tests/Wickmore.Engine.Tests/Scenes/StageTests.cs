/*
 * Checks how scenes are built, replaced and shut down, and how nodes in them find, show, message
 * and follow one another. Scenes are registered as callbacks that create nodes, and Stage runs
 * them on loading. Recorders write into the shared diary, whose order is what most of the
 * life-cycle checks compare.
 */
namespace Wickmore.Engine.Tests.Scenes;

public class StageTests : EngineTest
{
    private readonly List<string> _diary = [];

    [Fact]
    public void A_scene_wakes_once_it_is_whole_and_starts_in_the_order_asked_for()
    {
        Stage.Register("menu", () =>
        {
            // Creation follows the order of building, a before b, whereas the start order of -1
            // puts b's start ahead of a's. Neither wakes until the callback has returned, hence
            // "built" comes first.
            new Node("a").Add(new Recorder(_diary, "a."));
            new Node("b").Add(new Recorder(_diary, "b.") { StartOrder = -1 });
            new Node("hidden").Add(new Recorder(_diary, "hidden.")).Node.SetActive(false);
            _diary.Add("built");
        });

        Stage.Load("menu");
        GameLoop.Step();

        // Seven entries are compared because the frame goes on to write its own moments after the
        // starts.
        Assert.Equal(["built", "a.create", "a.enable", "b.create", "b.enable", "b.start", "a.start"], _diary.Take(7));
        Assert.DoesNotContain("hidden.create", _diary);
    }

    [Fact]
    public void The_shared_instance_follows_from_one_match_to_the_next()
    {
        Stage.Register("ground", () => Stage.LoadOnTop("players"));
        Stage.Register("players", () => new Node("bowler").Add<Idler>());
        var kept = new Node("controller");
        kept.KeepAcrossScenes();
        Assert.True(Stage.Shared<Idler>() == null);

        Stage.Load("ground");
        GameLoop.Step();
        var first = Stage.Shared<Idler>();
        // Loading the scene again replaces its nodes, so the first bowler must now compare equal
        // to null although the variable still refers to it, while the kept node lives on.
        Stage.Load("ground");
        GameLoop.Step();

        Assert.True(first == null);
        Assert.True(Stage.Shared<Idler>() != null && kept != null);
        // A scene loaded on top does not take over the name: "players" came last, yet the current
        // scene is still "ground".
        Assert.Equal("ground", Stage.CurrentScene);
    }

    [Fact]
    public void Showing_a_parent_shows_its_children_each_time_but_creates_them_once()
    {
        var panel = new Node("panel");
        new Node("row", panel).Add(new Recorder(_diary));

        panel.SetActive(false);
        panel.SetActive(true);
        // No frame is stepped in this test, so the diary holds no "start". Shutting down reports
        // the quit first, while the node is still enabled, and then disables and destroys it.
        App.ShutDown();

        Assert.Equal(["create", "enable", "disable", "enable", "quit", "disable", "destroy"], _diary);
    }

    [Fact]
    public void A_message_reaches_its_node_on_the_next_frame()
    {
        Messages.Listen(new Node("framework").Add<Idler>(), "Answer", _diary.Add);
        // The receiver is found by its node's name and the message's name. Sending only queues the
        // text, so the diary stays empty until a frame runs.
        Messages.Send("framework", "Answer", "granted");
        Assert.Empty(_diary);

        GameLoop.Step();

        Assert.Equal(["granted"], _diary);
    }

    [Fact]
    public void A_child_follows_its_parents_turn_and_mirroring()
    {
        var striker = new Node("striker") { Position = new(0, 0, 9), EulerAngles = new(0, 90, 0), LocalScale = new(-1, 1, 1) };
        var bat = new Node("bat", striker) { LocalPosition = new(1, 0, 2) };

        // Scale comes first and makes (1, 0, 2) into (-1, 0, 2). The quarter turn takes +Z to +X
        // and +X to -Z, which gives (2, 0, 1), and the striker's place adds 9 to Z.
        Assert.Equal(0f, Vector3.Distance(new(2, 0, 10), bat.Position), 1e-5f);
        Assert.Equal(0f, Vector3.Distance(bat.WorldMatrix.Translation, bat.Position), 1e-5f);
        Assert.Equal(0f, Vector3.Distance(bat.LocalPosition, striker.ToLocal(bat.Position)), 1e-5f);
    }
}
