/*
 * Checks scenery that runs by itself: the light for the hour, sprite sheets, and effects that end
 * on their own. The tests build bare nodes instead of launching a match. The first sets the static
 * Clock.Provider before it adds the component, and the others move time on with GameLoop.Step
 * where time matters.
 */
using Wickmore.Engine.Rendering;
using Wickmore.Game.Field;

namespace Wickmore.Game.Tests.Field;

public sealed class AmbienceTests
{
    [Fact]
    public void TheHourBlendsTheKeysAroundIt_AndSwitchesTheFloodlights() => OwnProcess.Run(() =>
    {
        (int Hour, float[] Keys, float Blended, bool Floodlit)[] cases =
        [
            (9, [0, 6, 12, 18], 9f, false),
            (23, [0, 6, 12, 18], 18f, true),
            (4, [6, 12], 6f, true),
            (5, [5], 5f, false),
            (19, [5], 5f, false),
            (20, [5], 5f, true),
        ];
        foreach (var (hour, keys, blended, floodlit) in cases)
        {
            // A key's intensity equals its start hour, so 9 o'clock between keys 6 and 12 gives 6
            // + 0.5 * 6 = 9. The half hour is left out of the blend, or 9.5 would be expected.
            Clock.Provider = new FrameClock(new DateTimeOffset(2027, 1, 1, hour, 30, 0, TimeSpan.Zero));
            var day = new Node("Ground").Add(new TimeOfDay
            {
                m_fSunLight = new Node("Sun").Add<DirectionalLight>(),
                m_FloodLight = new Node("Floodlights"),
                todParams = [.. keys.Select(start => new TODParams { m_fTimeStart = start, m_fSunIntensity = start })],
            });
            Assert.Equal((hour, blended, floodlit), (hour, day.m_fSunLight!.Intensity, day.m_FloodLight!.ActiveSelf));
        }
    });

    [Fact]
    public void Sprite_sheets_step_through_their_frames() => OwnProcess.Run(() =>
    {
        MeshRenderer Sheet(Node? parent = null) => new Node("Sheet", parent).Add(new MeshRenderer { Mesh = Mesh.Quad });

        MeshRenderer light = Sheet();
        // Frame 5 of four columns is column 5 % 4 = 1, hence U = 1 / 4.
        light.Node.Add(new LightAnimation { StartFrame = 5, numberOfColumns = 4, numberOfRows = 2 });
        Assert.Equal(new Vector2(0.25f, 0f), light.Material!.UvOffset);

        var crowd = new Node("Crowd");
        MeshRenderer block = Sheet(crowd);
        crowd.Add(new CrowdSpriteAnimation { m_SourceMaterial = new Material(), _NumRows = 4 });
        var shown = new HashSet<Vector2>();
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            GameLoop.Step();
            shown.Add(block.Material!.UvOffset);
        }

        Assert.Equal([Vector2.Zero, new(0f, 0.25f), new(0f, 0.5f), new(0f, 0.75f)], shown.OrderBy(offset => offset.Y));
    });

    [Fact]
    public void A_countdown_and_a_firework_remove_themselves() => OwnProcess.Run(() =>
    {
        var number = new Node("Value").Add<WorldText>();
        new Node("Countdown").Add<CubeRotate>();
        var firework = new Node("Firework").Add<FireWorkDestroy>();

        // The steps add up to 145, 295 and 305.
        GameLoop.Step(145);
        Assert.True(number.Text == "2" && firework != null);
        GameLoop.Step(150);
        Assert.True(number.Text == "1" && firework == null);
        GameLoop.Step(10);
        // The variable is never reassigned, so this holds because a removed component compares
        // equal to null.
        Assert.True(number == null);
    });
}
