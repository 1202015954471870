/*
 * Builds the screen that bills the next tournament match: a medal between two side cards, with one
 * button below. Build leaves the stage tag and both cards blank and hands them to the GroupMatch
 * component it adds, whose OnEnable fills them whenever the screen is enabled.
 */
namespace Wickmore.Game.Modes;

public sealed partial class GroupMatch
{
    public static GroupMatch Build(Node parent)
    {
        var screen = MenuScreen.Create(parent, "GroupMatch", "TOURNAMENT", EnterTween);
        var stage = screen.Body.AddTag("", Plates.Red.Raised(), 400, 64);
        stage.Holder().At(0, 208);
        var medal = screen.Body.AddPlate(Plates.Panel with { Radius = 88 }, 176, 176).At(0, -32);
        medal.AddIcon(Icon.Trophy, 72).Tinted(Palette.Gold).At(0, 28);
        medal.AddText("VS", TextStyle.Display with { Size = 44 }, 120).At(0, -40);
        screen.Body.AddButton("NEXT", Plates.Gold, OnNextButtonClick, 280).WithIcon(Icon.Play).At(0, ScreenFrame.ActionsY + 16);
        return screen.Node.Add(new GroupMatch
        {
            AnimationList = screen.Tweens,
            ScreenHeadingLabel = stage,
            YourTeam = AddSide(screen, "YOUR TEAM", Plates.Blue, -1),
            OpponentTeam = AddSide(screen, "OPPONENT", Plates.Navy, 1),
        });
    }

    private static SideBadge AddSide(ScreenFrame screen, string role, PlateStyle tag, int side)
    {
        // The side is -1 for left or 1 for right, so the cards sit at x -312 and 312, and the same
        // sign mirrors their slide.
        var card = screen.Body.AddPanel(400, 360).At(side * 312, -32);
        card.SlideIn(Motion.FromRight * 2 * side, EnterTween);
        card.AddTag(role, tag.Raised(), 176).Holder().At(0, 140);
        return new SideBadge(
            card.AddPicture(texture: null, 288, 192, radius: 10).At(0, 8), card.AddText("", TextStyle.Title, 360).At(0, -132));
    }
}
