/*
 * Builds the pop-up screens once, hidden behind no handlers of their own: the buttons get null
 * actions here. When a pop-up is wanted, the Create methods of the other half find its screen by
 * POPUPTYPE and pass it the texts and handlers. Each builder therefore only fixes the layout and
 * tells PopUpScreen which widgets play which part.
 */
using static Wickmore.Game.Shell.PopUpBase;

namespace Wickmore.Game.Shell;

public sealed partial class PopUpManager
{
    private static readonly TextStyle Message = TextStyle.Body with { Size = 24, Weight = FontWeight.SemiBold };

    /// <summary>The host with its screens; the pause menu comes first so that the others open above it.</summary>
    public static PopUpManager Build(Node parent)
    {
        var host = parent.AddWidget("PopUps", new Widget()).Stretched().Node;
        PauseMenu.Build(host);
        BuildOffer(host);
        BuildChallengeUnlocked(host);
        BuildQuestion(host, ePOPUPTYPE.TWO_BUTTON, ("YES", Plates.Gold), ("NO", Plates.Navy));
        BuildQuestion(host, ePOPUPTYPE.ONE_BUTTON, ("OK", Plates.Gold));
        // Added after the screens, because OnCreate collects them from the host's children. Open
        // does nothing for a type that is not in that list.
        return host.Add<PopUpManager>();
    }

    /// <summary>
    /// The answers go in the order yes, no, as in CreatePopUp. Two buttons of 216 with a gap of 24
    /// take 456 of the dialog's 640; a third would need 696.
    /// </summary>
    private static void BuildQuestion(Node host, ePOPUPTYPE type, params (string Caption, PlateStyle Face)[] answers)
    {
        var dialog = Dialog.Create(host, type.ToString(), "", 640, 312);
        var row = dialog.Panel.AddRow(24).At(0, -96);
        dialog.Node.Add(new PopUpScreen
        {
            POPUPTYPE = type,
            Emblem = dialog.Panel.AddPicture(Logo.Emblem, 96, 96).Dock(Edge.Top, 0, 48),
            Heading = dialog.Heading,
            Content = dialog.Panel.AddText("", Message, 560, 144).At(0, 24),
            PopUpButton = [.. answers.Select(answer => row.AddButton(answer.Caption, answer.Face, null, 216))],
        });
    }

    private static void BuildOffer(Node host)
    {
        var dialog = Dialog.Create(host, nameof(ePOPUPTYPE.REVIVE), "", 680, 384);
        var panel = dialog.Panel;
        var lines = panel.AddColumn(8).At(0, 32);
        // Built ahead of the button list because CoinText needs its caption, which shows the
        // price.
        var coins = panel.AddButton("", Plates.Gold, null, 256).WithCoin().Named("PayCoins").At(-140, -131);
        dialog.Node.Add(new PopUpScreen
        {
            POPUPTYPE = ePOPUPTYPE.REVIVE,
            Heading = dialog.Heading,
            Content = lines.AddText("", TextStyle.Title, 600, 56),
            BallsLeft = lines.AddText("", TextStyle.Figure with { Size = 28 }, 600, 48),
            ReviveMsg = lines.AddText("", TextStyle.Title with { Size = 44 }, 600, 72),
            CoinText = coins.Caption,
            PopUpButton = [panel.AddButton("WATCH VIDEO", Plates.Green, null, 256).WithIcon(Icon.Video), coins, AddClose(panel)],
        });
    }

    /// <summary>
    /// The picture spans -328 to -72 and the text column -48 to 320, inside a dialog that reaches
    /// 360 to each side.
    /// </summary>
    private static void BuildChallengeUnlocked(Node host)
    {
        var dialog = Dialog.Create(host, nameof(ePOPUPTYPE.CHALLENGE_UNLOCKED), "", 720, 384);
        var panel = dialog.Panel;
        dialog.Node.Add(new PopUpScreen
        {
            POPUPTYPE = ePOPUPTYPE.CHALLENGE_UNLOCKED,
            Heading = dialog.Heading,
            TeamImage = panel.AddPicture(texture: null, 256, 280, Plates.CardRadius).At(-200, -16),
            TeamName = panel.AddText("", TextStyle.Title with { Color = Palette.Gold }, 368).At(136, 96),
            Content = panel.AddText("", Message with { Size = 22 }, 368, 136).At(136, -4),
            PopUpButton = [panel.AddButton("PLAY NOW", Plates.Gold, null).At(136, -128), AddClose(panel)],
        });
    }

    /// <summary>
    /// Positive offsets push the button 16 beyond the corner in both directions.
    /// </summary>
    private static Button AddClose(Widget panel) => panel.AddIconButton("Close", Icon.Close, null).Dock(Edge.TopRight, 16, 16);
}
