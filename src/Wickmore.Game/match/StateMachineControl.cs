using Wickmore.Engine.Animation;

namespace Wickmore.Game.Match;

/// <summary>
/// Clears the parameter that started a transition once a figure's graph has arrived, so that it does not fire again. What is
/// cleared depends on the tag of the state entered or left.
/// </summary>
public sealed class StateMachineControl : IStateBehaviour
{
    private const string ThrowTag = "Throw";
    private const string RunTag = "RunState";
    private const int WalkingOff = 2;

    private static readonly string[] FielderActions =
        ["FielderCatch", "FielderAppeal", "ResetFielder", "Throw", "BoundarySave", "FielderCelebration"];

    private static readonly Dictionary<string, string[]> ClearedOnEntry = new()
    {
        ["Ready"] = ["ReadyToBat", "Reset", "Wait", "IdleState"],
        ["IdleStand"] = ["RunningState", "Restart"],
        ["ExitGround"] = ["RunningState", "IdleState"],
        [RunTag] = ["Restart", "IdleState"],
        ["Idle"] = ["Reset"],
        ["Stump"] = ["StumpOut", "ThrownToFielder"],
        ["ResetFielder"] = FielderActions,
        ["FirstClip"] = ["FielderAppeal"],
        ["FielderIdle"] = ["ResetFromStumping", "WicketKeeperState"],
        ["ResetUmpire"] = ["UmpireDecision"],
    };

    private static readonly Dictionary<string, string[]> ClearedOnExit = new()
    {
        ["ReturnShots"] = ["BattingState"],
        ["RunningEnd"] = ["RunnerStartRunning"],
        ["Idle"] = ["IdleSwitching"],
        ["Restart"] = ["Restart", "Entry", "ExitGround", "BattingState", "IdleState", "IdleSwitching", "Century"],
        ["FirstClip"] = ["ResetFielder"],
        ["Idle_Fielder"] = ["IdleState", "ReadyToField"],
        ["ResetFielder"] = [.. FielderActions, "FetchBall"],
        ["FielderReady"] = [.. FielderActions, "FetchBall"],
        ["ResetBowler"] = ["BowlerType", "Reset", "DeliverBall"],
    };

    /// <summary>Raised for every figure, before anything is cleared.</summary>
    public static event Action<Animator, AnimatorState>? StateMachineEnterCallaback;

    public static event Action<Animator, AnimatorState>? StateMachineExitCallaback;

    public void OnStateEnter(Animator animator, AnimatorState state)
    {
        StateMachineEnterCallaback?.Invoke(animator, state);
        if (state.Tag == RunTag && animator.GetInteger("ExitGround") == WalkingOff)
        {
            animator.SetInteger("RunningState", 0);
        }

        Apply(ClearedOnEntry, animator, state);
    }

    public void OnStateExit(Animator animator, AnimatorState state)
    {
        StateMachineExitCallaback?.Invoke(animator, state);
        Apply(ClearedOnExit, animator, state);
    }

    private static void Apply(Dictionary<string, string[]> cleared, Animator animator, AnimatorState state)
    {
        // A throw is the one action that asks for its own way back to idle.
        if (state.Tag == ThrowTag)
        {
            animator.SetInteger("ResetFielder", 1);
        }

        foreach (string parameter in cleared.GetValueOrDefault(state.Tag ?? "", []))
        {
            animator.SetInteger(parameter, 0);
        }
    }
}
