using Wickmore.Game.Match;
using Wickmore.Playtest.Players;

namespace Wickmore.Playtest.Matches;

/// <summary>One quick match, and who plays it.</summary>
public sealed record MatchPlan
{
    public int Overs { get; init; } = 3;
    public eDifficulty Difficulty { get; init; }
    public ePlayMode PlayMode { get; init; }
    public eTournament Family { get; init; }
    public eStadium Ground { get; init; }

    /// <summary>How many times each side's card is stepped on from its first side.</summary>
    public int SideSteps { get; init; }

    public Skill Skill { get; init; } = Skill.Practised;
    public bool UsesButtons { get; init; }
    public bool UsesBoosters { get; init; }
}
