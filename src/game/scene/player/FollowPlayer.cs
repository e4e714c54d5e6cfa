namespace Rotwick.Game;

/// <summary>
/// The battle camera. It trails the avatar, and climbs overhead when a building comes between the two.
/// </summary>
public sealed class FollowPlayer : Component
{
    /// <summary>The layer of whatever can hide the avatar.</summary>
    public const string MaskName = "L_CamerMask";

    public const float NormalView = 42;
    const float SniperView = 62;
    const float ZoomTime = 0.5f;
    const float FollowRate = 5;
    const float TiltRate = 10;
    const int Viewpoints = 5;

    Camera M_Camera = null!;
    Animator? ani;
    Transform? playerTr;
    Vector3 newPos;
    bool isStart;
    bool isSp;
    bool hasArrived;

    /// <summary>Where the camera stands, from the avatar.</summary>
    public required Vector3 offset { get; init; }

    /// <summary>The supply drone, a child that flies past the lens before each air drop.</summary>
    public required Transform Drone { get; init; }

    public float DroneMoveTime { get; init; } = 2;

    public Vector3 Pos1 { get; init; } = new(-0.63f, -0.81f, 0.84f);

    public Vector3 Rot1 { get; init; } = new(-67.4f, 196.8f, -34.5f);

    public Vector3 Pos2 { get; init; } = new(1.21f, 0.9f, 2.1f);

    /// <summary>The turn that the drone adds on its way.</summary>
    public Vector3 Rot2 { get; init; } = new(-44.6f, 151.3f, 10.1f);

    /// <summary>The length of a line of sight. It stops just short of the avatar's feet.</summary>
    float cameraDic => offset.Length() - 0.5f;

    public void Init(SceneObject player)
    {
        M_Camera = Require<Camera>();
        ani = Get<Animator>();
        playerTr = player.Transform;
        isStart = isSp = false;
    }

    public void StartMove()
    {
        isStart = true;
        ani?.IsEnabled = false;
    }

    public void Sniper()
    {
        isSp = true;
        M_Camera.TweenFieldOfView(SniperView, ZoomTime).WithEase(Ease.InCubic);
    }

    public void SpinperComeBack()
    {
        isSp = false;
        M_Camera.TweenFieldOfView(NormalView, ZoomTime);
    }

    public void eh_Shake(float time, float Vsd) => Transform.Shake(time, Vsd);

    public void eh_ShowAirdrop()
    {
        Drone.SceneObject.SetActive(true);
        Drone.LocalPosition = Pos1;
        Drone.LocalEulerAngles = Rot1;
        Drone.TweenLocalPosition(Pos2, DroneMoveTime).WithEase(Ease.Linear)
            .OnComplete(() => Drone.SceneObject.SetActive(false));
        Drone.TweenTurnBy(Rot2, DroneMoveTime);
    }

    public void StartAni() => ani?.SetTrigger("Start");

    /// <summary>Puts the camera in its place behind the avatar at once.</summary>
    public void CloseAni()
    {
        ani?.IsEnabled = false;
        Transform.Position = newPos = playerTr!.Position + offset;
        Transform.Rotation = Rotations.Look(-offset);
    }

    protected override void Enabled()
    {
        EventCenter.Instance.AddListener<float, float>(Define.EvtId_ShakeCamera_0f_1f, eh_Shake);
        EventCenter.Instance.AddListener(Define.EvtId_ShowDrone, eh_ShowAirdrop);
        hasArrived = false;
    }

    protected override void Disabled()
    {
        EventCenter.Instance.RemoveListener<float, float>(Define.EvtId_ShakeCamera_0f_1f, eh_Shake);
        EventCenter.Instance.RemoveListener(Define.EvtId_ShowDrone, eh_ShowAirdrop);
    }

    protected override void Step()
    {
        if (!isStart || !playerTr.Exists())
            return;

        // A battle opens on the avatar, not on a swoop across the map.
        if (!hasArrived)
            CloseAni();
        hasArrived = true;

        var avatar = playerTr.Position;
        FindClearView(avatar);
        var goal = isSp ? Viewpoint(avatar, Viewpoints / 2) : newPos;
        Transform.Position = Maths.Lerp(Transform.Position, goal, FollowRate * Time.Step);

        // The camera only ever tilts, so that up on a stick is always up on the screen.
        var pitch = Rotations.Look(avatar - Transform.Position).ToEuler().X;
        Transform.Rotation = Rotations.Blend(Transform.Rotation, Rotations.Euler(pitch, 0, 0), TiltRate * Time.Step);
    }

    void FindClearView(Vector3 avatar)
    {
        for (var i = 0; i < Viewpoints; i++)
        {
            var point = Viewpoint(avatar, i);
            if (Physics.Raycast(point, avatar - point, out _, cameraDic, MaskName))
                continue;

            newPos = point;
            return;
        }
    }

    /// <summary>The viewpoints run in even steps from the usual place to straight above the avatar.</summary>
    Vector3 Viewpoint(Vector3 avatar, int index) =>
        avatar + Vector3.Lerp(offset, Vector3.UnitY * cameraDic, index / (Viewpoints - 1f));
}
