namespace Rotwick.Game;

/// <summary>
/// The battle camera. It trails the avatar, climbs overhead when a building comes between the two, and leans towards
/// what the player is shown, so that the controls cover neither.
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

    /// <summary>Of what is kept in view: a character with the name over it, a little wider than a hat.</summary>
    const float FramedHeight = 3.4f;
    const float FramedWidth = 2;

    /// <summary>How much further back than usual the camera may stand to frame them.</summary>
    const float FarthestBack = 1.5f;

    const int Refinements = 4;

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

    /// <summary>
    /// What the camera keeps in the part of the screen that the controls leave clear, together with the avatar, as
    /// far as it can without losing the avatar from that part.
    /// </summary>
    public List<Transform> InView { get; } = [];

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
        var aside = Framing(goal, avatar);
        Transform.Position = Maths.Lerp(Transform.Position, goal + aside, FollowRate * Time.Step);

        // The camera only ever tilts, so that up on a stick is always up on the screen. Standing back from its goal
        // leaves the line of sight as it was.
        var pitch = Rotations.Look(avatar + aside - Transform.Position).ToEuler().X;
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

    /// <summary>
    /// How far the camera goes aside, and back along its line of sight, to have the avatar and all that it frames
    /// where no control covers them. Each refinement looks from where the last one would put the camera, as what is
    /// further off moves less on the screen; and as all is worked out from the goal, it holds still once it is there.
    /// </summary>
    Vector3 Framing(Vector3 goal, Vector3 avatar)
    {
        var clear = ScreenRoom.ClearView;
        if (InView.Count == 0 || clear.IsEmpty)
            return Vector3.Zero;

        // The camera only moves, and so sees from a place what it sees now of a world moved the other way.
        var all = Framed(Transform.Position - goal, avatar, out _);
        var back = Math.Clamp(Math.Max(all.Width / clear.Width, all.Height / clear.Height), 1, FarthestBack);
        var aside = (goal - avatar) * (back - 1);
        for (var refinement = 0; refinement < Refinements; refinement++)
        {
            var fromHere = Transform.Position - goal - aside;
            all = Framed(fromHere, avatar, out var own);
            if (own.IsEmpty || own.Width > clear.Width || own.Height > clear.Height)
                break;

            var shift = new Vector2(
                Math.Clamp(Into(all.X, all.Max.X, clear.X, clear.Max.X), clear.X - own.X, clear.Max.X - own.Max.X),
                Math.Clamp(Into(all.Y, all.Max.Y, clear.Y, clear.Max.Y), clear.Y - own.Y, clear.Max.Y - own.Max.Y));
            var feet = M_Camera.WorldToScreen(avatar + fromHere).AsVector2();
            var move = Ground(feet, fromHere, avatar.Y) - Ground(feet + shift, fromHere, avatar.Y);
            if (shift.LengthSquared() < 1 || move is null)
                break;

            aside += move.Value;
        }

        return aside;
    }

    /// <summary>Where all that is framed is seen from a camera this far back, and where the avatar is.</summary>
    Rect Framed(Vector3 fromHere, Vector3 avatar, out Rect own)
    {
        own = Seen(avatar + fromHere);
        var all = own;
        foreach (var framed in InView)
        {
            if (framed.Exists() && framed.SceneObject.IsActiveInScene && Seen(framed.Position + fromHere) is
                { IsEmpty: false } seen)
            {
                all = all.Union(seen);
            }
        }

        return all;
    }

    Rect Seen(Vector3 feet) => M_Camera.Spanned(feet, FramedHeight, FramedWidth);

    /// <summary>Where a camera this far back sees the level ground at a height under a pixel.</summary>
    Vector3? Ground(Vector2 pixel, Vector3 fromHere, float height)
    {
        var ray = M_Camera.ScreenToRay(pixel);
        return (ray with { Origin = ray.Origin - fromHere }).AtHeight(height);
    }

    /// <summary>The move that brings a span within another, or, if it is too long for that, centres it there.</summary>
    static float Into(float min, float max, float from, float to) =>
        max - min > to - from ? (from + to - min - max) / 2 : min < from ? from - min : max > to ? to - max : 0;

    /// <summary>The viewpoints run in even steps from the usual place to straight above the avatar.</summary>
    Vector3 Viewpoint(Vector3 avatar, int index) =>
        avatar + Vector3.Lerp(offset, Vector3.UnitY * cameraDic, index / (Viewpoints - 1f));
}
