namespace Rotwick.Game;

/// <summary>Floats what the human player has picked up over the place where it lay.</summary>
public sealed class PickInfoManager : MessagePool
{
    protected override void addEventListener() => Listen<MessagInfoParams>(Define.EvtId_ShowMessage2_0o, showInfo);

    protected override void bindUIListener()
    {
        foreach (var label in ifms)
        {
            label.SceneObject.SetActive(true);
            label.ClearText();
        }
    }

    void showInfo(MessagInfoParams args) =>
        TakeLabel().ShowInfoMessage2(args.transform, WordingOf(args), args.showTime, args.showColor);
}
