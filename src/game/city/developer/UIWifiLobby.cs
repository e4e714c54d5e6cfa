namespace Rotwick.Game;

/// <summary>The lobby of the local network. It has no rooms yet, so only the way back to the camp works.</summary>
public sealed class UIWifiLobby : BaseUI
{
    public required SceneObject lobbyMgr { get; init; }
    public required Button BtnLeaveLobby { get; init; }
    public required Button BtnCreateRoom { get; init; }
    public required Button BtnJoinRoom { get; init; }
    public required Button BtnReady { get; init; }
    public required Button BtnExitRoom { get; init; }
    public required Button BtnChangeRole { get; init; }
    public required Button BtnChangeWeapon { get; init; }
    public required Text MyRoomInfo { get; init; }
    public required Text MyRoleInfo { get; init; }
    public required Text MyWeaponInfo { get; init; }

    protected override void bindUIListener() => BtnLeaveLobby.Clicked += Leave;

    void Leave()
    {
        lobbyMgr.Destroy();
        EventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
    }
}
