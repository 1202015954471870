/*
 * Builds the challenges screen with its tabs and one empty shelf per tournament family. OnCreate
 * fills the shelves with cards later.
 */
namespace Wickmore.Game.Modes;

public sealed partial class QuickChallenges
{
    private readonly Dictionary<eTournament, ScrollView> _shelves = [];
    private ScreenFrame _screen = null!;
    private FamilyTabs _tabs = null!;

    public static QuickChallenges Build(Node parent, ChallengeInfo challengeInfo)
    {
        var screen = MenuScreen.Create(parent, nameof(QuickChallenges), "CHALLENGES");
        var panel = new QuickChallenges { m_ChallengeInfo = challengeInfo, _screen = screen, _tabs = new(screen.Body) };
        // Every enum value gets a shelf, and OnCreate asks ModeHandler for a book for each, so a
        // new family needs one too.
        foreach (var family in Enum.GetValues<eTournament>())
        {
            var shelf = screen.Body.AddStrip(1280, 504, spacing: 12, padding: 26).At(0, -48);
            panel._shelves[family] = shelf.Named($"{family}ScrollView");
        }

        return screen.Node.Add(panel);
    }
}
