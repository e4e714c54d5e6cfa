/*
 * Links the animator and the brain in both directions. The state tests read the name of the
 * playing state, which other parts of the brain use to decide whether they may flinch, turn or
 * freeze. In return, OnClipEvent turns named events into calls that strike, arm the attack
 * trigger, start a forward push or play effects and sounds. Integer arguments of the skill events
 * are indexes into enemyskills and must lie within it.
 */
namespace Rotwick.Game;

// What the brain asks of the clips, and what they ask of it.
public abstract partial class AI_EnemyAbs
{
    const float BossShakeRange = 30;
    const float BossShakeStrength = 0.5f;

    string Playing => enemyAnimator.StateName(0);

    /// <summary>
    /// A new attack state must be added here; otherwise Hit could interrupt it and TargetTooFar
    /// could freeze the animator in mid-swing.
    /// </summary>
    public bool isAttackAniatmor() =>
        Playing is "Attack" or "Attack1" or "Attack2" or "Attack3" or "Attack4" or "Attack5";

    public bool isHurtAniatmor() => Playing is "Hurt" or "Hurt1";

    public bool isDeadAniatmor() => Playing is "Dead" or "Dead2";

    public bool isShowAnimator() => Playing is EnemyCues.Show;

    /// <summary>
    /// Events are matched by method name, so renaming one of these methods also changes the event
    /// name that the clips must carry. Unknown names are ignored.
    /// </summary>
    public virtual void OnClipEvent(ClipEvent e)
    {
        switch (e.Name)
        {
            case nameof(Attack):
                Attack(e.Int);
                break;
            case nameof(AttackMoveStart):
                AttackMoveStart(e.Float);
                break;
            case nameof(AttackMoveEnd):
                AttackMoveEnd();
                break;
            case nameof(OpenAttackCollider):
                OpenAttackCollider();
                break;
            case nameof(CloseAttackCollider):
                CloseAttackCollider();
                break;
            case nameof(HItDown):
                HItDown();
                break;
            case nameof(ReayEffect):
                ReayEffect(e.Int);
                break;
            case nameof(ReadyAttackVidio):
                ReadyAttackVidio(e.Int);
                break;
            case nameof(PlayReadySound):
                PlayReadySound(e.Int);
                break;
            case nameof(ShakeBoss):
                ShakeBoss(e.Float);
                break;
            case nameof(OpenEyeEffect):
                OpenEyeEffect();
                break;
            case nameof(CloseEyeEffect):
                CloseEyeEffect();
                break;
            case nameof(PlayVoxSound):
                PlayVoxSound();
                break;
        }
    }

    public virtual void Attack(int index) => SkillSpere(index);

    /// <summary>
    /// Only records the push; Thrust does the moving. A knock-back or death also clears the flag,
    /// so the push can end before AttackMoveEnd.
    /// </summary>
    public virtual void AttackMoveStart(float speed) => (attackMoveSpeed, isAttackMove) = (speed, true);

    public virtual void AttackMoveEnd() => isAttackMove = false;

    public virtual void OpenAttackCollider() => eca?.OpenCollider();

    /// <summary>
    /// Needed for a swing that touches nobody, since the trigger closes itself only after it meets
    /// a player.
    /// </summary>
    public virtual void CloseAttackCollider() => eca?.CloseCollider();

    public void ReayEffect(int index) => enemyskills[index].readyEffect?.SetActive(true);

    public void ReadyAttackVidio(int index) => PlayerReadyAttackSound(index);

    public void PlayReadySound(int index) => PlayerReadyAttackSound(index);

    public void PlayerReadyAttackSound(int index) =>
        enemy.PlayReadyOrAttackSound(enemyskills[index].reayAttackAudio, Transform);

    public void ShakeBoss(float seconds)
    {
        // The distance is refreshed only while a target is tracked, so without a target it may be
        // out of date. At 29 the camera shakes, at 30 it does not.
        if (roleChar is not null && dic < BossShakeRange)
            ShakeCamera(seconds, BossShakeStrength);
    }

    public void OpenEyeEffect() => eyeEffect?.SetActive(true);

    public void CloseEyeEffect() => eyeEffect?.SetActive(false);

    public void PlayVoxSound()
    {
        if (roleChar is not null)
            enemy.PlayVoxSound();
    }

    protected bool IsPlaying(string state) => Playing == state;
}
