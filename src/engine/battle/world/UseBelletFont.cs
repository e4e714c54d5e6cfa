namespace Rotwick.Engine;

/// <summary>The short-lived feedback on the battle screen: numbers, counts, markers, names and the kill feed.</summary>
public sealed partial class UseBelletFont : Singleton<UseBelletFont>
{
    /// <summary>The height of a row of the kill feed, in entries.</summary>
    public const float KillTipsSpacing = 1.15f;

    const string KillTipsName = "killTips";

    readonly Template UIName = Load("UIName");
    readonly Template KillTips = Load("KillTips");
    Dictionary<int, SceneObject> UINameDictionary = [];
    Transform tipsPos = null!;
    Transform newPos = null!;

    /// <summary>The layer of the battle interface that holds the feedback.</summary>
    public Transform parentPos { get; private set; } = null!;

    /// <summary>Binds the feedback to a new battle's interface.</summary>
    public void SetPos(Transform tr)
    {
        parentPos = tr;
        tipsPos = tr.Require("KillTipsPos");
        newPos = tr.Require("KillTipsNewPos");
        pool = new SceneObject("UseBelletFontPos").Transform;
        pool.SceneObject.SetActive(false);
        weaponTipsDictionary.Clear();
    }

    public void AddUIName(Transform tr)
    {
        if (DataCenter.Instance.m_GameArgs.Mode != GameMode.XSJC)
            UIName.Instantiate(tr);
    }

    public void SetUIName(int key, SceneObject go) => UINameDictionary.Add(key, go);

    public SceneObject GetUIName(int id) => UINameDictionary[id];

    public void newUINameDictionnary() => UINameDictionary = [];

    /// <summary>
    /// Slides "who killed whom" into the kill feed. Its anchors' texts are the seconds to slide and stay.
    /// </summary>
    public void UseKillTips(string roleName, string killRoleName)
    {
        var entry = KillTips.Instantiate(tipsPos);
        entry.Name = KillTipsName;
        entry.Transform.LocalPosition = Vector3.Zero;
        entry.Transform.Require("Text").SceneObject.Require<Text>().Value =
            Markup.Literal(roleName) + Language.Instance.GetText("Kill") + Markup.Literal(killRoleName);

        var slide = SecondsOn(tipsPos);
        var rest = tipsPos.InverseTransformPoint(newPos.Position);
        entry.Transform.TweenLocalPosition(rest, slide).WithEase(Ease.Linear);
        entry.Destroy(slide + SecondsOn(newPos));

        // Entries that all came to rest on one spot would cover each other whenever kills come close together, and
        // only the newest could be read.
        MakeRoomFor(entry, rest.Y, slide);
    }

    /// <summary>
    /// The newest entry comes in at the top, and those still shown move down a row each. As all stay equally long,
    /// the one that goes is always the lowest, and nothing has to move up.
    /// </summary>
    void MakeRoomFor(SceneObject newest, float top, float seconds)
    {
        var row = newest.Box!.Size.Y * KillTipsSpacing;
        var entries = tipsPos.ChildSpan;
        var index = 0;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (entries[i].SceneObject.Name != KillTipsName)
                continue;
            if (entries[i].SceneObject != newest)
                entries[i].TweenLocalY(top - index * row, seconds);
            index++;
        }
    }

    static float SecondsOn(Transform anchor) => float.Parse(anchor.SceneObject.Require<Text>().Value);

    static Template Load(string name) => Resources.Require<Template>("UI/Prefabs/" + name);
}
