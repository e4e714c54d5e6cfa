namespace Rotwick.Engine;

/// <summary>Hands out the health bars of a battle, an idle one before a new one.</summary>
public sealed class HpManager : Singleton<HpManager>
{
    /// <summary>The tag of the battle interface's root.</summary>
    public const string InterfaceTag = "SceneMainUI";

    Dictionary<HpBarType, List<HpBar>> hpBarDic = null!;

    public override void Init()
    {
        EventCenter.Instance.AddListener(Define.EvtId_OnEnterFightingScene, onEnterFightingScene);
        EventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, onLeaveFightingScene);
    }

    /// <summary>A bar bound to the owner. The caller activates it.</summary>
    public HpBar GetHpBar(CvnCharacter owner, HpBarType type)
    {
        if (!hpBarDic.TryGetValue(type, out var bars))
            hpBarDic[type] = bars = [];

        var bar = bars.Find(bar => !bar.SceneObject.IsActive);
        if (bar is null)
        {
            var template = Resources.Require<Template>($"{Define.P_UIPrefab}HpBar_{type}");
            bar = template.Instantiate(SceneObject.FindWithTag(InterfaceTag)?.Transform).Require<HpBar>();

            // Behind the panels and controls.
            bar.Transform.SiblingIndex = 0;
            bars.Add(bar);
        }

        bar.Init(owner);
        return bar;
    }

    void onEnterFightingScene() => hpBarDic ??= [];

    void onLeaveFightingScene() => hpBarDic?.Clear();
}
