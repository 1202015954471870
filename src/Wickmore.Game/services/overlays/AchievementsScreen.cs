/*
 * Draws the local achievements as rows of medal cards, with a count and a bar in the title bar.
 * Build takes progress by achievement id, counts a feat as earned from 100 up, and puts the earned
 * ones first. HonoursScreen supplies the frame, suspends the game and handles closing. The cards
 * are drawn once from the progress given, so a later change shows only when the screen is built
 * again.
 */
namespace Wickmore.Game.Services;

/// <summary>The local achievements screen: a medal for each feat, bright once it is earned.</summary>
public static class AchievementsScreen
{
    private const int Columns = 3;
    private const float CardWidth = 384;

    /// <summary>
    /// Multiplied into a medal's picture, this dims it and lets a little of the card through.
    /// </summary>
    private static readonly Color Unearned = new(0.5f, 0.56f, 0.7f, 0.8f);

    /// <summary>In the order shown: batting, then bowling, each from the easiest.</summary>
    private static readonly (ACHIEVEMENTS Feat, string Name, string Task)[] Feats =
    [
        (ACHIEVEMENTS.BOUNDARY_BLASTER, "Boundary Blaster", "Hit three fours in one over."),
        (ACHIEVEMENTS.POWER_HITTER, "Power Hitter", "Hit three sixes in one over."),
        (ACHIEVEMENTS.BALL_BLASTER, "Ball Blaster", "Score 20 runs in one over."),
        (ACHIEVEMENTS.GOLDEN_OVER_BAT, "Golden Over: Bat", "Score 30 runs in one over."),
        (ACHIEVEMENTS.SERIAL_HITTER, "Serial Hitter", "Hit six fours in one over."),
        (ACHIEVEMENTS.THUNDER_BLADE, "Thunder Blade", "Hit six sixes in one over."),
        (ACHIEVEMENTS.QUICK_HITTER, "Quick Hitter", "Reach 50 within the first 20 balls."),
        (ACHIEVEMENTS.RAISE_TO_BAT, "Raise the Bat", "Reach 50 within the first 10 balls."),
        (ACHIEVEMENTS.RUN_MACHINE, "Run Machine", "Reach 100 within the first 40 balls."),
        (ACHIEVEMENTS.MASTER_BLASTER, "Master Blaster", "Reach 100 within the first 25 balls."),
        (ACHIEVEMENTS.LITTLE_MASTER, "Little Master", "Score 500 in one innings."),
        (ACHIEVEMENTS.BLADE_MASTER, "Blade Master", "Score 2000 in one innings."),
        (ACHIEVEMENTS.GOD_OF_CRICKET, "God of Cricket", "Earn Thunder Blade, Raise the Bat, Master Blaster and Blade Master."),
        (ACHIEVEMENTS.RAISE_TO_BALL, "Raise the Ball", "Bowl a maiden over."),
        (ACHIEVEMENTS.THE_BOWL_NATOR, "The Bowl-nator", "Bowl two maidens in a row."),
        (ACHIEVEMENTS.DOT_KING, "Dot King", "Bowl three maidens in a row."),
        (ACHIEVEMENTS.THE_DESOLATOR, "The Desolator", "Clean bowl three batsmen in one over."),
        (ACHIEVEMENTS.THE_WRECKING_BALL, "The Wrecking Ball", "Clean bowl four batsmen in one over."),
        (ACHIEVEMENTS.BATSMEN_DILEMMA, "Batsmen's Dilemma", "Take a hat-trick, all bowled."),
        (ACHIEVEMENTS.GOLDEN_OVER_BALL, "Golden Over: Ball", "Bowl a maiden with a hat-trick in it, all bowled."),
        (ACHIEVEMENTS.BATSMEN_NIGHTMARE, "Batsmen's Nightmare", "Clean bowl six batsmen in six balls."),
        (ACHIEVEMENTS.NUKER, "Nuker", "Bowl a side out for 10 to 20 runs."),
        (ACHIEVEMENTS.MASTER_OF_THE_BALL, "Master of the Ball", "Clean bowl 70 batsmen in tournaments."),
        (ACHIEVEMENTS.WICKET_SLAYER, "Wicket Slayer", "Clean bowl 100 batsmen."),
        (ACHIEVEMENTS.WICKET_MASTER, "Wicket Master", "Clean bowl 200 batsmen."),
        (ACHIEVEMENTS.THE_GOLDEN_HAND, "The Golden Hand", "Clean bowl 500 batsmen."),
    ];

