namespace Wickmore.Engine.Animation;

/// <summary>Told whenever an <see cref="Animator"/> enters or leaves a state that carries a tag.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator, AnimatorState state);

    void OnStateExit(Animator animator, AnimatorState state);
}
