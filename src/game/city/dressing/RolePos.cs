namespace Rotwick.Game;

public enum RoleType { Walk, Idle }

/// <summary>A character in the camp. It strolls from point to point and chats, or stands and shows off.</summary>
public sealed partial class RolePos : Component
{
    const float Arrived = 0.3f;
    const float Headway = 0.2f;
    const float PatienceSeconds = 1.2f;
    const float TurnSeconds = 0.5f;

    readonly List<Vector3> posList = [];
    Vector3? thisPos;
    Animator thisAnimator = null!;
    NavAgent? playerNav;

    public RoleType roleType { get; set; }

    /// <summary>Puts a widget where the main camera sees the point at a height above a character.</summary>
    public static void PinAbove(Transform widget, Transform character, float height)
    {
        if (Camera.Main is { } camera)
            widget.Position = camera.WorldToScreen(character.Position + Vector3.UnitY * height) with { Z = 0 };
    }

    public void play()
    {
        if (roleType == RoleType.Idle)
        {
            PlayIdle();
            show();
        }
        else
        {
            playerNav?.IsEnabled = true;
            getPos();
        }
    }

    protected override void Created()
    {
        thisAnimator = Require<Animator>();
        playerNav = Get<NavAgent>();
        playerNav?.Speed = Dice.Range(0.8f, 1.2f);
        foreach (var point in SceneObject.Find("RoleMovePos")?.Transform.Children ?? [])
            posList.Add(point.Position);
        PrepareSpeech();
    }

    protected override void Enabled()
    {
        if (roleType == RoleType.Idle)
            PlayIdle();
        else if (thisPos is { } destination)
            StartRoutine(walk(destination));
        else
            thisAnimator.Play(nameof(RoleType.Walk));
        Hush();
    }

    void PlayIdle() => thisAnimator.Play($"{SceneObject.Name}_Idle");

    void show() => Tween.Delay(this, Dice.Range(5f, 15f)).OnComplete(() =>
    {
        thisAnimator.Play($"{SceneObject.Name}_IdleShow");
        show();
    });

    void getPos()
    {
        if (posList.Count == 0)
        {
            PlayIdle();
            return;
        }

        // Two walkers who made for one point would only get in each other's way, and one that made for a point out of
        // its reach would stop at the nearest place to it, wherever that is.
        var taken = Transform.Parent?.Children.Select(other => other.SceneObject.Get<RolePos>()?.thisPos) ?? [];
        var free = posList.Except(taken.OfType<Vector3>()).Where(CanReach).ToList();
        var next = Dice.Pick(free.Count > 0 ? free : posList);
        posList.Remove(next);
        if (thisPos is { } reached)
            posList.Add(reached);
        thisPos = next;
        StartRoutine(walk(next));
    }

    bool CanReach(Vector3 point) => NavGrid.Current?.CanReach(Transform.Position, point, Arrived) ?? true;

    IEnumerator<Wait> walk(Vector3 destination)
    {
        thisAnimator.Play(nameof(RoleType.Walk));
        playerNav?.SetDestination(destination);

        // One who meets the other on the way and gets no nearer turns to another point rather than stand about.
        var (nearest, waited) = (float.MaxValue, 0f);
        while (Vector3.Distance(Transform.Position, destination) > Arrived && waited < PatienceSeconds)
        {
            yield return Wait.Frame;
            var left = playerNav?.RemainingDistance ?? 0;
            (nearest, waited) = left < nearest - Headway ? (left, 0) : (nearest, waited + Time.Delta);
        }

        playerNav?.ResetPath();
        if (waited < PatienceSeconds)
            StartRoutine(stop());
        else
            getPos();
    }

    // A routine ends when the walker is hidden; after a tween it would set off twice. The rest includes the turn.
    IEnumerator<Wait> stop()
    {
        PlayIdle();
        Transform.TweenRotation(Rotations.Yaw(180), TurnSeconds).WithEase(Ease.Linear);
        yield return Wait.Seconds(Dice.Range(1f, 3f));
        getPos();
    }
}
