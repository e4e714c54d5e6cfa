namespace Rotwick.Game;

/// <summary>Switches a monster from one animation state to the next.</summary>
public abstract class AbsController : Component
{
    protected readonly Dictionary<StateTypeEnum, AbsState> mStateDic = [];

    /// <summary>The base state and, from the first switch on, the current one.</summary>
    protected readonly List<AbsState> mStateList = [];

    /// <summary>The first state of a type holds.</summary>
    public void RegisterState(StateTypeEnum type, AbsState state) => mStateDic.TryAdd(type, state);

    public void RemoveState(StateTypeEnum type) => mStateDic.Remove(type);

    /// <summary>Leaves the current state and enters one, even if they are the same.</summary>
    public void ChangeState(StateTypeEnum type, int variant = 0)
    {
        mStateList[^1].OnExit();
        PopState();
        mStateList.Add(mStateDic[type]);
        mStateList[^1].OnEnter(variant);
    }

    public StateTypeEnum GetCurrectType() => mStateList[^1].mCurrenTypeEnum;

    public void OnUpdateState() => mStateList[^1].OnUpdate();

    /// <summary>Falls back to the base state without telling either.</summary>
    public void PopState()
    {
        if (mStateList.Count > 1)
            mStateList.RemoveAt(1);
    }

    protected void EnsureState(StateTypeEnum type)
    {
        if (GetCurrectType() != type)
            ChangeState(type);
    }
}
