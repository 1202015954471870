/*
 * Builds the page that introduces the super over: a picture, a heading, a column of rules, a tag
 * for the count and PLAY. The tag is made empty and handed to the screen as ObjectiveText, which
 * OnEnable fills.
 */
namespace Wickmore.Game.Presentation;

public sealed partial class SuperOverInfo
{
    private static readonly (Icon Icon, string Text)[] Rules =
    [
        (Icon.Ball, "Six balls to chase the target"),
        (Icon.Stumps, "One wicket ends the innings"),
        (Icon.Trophy, "Win it to earn coins"),
    ];

    public static SuperOverInfo Build(Node parent)
    {
        var frame = MenuScreen.Create(parent, nameof(SuperOverInfo), "SUPER OVER", EnterTween, ExitTween);
        var panel = frame.Body.AddPanel(960, 456);
        panel.AddShowpiece(MatchPictures.CrossedBats, 272, -272, 0);
        panel.AddText("ONE OVER TO WIN IT", TextStyle.Display with { Size = 44 }, 520).FromLeft(408, 156);

        var rules = panel.AddColumn(8).At(184, 8);
        foreach (var (icon, text) in Rules)
        {
            var row = rules.AddPlate(Plates.Row, 512, 60);
            row.AddIcon(icon, 32).Tinted(Palette.Gold).Dock(Edge.Left, 16);
            // The icon ends at 16 + 32 = 48 and the text runs from 68 to 492, which keeps it
            // inside the 512 of the row.
            row.AddText(text, TextStyle.Heading, 424).FromLeft(68);
        }

        var played = panel.AddTag("", Plates.Pale, 504, 52);
        played.Holder().At(184, -152);
        frame.Body.AddNext(OnPlayMatchButtonClick, "PLAY").At(0, ScreenFrame.ActionsY);
        return frame.Node.Add(new SuperOverInfo { ObjectiveText = played, AnimationList = frame.Tweens });
    }
}
