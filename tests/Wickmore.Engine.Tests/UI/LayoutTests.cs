/*
 * Checks where docking, stretching and stacking put widgets, and that a label's letters and tags
 * come out right. Layout results are read from the widgets themselves, and text from the draw list
 * and the UI inspector. The expected places follow by arithmetic from the sizes given in each
 * test.
 */
using Wickmore.Engine.UI;

namespace Wickmore.Engine.Tests.UI;

public class LayoutTests : UiTest
{
    [Fact]
    public void Docked_and_stretched_children_follow_their_parent_when_it_is_resized()
    {
        var panel = Box(Canvas);
        var corner = Box(panel, 10, 10).Dock(Edge.TopRight, -5, -5);
        var lining = Box(panel).Stretched(4, 2);
        // The panel gets its size after its children are placed, so they have to follow. From its
        // corner at (200, 100), an offset of -5 gives (195, 95), and margins of 4 and 2 on both
        // sides leave 192 by 96.
        panel.Sized(200, 100).Dock(Edge.BottomLeft);
        Assert.Equal(new Vector2(195, 95), corner.Position);
        Assert.Equal((new Vector2(100, 50), new Vector2(192, 96)), (lining.Position, lining.Size));
    }

    [Fact]
    public void A_row_closes_up_round_a_hidden_child()
    {
        var row = Box(Canvas);
        row.Node.Add(new StackLayout { Spacing = 20, FitsContent = true });
        var (first, _, last) = (Box(row), Box(row).Hidden(), Box(row, width: 60));
        GameLoop.Step();
        // The visible children take 100 + 20 + 60 = 180. Centred, the row runs from -90 to 90, so
        // the first has its middle at -90 + 50 = -40 and the last at 90 - 30 = 60.
        Assert.Equal((180, -40, 60), (row.Width, first.Position.X, last.Position.X));
    }

    [Theory]
    [InlineData("Six")]
    [InlineData("Unpronounceable")]
    [InlineData("Do you want to continue with \n previous <color=#08eaecff>quick</color> match played ?")]
    public void Text_is_drawn_inside_its_rectangle_however_long_it_is(string text)
    {
        Canvas.Node.AddWidget("Text", new Label { Text = text, FontSize = 40 }).Sized(160, 60);
        var list = new DrawList();
        UiSystem.Draw(list, pixelScale: 3);

        // The negative inset widens the rectangle by 3 on each side as a tolerance.
        var room = Rect.Around(Screen.Size / 2, new Vector2(160, 60)).Inset(-3);
        var letters = Assert.Single(UiInspector.Visible()).Text.Count(letter => !char.IsWhiteSpace(letter));
        // Each letter is drawn as a quad of four corners, and white space draws nothing. Comparing
        // counts shows that no letter was dropped to make the text fit.
        Assert.Equal(4 * letters, list.Vertices.Length);
        Assert.All(list.Vertices.ToArray(), corner => Assert.True(room.Contains(corner.Position)));
    }

    /// <summary>
    /// A lone "&lt;", an unsupported tag and a colour that is not hexadecimal stay in the text as
    /// written.
    /// </summary>
    [Theory]
    [InlineData("2 <color=#08eaecff>left</color>", "2 left")]
    [InlineData("1 < 2 <i> <color=#zz>", "1 < 2 <i> <color=#zz>")]
    public void Only_well_formed_tags_are_taken_out_of_a_text(string text, string read)
    {
        Canvas.Node.AddWidget("Text", new Label { Text = text }).Sized(400, 40);
        Assert.Equal(read, Assert.Single(UiInspector.Visible()).Text);
    }
}
