/*
 * Gives the delivery code short names for the shared objects of a match, which the ball's files
 * import with using static. Each property looks up its SharedInstance again on every read, so
 * nothing here goes stale when an instance is replaced.
 */
namespace Wickmore.Game.Sim;

/// <summary>Everyone who takes part in a delivery, by the names a commentator would use.</summary>
internal static class Actors
{
    public static GameManager Manager => GameManager.SharedInstance;

    public static InGamecontroller Controller => InGamecontroller.SharedInstance;

    public static BallScript Ball => BallScript.SharedInstance;

    public static BatsmanScript Striker => BatsmanScript.SharedInstance;

    public static Runner NonStriker => Runner.SharedInstance;

    public static BowlerScript Bowler => BowlerScript.SharedInstance;

    public static BallIndicatorScript Inputs => BallIndicatorScript.SharedInstance;

    public static WicketKeeper Keeper => WicketKeeper.SharedInstance;

    public static CameraManager Cameras => CameraManager.SharedInstance;

    /// <summary>The foot of the wicket at the striker's end.</summary>
    public static Vector3 StumpsPosition => Stumps.SharedInstance.Node.Position;

    /// <summary>
    /// Takes both the manager's setting and a bowler who is not of the SPIN style.
    /// </summary>
    public static bool IsKeeperStandingBack => Manager.UseNewWKPosition && Bowler.bowlerType != eBowlingStyle.SPIN;

    public static eDifficulty Difficulty => (eDifficulty)Manager.GetDifficultyIndex();

    /// <summary>
    /// Exists is tested first, so a scene without a match controller answers false for every phase.
    /// </summary>
    public static bool IsPhase(INGAME_STATES phase) => InGamecontroller.Exists && Controller.currentState == phase;

    public static void PlaySound(Node at, eSoundName sound, eAudioSource channel = eAudioSource.SFX) =>
        AudioManager.Instance.PlayAudio(at, channel, sound, false, 0f);
}
