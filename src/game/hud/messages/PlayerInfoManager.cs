/*
 * Each EvtId_ShowMessage_0o event takes a label from the pool and passes on its own type, which
 * decides whether the message rises, stays or sinks.
 */
namespace Rotwick.Game;

/// <summary>Floats misses, dodges and ailments over the characters.</summary>
public sealed class PlayerInfoManager : MessagePool
{
    protected override void addEventListener() => Listen<MessagInfoParams>(Define.EvtId_ShowMessage_0o, showInfo);

    protected override void bindUIListener() => ifms.ForEach(label => label.SceneObject.SetActive(false));

    void showInfo(MessagInfoParams args) =>
        TakeLabel().ShowInfoMessage(args.transform, WordingOf(args), args.showTime, args.showColor, args.type);
}
