using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Writes the target on the score strip, and a challenge's progress on the HUD's objective panel.</summary>
public sealed class ShowTargetScoreToPlayer : Component
{
    /// <summary>What the objective lines say now; they are asked for on every frame, and written when it changes.</summary>
    private (Challenge Challenge, int Runs, int Balls, int? First, int? Second)? _shown;

    /// <summary>Set when it is built, so that the match can write the line before it first appears.</summary>
    public static ShowTargetScoreToPlayer Instance { get; private set; } = null!;

    public static bool showTarget { get; set; }

    public required Label Target { get; init; }

    /// <summary>The target line as the match last wrote it. It reaches the screen when the strip next appears.</summary>
    public string ToWrite { get; set; } = "";

    /// <summary>The runs that a challenge still needs.</summary>
    public int CurrentRun { get; private set; }

    public int BallsLeft { get; private set; }

    public static void Build(Widget holder, Label line) =>
        Instance = holder.Node.Add(new ShowTargetScoreToPlayer { Target = line });

    public void ShowQuickMatchTarget(string text) => Target.Text = text;

    /// <summary>Brings the challenge's two figures up to date; the objective panel does so only before each ball.</summary>
    public void CountChase()
    {
        if (InGamecontroller.Exists)
        {
            (CurrentRun, BallsLeft) = (Play.runsRequireToWin, Play.ballsRemaining);
        }
    }

    public void ShowChallengeTarget(string text)
    {
        CountChase();
        var (challenge, hud) = (Manager.SelectedChallenge, InGameScore.instance);
        var now = (challenge, CurrentRun, BallsLeft,
            First: CountOf(challenge.SubObjective1), Second: CountOf(challenge.SubObjective2));
        if (now != _shown)
        {
            _shown = now;
            hud.m_primaryObjective.Text = Localisation.Format("Key_Primary_Batting_Challenge", CurrentRun, BallsLeft);
            hud.m_secondaryObjective.Text = Progress(challenge.SubObjective1, now.First) ?? "";
            hud.m_tertiaryObjective.Text = Progress(challenge.SubObjective2, now.Second) ?? "";
        }

        var isWon = challenge.IsPrimaryObjectiveAchieved(Play.GetTotalBallsDone(), Play.CurrentMatchRuns);
        Tick(hud.primaryObjective_checkmark, isWon);
        Tick(hud.secondaryObjective_checkmark, IsMet(challenge.SubObjective1));
        Tick(hud.tertiaryObjective_checkmark, IsMet(challenge.SubObjective2));
    }

    // The strip appears only after the match has written the line for this frame.
    protected override void OnEnable()
    {
        Target.SetActive(!Manager.isPlayingQuickChallenges);
        ShowQuickMatchTarget(ToWrite);
    }

    /// <summary>How far a counted objective has come, never past its goal; without a count, just the goal.</summary>
    private static string? Progress(ChallengeObjective objective, int? count) => count is { } done
        ? $"{objective.Line(Math.Min(done, objective.ObjectiveValue))} / {objective.ObjectiveValue}"
        : objective.Line();

    private static bool IsMet(ChallengeObjective objective) =>
        Play.IsSubObjectiveAchieved(objective.Objective, objective.ObjectiveValue);

    /// <summary>A tick once earned stays until the match takes it off.</summary>
    private static void Tick(Node mark, bool met) => mark.SetActive(mark.ActiveSelf || met);

    private static int? CountOf(ChallengeObjective objective) => objective.Objective switch
    {
        eChallengeObjective.NO_OF_FOURS => Play.fourHitCount_SC_FIRST,
        eChallengeObjective.NO_OF_SIXES => Play.sixHitCount_SC_FIRST,
        eChallengeObjective.HATTRICK_OF_FOURS => Play.FourHatrickCount,
        eChallengeObjective.HATTRICK_OF_SIXES => Play.SixHatrickCount,
        eChallengeObjective.NO_OF_FOURS_IN_AN_OVER => Play.fourHitCount_InOver,
        eChallengeObjective.NO_OF_SIXES_IN_AN_OVER => Play.sixHitCount_InOver,
        eChallengeObjective.PARTERNERSHIP_RUNS => Play.MatchPartnerShip,
        _ => null,
    };
}
