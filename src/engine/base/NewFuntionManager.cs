namespace Rotwick.Engine;

/// <summary>Collects what has been unlocked until the main menu announces it.</summary>
public sealed class NewFuntionManager : Singleton<NewFuntionManager>
{
    public List<newFuntion> newFuntionsList { get; private set; } = [];

    public override void Init()
    {
        RefNewFuntionsList();
        EventCenter.Instance.AddListener<newFuntion>(Define.NewFuntionAdd, newFuntionListAdd);
    }

    public void newFuntionListAdd(newFuntion notice) => newFuntionsList.Add(notice);

    public void RefNewFuntionsList() => newFuntionsList = [];
}
