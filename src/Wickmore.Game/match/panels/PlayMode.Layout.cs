/*
 * Builds the play mode screen as a row of three cards, each wired to the panel method that
 * launches its kind of match.
 */
namespace Wickmore.Game.Match;

public sealed partial class PlayMode
{
    public static PlayMode Build(Node parent)
    {
        // Declared ahead of the frame because the back button's lambda captures the variable, and
        // the panel can only be made once the frame exists. The lambda reads it when pressed, by
        // which time it is set.
        PlayMode panel = null!;
        var screen = ScreenFrame.Create(parent, "PlayMode", "PLAY MODE", () => panel.BackButtonPressed(), EnterTween);
        panel = screen.Node.Add(new PlayMode { AnimationList = screen.Tweens });

        var row = screen.Body.AddRow(32).At(0, -32);
        AddChoice(row, "BAT ONLY", "Chase down a target.", panel.OnBattingOnlyClick, Icon.Bat);
        AddChoice(row, "BOWL ONLY", "Defend a total.", panel.OnBowlingOnlyClick, Icon.Ball);
        AddChoice(row, "BAT & BOWL", "The toss, and an innings for each side.", panel.OnBatandBowlClick, Icon.Bat, Icon.Ball);
        return panel;
    }

    private static void AddChoice(Widget row, string title, string description, Action onClick, params Icon[] icons)
    {
        var card = row.AddCard(336, 400).Named(title);
        card.OnClick(onClick);
        // Two icons of 128 with the gap of 8 take 264, which fits the plate's 304; a third would
        // not.
        var emblem = card.AddPlate(Plates.Blue with { Slant = 0, Radius = 10 }, 304, 216).Dock(Edge.Top, 0, -16).AddRow(8);
        foreach (var icon in icons)
        {
            emblem.AddIcon(icon, 128);
        }

        card.AddText(title, TextStyle.Title, 304).At(0, -76);
        card.AddText(description, TextStyle.Body, 272, 56).At(0, -136);
    }
}
