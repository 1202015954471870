/*
 * Lays out the caption over the ground and hands its changeable parts, the two tags and the two
 * side badges, to a new InGame panel. Their texts start empty and are filled by DescribeMatch when
 * the caption is shown.
 */
namespace Wickmore.Game.Match;

public sealed partial class InGame
{
    public static InGame Build(Node parent)
    {
        var screen = parent.AddWidget("InGame", new Widget()).Hidden().Stretched();
        var caption = screen.AddGroup("EnterGround").Hidden().Stretched();
        caption.SlideIn(Motion.FromBelow);

        var billing = caption.AddGroup("Billing").Stretched();
        var strip = billing.AddPlate(Plates.Navy.Raised(), 880, 88).At(-152, -280);
        strip.AddTag("VS", Plates.Gold, 72, 48);
        var panel = screen.Node.Add(new InGame
        {
            m_entergroundPanel = caption.Node,
            Billing = billing.Node,
            Venue = billing.AddTag("", Plates.Red, 320, 36),
            Terms = billing.AddTag("", Plates.Blue, 320, 36),
            PlayerSide = AddSide(strip, -1),
            OpponentSide = AddSide(strip, 1),
        });
        panel.Venue.Holder().At(-416, -214);
        panel.Terms.Holder().At(-94, -214);
        // Hangs on the caption and not on the billing, so it stays usable during the toss, when
        // the billing is hidden.
        caption.AddButton("NEXT", Plates.Gold, panel.OnNextButtonClick, 240, 64).WithIcon(Icon.Play).At(472, -280);
        return panel;
    }

    /// <summary>
    /// The side is -1 or 1 and mirrors the badge about the middle of the strip: the flag lands at
    /// -364 or 364, the name at -180 or 180.
    /// </summary>
    private static SideBadge AddSide(Plate strip, int side) => new(
        strip.AddPicture(texture: null, 84, 56, radius: 6).At(side * 364, 0),
        strip.AddText("", TextStyle.Title with { Size = 28 }, 256).At(side * 180, 0));
}
