using Wickmore.Engine.UI;
using Wickmore.Game.Match;
using Wickmore.Game.Presentation;
using Wickmore.Game.Sim;
using static Wickmore.Game.Sim.BATSMAN_STATES;
using static Wickmore.Game.Tests.Sim.Nets;

namespace Wickmore.Game.Tests.Sim;

/// <summary>What the game tells a batsman to drag or click, and when, is what meets the ball.</summary>
public sealed class StrokeAdviceTests
{
    private const string Timing = "before the ball pitches";

    /// <summary>A drag as the words say it for a right-hander, in degrees counter-clockwise from the right of the screen.</summary>
    private static readonly Dictionary<string, float> Drags = new()
    {
        ["left and a little up"] = 165f,
        ["down"] = 270f,
        ["right and a little up"] = 15f,
    };

    /// <summary>Each common ball, the words that advise it and the drag those words give.</summary>
    /// <remarks>The line is in metres toward the striker's leg side, the length where it pitches.</remarks>
    private static readonly (string Advice, string Drag, float Line, float Length, float Meter, eBowlingStyle Style)[] Balls =
    [
        ("left and a little up outside off", "left and a little up", -0.9f, 6.2f, 0.6f, eBowlingStyle.FAST),
        ("left and a little up outside off", "left and a little up", -0.5f, 7.3f, 0.84f, eBowlingStyle.SPIN),
        ("left and a little up outside off", "left and a little up", -0.7f, 5f, 0.4f, eBowlingStyle.FAST),
        ("down if straight", "down", 0f, 7.6f, 0.4f, eBowlingStyle.FAST),
        ("down if straight", "down", 0f, 6.2f, 0.84f, eBowlingStyle.MEDIUM_FAST),
        ("right and a little up on the pads or short at you", "right and a little up", 0.5f, 6.2f, 0.6f, eBowlingStyle.SPIN),
        ("right and a little up on the pads or short at you", "right and a little up", 0f, 5f, 0.4f, eBowlingStyle.FAST),
        ("right and a little up on the pads or short at you", "right and a little up", 0.4f, 5.6f, 0.6f, eBowlingStyle.MEDIUM_FAST),
    ];

    /// <summary>Each common ball and the shot button that suits it, named by the stroke it usually plays.</summary>
    /// <remarks>Off side: the middle button outside off, the bottom one if straight; leg side: the middle one.</remarks>
    private static readonly (BATSMAN_STATES Button, float Line, float Length, float Meter, eBowlingStyle Style)[] Buttons =
    [
        (FRONTFOOT_COVER_DRIVE, -0.9f, 6.2f, 0.6f, eBowlingStyle.FAST),
        (FRONTFOOT_COVER_DRIVE, -0.5f, 7.3f, 0.84f, eBowlingStyle.SPIN),
        (OFF_DRIVE, 0f, 7.6f, 0.4f, eBowlingStyle.FAST),
        (OFF_DRIVE, 0f, 6.2f, 0.84f, eBowlingStyle.MEDIUM_FAST),
        (PULL, 0.5f, 6.2f, 0.6f, eBowlingStyle.SPIN),
        (PULL, 0.4f, 5.6f, 0.6f, eBowlingStyle.MEDIUM_FAST),
        (PULL, 0f, 5f, 0.4f, eBowlingStyle.FAST),
    ];

    private static readonly bool[] Hands = [false, true];

