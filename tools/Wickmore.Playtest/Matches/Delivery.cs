using Wickmore.Game.Field;

namespace Wickmore.Playtest.Matches;

/// <summary>What a scorer sees of one ball, and what the laws make of it.</summary>
public sealed class Delivery
{
    private static readonly string[] RunNames = ["dot", "one", "two", "three", "four_run"];

    public List<UMPIRE_DECISION> Signals { get; } = [];

    /// <summary>Runs that the batsmen completed.</summary>
    public int Ran { get; set; }

    /// <summary>A fielder threw it in; a wicket broken without that is the keeper's own work.</summary>
    public bool Fielded { get; set; }

    public bool Overstepped { get; set; }
    public bool OffTheBat { get; set; }
    public bool OffTheBody { get; set; }
    public bool HitStumps { get; set; }
    public bool Dropped { get; set; }
    public bool Held { get; set; }

    public bool IsWide => Signals.Contains(UMPIRE_DECISION.WIDE);
    public bool IsLegal => !IsWide && !Overstepped;
    public bool IsWicket => Signals.Contains(UMPIRE_DECISION.OUT);

    public int Byes => OffTheBat ? 0 : Scored;
    public int Extras => Byes + (IsWide ? 1 : 0) + (Overstepped ? 1 : 0);
    public int Runs => Extras + (OffTheBat ? Scored : 0);

    /// <summary>The batsman missed the ball and left his ground, and no fielder had a hand in what followed.</summary>
    private bool IsKeepersOwnWork => !OffTheBat && !Fielded && Ran == 0;

    /// <summary>A boundary replaces what was run, a catch cancels it, and a run-out after three runs costs the last.</summary>
    private int Scored =>
        Signals.Contains(UMPIRE_DECISION.SIX) ? 6
        : Signals.Contains(UMPIRE_DECISION.FOUR) ? 4
        : !IsWicket ? Ran
        : Held ? 0
        : Ran > 2 ? Ran - 1 : Ran;

    public IEnumerable<string> Outcomes()
    {
        (bool Happened, string Name)[] outcomes =
        [
            (IsWicket, Held ? "caught" : HitStumps ? "bowled" : IsKeepersOwnWork ? "stumped" : "run_out"),
            (Dropped, "dropped"),
            (IsWide, "wide"),
            (Overstepped, "no_ball"),
            (Byes > 0, OffTheBody ? "leg_bye" : "bye"),
            (Runs == 0 && !IsWicket, RunNames[0]),
            (OffTheBat && Scored > 0, NameOfStroke()),
        ];
        return outcomes.Where(outcome => outcome.Happened).Select(outcome => outcome.Name);
    }

    public override string ToString() =>
        $"{Runs} ({string.Join(' ', Outcomes())}; ran {Ran}; signals {string.Join(' ', Signals)})";

    private string NameOfStroke() =>
        Signals.Contains(UMPIRE_DECISION.SIX) ? "six"
        : Signals.Contains(UMPIRE_DECISION.FOUR) ? "four"
        : RunNames[Math.Min(Scored, 4)];
}
