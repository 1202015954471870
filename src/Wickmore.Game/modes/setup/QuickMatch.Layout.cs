/*
 * Builds the widgets of the quick match screen and wires their clicks to the handlers in the other
 * half of the class. Build fills the cards, labels and entry buttons before it adds the panel to
 * the node, because OnCreate subscribes to both cards and ShowOptions writes to the labels without
 * null checks.
 */
namespace Wickmore.Game.Modes;

public sealed partial class QuickMatch
{
    public static QuickMatch Build(Node parent)
    {
        var screen = MenuScreen.Create(parent, nameof(QuickMatch), "QUICK MATCH", EnterId, ExitId);
        var panel = new QuickMatch { m_AnimationList = screen.Tweens, _screen = screen, _tabs = new(screen.Body) };
        panel.PlayerTeamCard = AddSide(screen.Body, "YOUR SIDE", -316);
        panel.OpponentTeamCard = AddSide(screen.Body, "OPPONENT", 316);
        screen.Body.AddTag("VS", Plates.Gold.Raised(), 104, 72).Holder().At(0, 52);

        var options = screen.Body.AddRow(20).At(0, -156);
        panel.m_playModeText = AddOption(options, "PLAY MODE", Icon.Bat, panel.OnPlayModeButtonClicked);
        panel.m_OversText = AddOption(options, "OVERS", Icon.Ball, panel.OnOversButtonClicked);
        panel.m_DifficultyText = AddOption(options, "DIFFICULTY", Icon.Bolt, panel.OnDifficultyButtonClicked);
        screen.AddStoreButton(OnStoreButtonClick);
        // Creates the terms label and the entry buttons that RefreshEntry writes to, so it must
        // run before the screen is first initialised.
        panel.AddEntryButtons(screen.Body);
        return screen.Node.Add(panel);
    }

    internal static TeamCard AddSide(Widget body, string role, float x)
    {
        var card = TeamCard.Build(body.Node).At(x, 44).Named(role);
        card.AddTag(role, Plates.Navy.Raised(), 176).Holder().Dock(Edge.Top, 0, 16);
        return card;
    }

    /// <summary>A card that steps to the option's next value when it is clicked.</summary>
    private static Label AddOption(Widget row, string name, Icon icon, Action step)
    {
        var card = row.AddCard(360, 80).Named(name);
        // The two actions form one delegate and run in order: the click sounds, then the option
        // steps.
        card.OnClick(UiSound.Click + step);
        card.AddIcon(icon, 40).Tinted(Palette.Sky).Dock(Edge.Left, 24);
        card.AddText(name, TextStyle.Caption, 200).FromLeft(84, 18);
        card.AddIcon(Icon.Right).Tinted(Palette.Gold).Dock(Edge.Right, -20);
        // The value label starts empty and is handed back for ShowOptions to fill.
        return card.AddText("", TextStyle.Title with { Size = 28 }, 216).FromLeft(84, -11);
    }
}
