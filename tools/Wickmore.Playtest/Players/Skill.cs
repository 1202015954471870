namespace Wickmore.Playtest.Players;

/// <summary>How well the playtest's player plays.</summary>
public enum Skill
{
    /// <summary>Never plays a stroke, and bowls anyhow.</summary>
    Idle,

    /// <summary>Errs in timing by about 150 ms and picks strokes at random.</summary>
    Novice,

    /// <summary>Errs by about 50 ms, picks the stroke for the ball and judges its runs.</summary>
    Practised,
}
