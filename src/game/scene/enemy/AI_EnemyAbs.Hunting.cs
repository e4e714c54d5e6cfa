namespace Rotwick.Game;

// Choosing a player, turning to face them and walking up to them.
public abstract partial class AI_EnemyAbs
{
    const float SearchRadius = 30;

    readonly List<CvnPlayer> candidates = [];

    /// <summary>Degrees that it turns for each facing test that fails.</summary>
    float angleSpeed;

    public CvnCharacter? roleChar { get; private set; }

    public SceneObject? roleTarget => roleChar?.SceneObject;

    /// <summary>The distance to the target at the last decision.</summary>
    protected float dic { get; private set; }

    public virtual bool FindPlayer()
    {
        if (GameDay > enemyInfo.EndDay + 1)
        {
            enemy.SubNumber();
            DieOut();
            return false;
        }

        EnsureState(StateTypeEnum.EI);
        if (MostTempting() is not { } player)
            return false;

        roleChar = player;
        enemyNav.IsEnabled = true;
        enemyNav.IsStopped = false;
        if (isHide)
            Rise();
        else
            enemyAnimator.IsEnabled = true;
        return true;
    }

    public void TargetTooFar()
    {
        ResetTarget();
        MoveStop();

        // An attack plays out: only its clip can end a thrust and disarm a blow.
        if (isHide)
            enemyAnimator.SetTrigger(EnemyCues.Hide);
        else if (!isAttackAniatmor())
            enemyAnimator.IsEnabled = false;
    }

    /// <summary>Lets go of the target if it is dead or is the one named. True if none is left.</summary>
    public bool CheckTargetDead(int guid)
    {
        if (roleChar is { IsAlive: true } target && target.Guid != guid)
            return false;

        ResetTarget();
        return true;
    }

    public void ResetTarget() => roleChar = null;

    public void ListenToPlayer(Transform player)
    {
        if (roleChar is null)
            MoveToTarget(player.Position);
    }

    /// <summary>Halts and answers true if it faces its target well enough to attack; else turns one step.</summary>
    public virtual bool AttackAngle()
    {
        var towards = (roleChar!.GetPosition() - Transform.Position).Flat();
        if (Maths.Angle(Transform.Forward, towards) <= enemyInfo.AttackAngle)
        {
            Halt();
            return true;
        }

        if (isLookAt ? IsPlaying(EnemyCues.Attack(0)) : isAttackAniatmor())
            return false;

        EnsureState(StateTypeEnum.EM);
        var isToTheLeft = Vector3.Cross(Transform.Forward, towards).Y < 0;
        Transform.Rotation = Rotations.Yaw(Transform.Forward.Heading() + (isToTheLeft ? -angleSpeed : angleSpeed));
        return false;
    }

    public virtual void MoveToTarget(Vector3 point)
    {
        EnsureState(StateTypeEnum.EM);
        enemyNav.IsEnabled = true;
        enemyNav.IsStopped = false;
        enemyNav.SetDestination(point);
    }

    public virtual void MoveStop()
    {
        EnsureState(StateTypeEnum.EI);
        Halt();
    }

    /// <summary>True if it has a target already. If not, it looks for one in every so many frames.</summary>
    protected bool HasTarget(int searchPeriod)
    {
        if (roleChar is not null)
            return true;

        if (IsEvery(searchPeriod))
            FindPlayer();
        return false;
    }

    /// <summary>Measures the distance to the target, and gives it up if that is too great.</summary>
    protected bool KeepsTrack()
    {
        dic = Vector3.Distance(Transform.Position, roleChar!.GetPosition());
        if (dic >= enemyInfo.TrackDis)
            TargetTooFar();
        return roleChar is not null;
    }

    protected void Pursue() => MoveToTarget(roleChar!.GetPosition());

    CvnPlayer? MostTempting()
    {
        if (Battle.GetPlayersInRange(Transform.Position, SearchRadius, canZero: true, candidates).Count == 0)
            return Battle.GetNearestPlayer(Transform.Position);

        CvnPlayer? chosen = null;
        var best = 0f;
        foreach (var player in candidates)
        {
            var score = enemy.GetTargetPoint(player);
            if (score > best)
                (chosen, best) = (player, score);
        }

        return chosen;
    }

    void Rise()
    {
        showEffect?.SetActive(true);
        eyeEffect?.SetActive(true);
        enemyAnimator.ResetTrigger(EnemyCues.Hide);
        enemyAnimator.SetTrigger(EnemyCues.Show);
    }

    void Halt()
    {
        enemyNav.IsStopped = true;
        enemyNav.IsEnabled = false;
    }
}
