/*
 * Gives states empty hooks to override. OnInit must run before OnEnter, because states use the
 * animator that it stores.
 */
namespace Rotwick.Game;

/// <summary>One animation state of an <see cref="AbsController"/>.</summary>
public abstract class AbsState(StateTypeEnum type)
{
    public StateTypeEnum mCurrenTypeEnum => type;

    protected AbsController absController { get; private set; } = null!;

    protected Animator absAnimator { get; private set; } = null!;

    public virtual bool OnInit(AbsController controller, Animator animator)
    {
        (absController, absAnimator) = (controller, animator);
        return true;
    }

    /// <summary>
    /// A state without numbered variants can ignore the argument.
    /// </summary>
    public virtual void OnEnter(int variant) { }

    public virtual void OnUpdate() { }

    public virtual void OnExit() { }
}
