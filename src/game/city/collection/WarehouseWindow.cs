namespace Rotwick.Game;

/// <summary>
/// The window of the props. The game has none yet, so it only describes the buttons of its own layout.
/// </summary>
public sealed class WarehouseWindow : BaseUI
{
    SceneObject? npcPos;
    Transform? thisBtn;

    public required Text propName { get; init; }
    public required Text propIntroduce { get; init; }
    public Button? propBtn { get; init; }
    public Transform? content { get; init; }

    /// <summary>For the click of a prop's button, which has the children "Selection", "Name" and "Num".</summary>
    public void Selection()
    {
        if (Pointers.Selected?.Transform is not { } clicked || clicked == thisBtn)
            return;

        thisBtn?.SceneObject.Part("Selection").SetActive(false);
        thisBtn = clicked;
        clicked.SceneObject.Part("Selection").SetActive(true);
        propName.Value = Read("Name");
        propIntroduce.Value = $"这个物品的数量是：{Read("Num")}";

        string Read(string child) => clicked.SceneObject.Part<Text>(child).Value;
    }

    protected override void Created()
    {
        npcPos = SceneObject.Find("NpcPos")?.Transform.Find("WarehouseNPC")?.SceneObject;
        setText();
    }

    protected override void Started() => propIntroduce.Value = "haven't got any props yet";

    protected override void Enabled() => npcPos?.SetActive(true);

    protected override void Disabled()
    {
        if (npcPos.Exists())
            npcPos.SetActive(false);
    }
}
