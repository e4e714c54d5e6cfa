/*
 * Supplies empty hooks for states to override, plus the canUpdate flag, which Enter raises and
 * Exit lowers.
 */
namespace Rotwick.Engine;

/// <summary>One state of a character.</summary>
public abstract class BaseState(StateType type)
{
    protected bool canUpdate;

    public StateType Type => type;

    public virtual void Init() { }

    public virtual void Enter(object? param = null) => canUpdate = true;

    public virtual void Update(float tick) { }

    public virtual void Exit(object? param = null) => canUpdate = false;
}