    /// <summary>
    /// The keys of progress are the ids in GPGSAchievement.AchievementArray, and its values are
    /// percentages.
    /// </summary>
    public static void Build(UiCanvas canvas, IReadOnlyDictionary<string, double> progress)
    {
        var frame = HonoursScreen.Create(canvas, nameof(AchievementsScreen), "ACHIEVEMENTS");
        var earned = Feats.Count(row => IsEarned(row.Feat));
        frame.TitleBar.AddText($"{earned} of {Feats.Length} earned", TextStyle.Figure, 224).FromRight(264);
        // The bar counts feats, not percentages: with 13 of the 26 earned it stands at 13 out of
        // 26.
        var bar = frame.TitleBar.AddBar(208, 14).Dock(Edge.Right, -32);
        (bar.MaxValue, bar.Value) = (Feats.Length, earned);

        var list = frame.Body.AddList(1216, 616, spacing: 12).At(0, -36);
        // The sort is stable and puts true before false, so the earned feats come first and both
        // groups keep the order of the table. Chunks of three turn the 26 feats into nine lines,
        // the last holding two.
        foreach (var feats in Feats.OrderByDescending(row => IsEarned(row.Feat)).Chunk(Columns))
        {
            var line = list.Content.AddGroup("Line", 1184, 104);
            foreach (var (column, (feat, name, task)) in feats.Index())
            {
                // Cards start at 0, 400 and 800, and the third ends at 1,184, which is exactly the
                // width of the line. A change to CardWidth, Columns or the gap has to keep that
                // sum.
                AddMedal(line, feat, name, task, IsEarned(feat)).Dock(Edge.Left, column * (CardWidth + 16));
            }
        }

        // Each feat's numeric value must equal its position in AchievementArray, which leaves NONE
        // out. The order of the table above plays no part in this lookup, so its rows can be moved
        // freely. An id missing from progress reads as 0 and so counts as unearned.
        bool IsEarned(ACHIEVEMENTS feat) => progress.GetValueOrDefault(GPGSAchievement.AchievementArray[(int)feat]) >= 100;
    }

    private static Plate AddMedal(Widget line, ACHIEVEMENTS feat, string name, string task, bool isEarned)
    {
        var look = isEarned ? Plates.Card with { Border = Palette.Gold, BorderWidth = 2 } : Plates.Panel;
        var card = line.AddPlate(look with { Shadow = 0 }, CardWidth, 104).Named($"{feat}");
        // The picture is found by the enum member's name, so renaming a member needs its picture
        // renamed too. The achievement's id is built from the same name and would change with it.
        card.AddPicture($"achievements/{feat}", 88, 88).Tinted(isEarned ? Color.White : Unearned).Dock(Edge.Left, 8);
        card.AddText(name, TextStyle.Strong with { Size = 20, Color = isEarned ? Palette.Gold : Palette.White }, 232)
            .FromLeft(108, 24);
        card.AddText(task, TextStyle.Caption, 264, 44).FromLeft(108, -16).Aligned(TextAnchor.UpperLeft);
        card.AddIcon(isEarned ? Icon.Check : Icon.Lock, 22).Tinted(isEarned ? Palette.Mint : Palette.Muted)
            .Dock(Edge.TopRight, -12, -16);
        return card;
    }
}
