/*
 * Chooses one short hint from the state of play, worked out afresh on each read and never stored.
 * Current picks the batting or the bowling switch by who is batting, and ScoreStrip.Refresh copies
 * the result to the strip. An empty string means no hint.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>What the mouse does at this moment of a delivery, in a few words for the score strip.</summary>
internal static class MousePrompts
{
    private const string UseBooster = "Click a booster now to use it on this ball";

    public static string Current => Play.isPlayerBatting ? WhileBatting : WhileBowling;

    private static bool BallIsPast => BallScript.SharedInstance.Node.Position.Z > Measurements.StumpsZ;

    /// <summary>
    /// The first arm that fits wins, so their order matters. In READY_TO_PLAY a visible RUN button
    /// comes first, then silence once the batsman has left IDLE_TAP or the ball is past the stumps,
    /// and only then advice on the shot.
    /// </summary>
    private static string WhileBatting => Play.currentState switch
    {
        INGAME_STATES.SHOW_PITCH => "Click to face the next ball",
        INGAME_STATES.START_BOWLING when CanBoost(Store.SharedInstance.StoreBattingUnLockList) => UseBooster,
        INGAME_STATES.START_BOWLING => "Arrows move the batsman; LOFT hits in the air",
        INGAME_STATES.READY_TO_PLAY when InGameScore.instance.m_RunButton.ActiveSelf =>
            "Click RUN for each run; BACK turns him round",
        INGAME_STATES.READY_TO_PLAY when Batsman.currentState != BATSMAN_STATES.IDLE_TAP || BallIsPast => "",
        INGAME_STATES.READY_TO_PLAY when Manager.isButtonMode => "Click a shot button before the ball pitches",
        INGAME_STATES.READY_TO_PLAY => "Drag to aim, and let go before the ball pitches",
        _ => "",
    };

    private static string WhileBowling => Play.currentState switch
    {
        INGAME_STATES.SHOW_PITCH => "Set your field, then click to bowl",
        INGAME_STATES.SET_BALL_CURSOR => "Drag the marker to where the ball should pitch",
        INGAME_STATES.SET_BOWLING_SPEED => "Click to set the pace; a full meter is a no-ball",
        INGAME_STATES.SET_SPIN_DIR => "Click to set the turn",
        INGAME_STATES.START_BOWLING when CanBoost(Store.SharedInstance.StoreBowlingUnLockList) => UseBooster,
        _ => "",
    };

    /// <summary>
    /// With no booster owned, START_BOWLING falls through to a later arm: the batting advice, or no
    /// text when bowling.
    /// </summary>
    private static bool CanBoost(List<STORE> owned) => Play.isSelectPowerUp && owned.Count > 0;
}