    [Fact]
    public void The_drag_advised_for_each_common_ball_meets_it_before_it_pitches_and_not_as_it_arrives() => OwnProcess.Run(() =>
    {
        using var nets = new Nets();
        foreach (var (advice, drag, line, length, meter, style) in Balls)
        {
            foreach (bool leftHanded in Hands)
            {
                // A left-hander's strokes are a right-hander's seen in a mirror.
                float degrees = leftHanded ? (540f - Drags[drag]) % 360f : Drags[drag];
                foreach (var (at, meets) in Moments(length))
                {
                    var (met, stroke) = Face(nets, line, length, meter, style, leftHanded, at, () => nets.Swipe(degrees));
                    Assert.True(met == meets, $"\"{drag}\" let go at {at} to ({line}, {length}) from {style}, {Hand(leftHanded)}: {stroke}");
                }
            }
        }

        string[] claims = [Timing, .. Balls.Select(ball => ball.Advice).Distinct()];
        string readme = File.ReadAllText(Repository.PathOf("README.md"));
        string help = HelpOnDragging(nets.Game);
        Assert.All(claims, claim => Assert.Contains(claim, help, StringComparison.OrdinalIgnoreCase));
        Assert.All(claims, claim => Assert.Contains(claim, readme, StringComparison.OrdinalIgnoreCase));
    });

    [Fact]
    public void The_shot_button_for_each_common_ball_meets_it_clicked_before_it_pitches_and_not_as_it_arrives() => OwnProcess.Run(() =>
    {
        using var nets = new Nets(controls: GameManager.ButtonControls);
        string? prompt = null;
        foreach (var (button, line, length, meter, style) in Buttons)
        {
            foreach (bool leftHanded in Hands)
            {
                foreach (var (at, meets) in Moments(length))
                {
                    var (met, stroke) = Face(nets, line, length, meter, style, leftHanded, at, () =>
                    {
                        prompt ??= nets.Game.Find("shot button")?.Text;
                        nets.ClickShot(button);
                    });
                    Assert.True(met == meets, $"{button} clicked at {at} to ({line}, {length}) from {style}, {Hand(leftHanded)}: {stroke}");
                }
            }
        }

        var lesson = InGameScore.instance.m_TutorialPanel.Require<TutorialHandler>().ButtonLesson;
        Assert.Contains(Timing, prompt, StringComparison.OrdinalIgnoreCase);
        Assert.Contains(
            Timing, string.Join(' ', lesson.Node.GetAllInChildren<Label>().Select(label => label.Text)), StringComparison.OrdinalIgnoreCase);
    });

    /// <summary>Just out of the hand, just before it pitches, and as it arrives: the stroke takes too long for that.</summary>
    private static (float At, bool Meets)[] Moments(float length) => [(-8f, true), (length - 0.4f, true), (8f, false)];

    private static string Hand(bool leftHanded) => leftHanded ? "left-handed" : "right-handed";

    /// <summary>Bowls the ball ordered, plays the stroke once it has passed <paramref name="at"/>, and plays on.</summary>
    /// <returns>Whether the bat met it, and the stroke he played.</returns>
    private static (bool Met, BATSMAN_STATES Stroke) Face(
        Nets nets, float line, float length, float meter, eBowlingStyle style, bool leftHanded, float at, Action stroke)
    {
        nets.RunIn(line, length, meter, style: style, leftHanded: leftHanded);
        nets.Game.WaitUntil(() => HasBallPassed(at) || Ball.isHitToBody || Ball.isHitToBat, "the moment");
        stroke();
        nets.Game.WaitUntil(() => Ball.isHitToBatEventCalled || Ball.isHitToBody || HasBallPassed(10.5f), "the stroke");
        nets.Game.Wait(0.5f);
        var result = (Ball.isHitToBatExecuted, Striker.currentState);
        nets.NextBall();
        return result;
    }

    /// <summary>The text of the help's card on dragging, as the pause menu shows it.</summary>
    private static string HelpOnDragging(GameDriver game)
    {
        game.WaitFor("Pause");
        game.Click("Pause");
        game.Click("HELP");
        game.WaitUntil(() => game.Find("Drag to hit") is not null, "the card on dragging to come to rest");
        UiItem title = game.Find("Drag to hit")!;
        return string.Join(' ', UiInspector.Visible()
            .Where(item => !item.IsControl && item.Area.Y > title.Area.Y && Math.Abs(item.Area.Center.X - title.Area.Center.X) < 20f)
            .Select(item => item.Text));
    }
}
