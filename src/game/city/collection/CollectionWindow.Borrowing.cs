namespace Rotwick.Game;

// In each visit of the camp, one thing that is not owned can be borrowed for a video: top level, one battle.
public abstract partial class CollectionWindow
{
    readonly List<Transform> maxExperienceNameList = [];
    Transform? experienceBtn;

    /// <summary>Marks the entry that is on offer.</summary>
    public required SceneObject shiyong { get; init; }

    public required Image tryIconImg { get; init; }

    /// <summary>None once something has been lent.</summary>
    public required Button? MaxExperienceBtn { get; set; }

    /// <summary>Stands in for the buttons while the selected thing is only lent.</summary>
    public required SceneObject LoanNote { get; init; }

    protected abstract string? LentId { get; }

    protected abstract void Lend(string id);

    void getExperienceBtn()
    {
        experienceBtn = null;
        if (MaxExperienceBtn is not null && maxExperienceNameList.Count > 0)
        {
            experienceBtn = RandomUtil.Instance.Pick(maxExperienceNameList);
            maxExperienceNameList.Remove(experienceBtn);
            Mark(experienceBtn, shiyong);
        }
        shiyong.SetActive(experienceBtn is not null);
    }

    void WithdrawOffer(Transform entry)
    {
        maxExperienceNameList.Remove(entry);
        if (entry == experienceBtn)
            getExperienceBtn();
    }

    void maxExperienceBtn() => Iron.ShowVideoFor(this, maxExperience);

    void maxExperience()
    {
        if (experienceBtn is null)
            return;

        Lend(experienceBtn.SceneObject.Name);
        ShowCover(experienceBtn, false);
        MaxExperienceBtn?.SceneObject.SetActive(false);
        MaxExperienceBtn = null;
        refabsType();
    }
}
