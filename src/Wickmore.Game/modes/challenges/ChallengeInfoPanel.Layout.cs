/*
 * Lays out the card of one challenge: opponent on the left, objectives in the middle, prize and
 * entry button on the right. Build creates the panel first, because its Challenge property looks
 * the challenge up in the book, and adds the panel to the card's node last. EntryButton leaves
 * here without a click handler, and the primary mark shows its cross until
 * ShowSubChallengeProgress paints it.
 */
namespace Wickmore.Game.Modes;

public sealed partial class ChallengeInfoPanel
{
    private const float ButtonWidth = 176;
    private const float ButtonHeight = 44;

    private ObjectiveMark PrimaryObjectiveCheckMark = null!;

    /// <summary>Play, a price or a video, as the challenge asks.</summary>
    public Button EntryButton { get; private set; } = null!;

    /// <summary>
    /// Category and number count from zero. The stored marks count from one, so the card (0, 2) is
    /// the mark (1, 3) that IsLocked looks up.
    /// </summary>
    public static ChallengeInfoPanel Build(Widget parent, ChallengeBook book, int category, int number)
    {
        var panel = new ChallengeInfoPanel { Book = book, ChallengeModeIndex = category, ChallengeNo = number };
        var challenge = panel.Challenge;
        var card = parent.AddCard(952, 104).Named($"ChallengeMode_{category}_{number}");
        card.SlideIn(Motion.FromRight, delay: 0.04f * number);

        AddOpponent(card, challenge);
        panel.PrimaryObjectiveCheckMark = ObjectiveMark.Build(card, 28).At(-120, 26);
        card.AddText(challenge.PrimaryObjective.Line(), TextStyle.Heading with { Size = 21 }, 360).FromLeft(380, 26);
        AddExtraObjective(card, challenge.SubObjective1, -6);
        AddExtraObjective(card, challenge.SubObjective2, -30);

        // The sum of all three rewards, so the most the objectives can pay. The result screen
        // strikes out an extra reward when the chase was lost.
        var prize = challenge.PrimaryObjective.Reward + challenge.SubObjective1.Reward + challenge.SubObjective2.Reward;
        card.AddText(Localisation.Format("Key_WIN_COINS", prize), TextStyle.Figure with { Size = 17 }, ButtonWidth).At(368, 29);
        panel.EntryButton = AddEntryButton(card, challenge).At(368, -14).Named($"Enter_{number}");
        return card.Node.Add(panel);
    }

    private static void AddOpponent(Widget card, Challenge challenge)
    {
        var opponent = Localisation.Format("Key_Vs_Opp", challenge.oppTeam.DisplayName());
        var wickets = Localisation.Format("Key_Max_Wickets", challenge.maxAllowedWickets);
        card.AddPicture(challenge.oppTeam.Country()?.CountryFlag, 84, 56, radius: 6).Dock(Edge.Left, 20);
        card.AddText(opponent, TextStyle.Title with { Size = 21 }, 208).FromLeft(120, 13);
        card.AddText(wickets, TextStyle.Caption, 208).FromLeft(120, -15);
    }

    private static void AddExtraObjective(Widget card, ChallengeObjective objective, float y)
    {
        card.AddIcon(Icon.Star, 18).Tinted(Palette.Gold).At(-120, y);
        // A kind without wording gives null, which becomes an empty line beside the star; its
        // reward still counts in the prize.
        card.AddText(objective.Line() ?? "", TextStyle.Body with { Size = 16 }, 360).FromLeft(380, y);
    }

    /// <summary>
    /// Only COINS puts a figure on the button, taken from unlockValue. FREE, like any type not
    /// named here, falls to the last arm and reads PLAY.
    /// </summary>
    private static Button AddEntryButton(Widget card, Challenge challenge) => challenge.unlockType switch
    {
        eUnlockType.COINS => card.AddButton($"{challenge.unlockValue}", Plates.Green, null, ButtonWidth, ButtonHeight).WithCoin(),
        eUnlockType.AD => card.AddButton("WATCH", Plates.Blue, null, ButtonWidth, ButtonHeight).WithIcon(Icon.Video),
        _ => card.AddButton("PLAY", Plates.Gold, null, ButtonWidth, ButtonHeight).WithIcon(Icon.Play),
    };
}
