/*
 * Lays out the tournament set-up screen in code and hands back the panel that runs it. Build fills
 * the panel's widget fields, has AddChoice make the two rows of tabs, and adds the panel to the
 * screen's node last. The carousel's holder stays empty until OnCreate calls AddSidesOfTheDraw,
 * which fills it with the qualified sides and wires it to OnFocus.
 */
using static Wickmore.Game.Shell.ToggleHandler;

namespace Wickmore.Game.Modes;

public sealed partial class Tournament
{
    private Widget _carouselHolder = null!;

    public static Tournament Build(Node parent)
    {
        var screen = MenuScreen.Create(parent, nameof(Tournament), "TOURNAMENT", EnterId, ExitId);
        var panel = new Tournament { m_AnimationList = screen.Tweens };
        var sides = screen.Body.AddPanel(1120, 344).At(0, 88);
        sides.AddText("CHOOSE YOUR SIDE", TextStyle.Caption, 600).At(0, 146);
        panel._carouselHolder = sides.AddGroup("Sides").At(0, 16);
        panel.m_TeamName = sides.AddTag("", Plates.Blue.Raised(), 400, 52).Named("TeamName");
        panel.m_TeamName.Holder().At(0, -128);

        panel.m_DefaultOver = AddChoice(screen.Body, -285, "OVERS", ToggleType.OVERS, "3", "5", "10", "20");
        panel.m_DefaultDifficulty = AddChoice(screen.Body, 285, "DIFFICULTY", ToggleType.DIFFICULTY, "EASY", "MEDIUM", "HARD");
        panel.AddEntryButtons(screen.Body);
        return screen.Node.Add(panel);
    }

    /// <summary>A card with a row of tabs; returns the first.</summary>
    private static Toggle AddChoice(Widget body, float x, string name, ToggleType type, params string[] choices)
    {
        const float rowWidth = 488;
        var card = body.AddCard(550, 96).At(x, -148);
        card.AddText(name, TextStyle.Caption, 200).FromLeft(28, 30);
        var (row, group) = (card.AddRow(6).At(0, -12), new ToggleGroup());
        // The tabs split the row's width evenly: the four lengths get 488 / 4 = 122 each, the
        // three difficulties about 163.
        Toggle[] tabs = [.. choices.Select((choice, i) => AddTab(row, group, choice, type, i, rowWidth / choices.Length, 44))];
        // OnEnable selects this tab, so the order of the choices decides the defaults: 3 overs and
        // EASY.
        return tabs[0];
    }

    // The draw is data, which is not yet read when the screen is built.
    private void AddSidesOfTheDraw()
    {
        var sides = ModeHandler.SharedInstance.GetQualifiledTeamsInTournament().ConvertAll(side => side.Team);
        Stage.Assemble(() => TeamCarousel.Build(_carouselHolder, sides, OnFocus));
    }
}
