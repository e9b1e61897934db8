/*
 * Listens to the node's animator from the moment of attaching, and passes an enter or exit on to
 * the subclass only when the state's name equals stateName.
 */
namespace Tidecall.Game.Ui.Animation;

/// <summary>Belongs to one state of the animator that is already on its node.</summary>
public abstract class StateBehaviour(string stateName) : Component
{
    protected override void OnAttach()
    {
        var animator = Node.Require<Animator>();
        animator.StateEntered += state => Forward(OnStateEnter, animator, state);
        animator.StateExited += state => Forward(OnStateExit, animator, state);
    }

    protected abstract void OnStateEnter(Animator animator, ClipState state);

    protected abstract void OnStateExit(Animator animator, ClipState state);

    private void Forward(Action<Animator, ClipState> step, Animator animator, ClipState state)
    {
        // The handlers are not removed on destruction, so this check keeps a destroyed component
        // silent.
        if (state.Name == stateName && !IsDestroyed)
        {
            step(animator, state);
        }
    }
}
