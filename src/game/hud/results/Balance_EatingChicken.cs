/*
 * The base class runs playForward once, when the result is announced. It first works out the
 * placing and grants the honour, then lets the last death play out before it resets the player's
 * animation, clears the others away and moves player and camera to the stand. The header and the
 * leave button come last. rankingNum gathers kills and placing honour on the way, and isOnTheStand
 * holds the name plate back until the camera has arrived.
 */
namespace Rotwick.Game;

/// <summary>The battle royale's result: the placing and the takings, beside the player's role on a stand.</summary>
public sealed class Balance_EatingChicken : ResultScreen
{
    public const string StandName = "UIRolePos";
    public const string AirDropTipName = "AirDropTip";

    const float CameraSeconds = 0.5f;
    const float StandFieldOfView = 60;
    const float NameAboveTheHead = 0.5f;
    const float SecondsToLeaveButton = 2;

    /// <summary>Seconds in which the last death plays out.</summary>
    float waitTimes = 2.5f;

    bool isOnTheStand;

    public required SceneObject AgainBtn { get; init; }

    /// <summary>The plate over the role's head.</summary>
    public required Transform playerName { get; init; }

    public required Text AdminName { get; init; }
    public required Image AdminLevel { get; init; }
    public required Text AdminLevelNum { get; init; }
    public required Text OverTips { get; init; }
    public required Text RankingNum { get; init; }

    /// <summary>The layer of floating numbers and name plates.</summary>
    public required SceneObject UseBelletFont { get; init; }

    public required SceneObject bg { get; init; }

    protected override string EventSuffix => "royale";
    protected override string UnlockCode => "CJ";
    protected override string WinAchievement => Define.A_Win_EatingChicken;
    protected override string DoubledLogLine =>
        "*************************获得吃鸡双倍奖励****************************";

    protected override void addEventListener()
    {
        base.addEventListener();
        Listen<float>(EventIdDef.EvtId_SetWaitTimes, SetWaitTimes);
    }

    protected override void bindUIListener()
    {
        base.bindUIListener();
        UIEventListener.Get(AgainBtn).onClick = onAgain;
    }

    protected override void Started()
    {
        AdminName.Value = Markup.Literal(Profile.Name);
        AdminLevel.Sprite = UIName.BadgeOf(Profile.Lv);
        AdminLevelNum.Value = Profile.Lv.ToString();
    }

    protected override void LateFrame()
    {
        // The plate is placed anew each frame from the player's position and height, but only once
        // the camera's turn is complete.
        if (isOnTheStand)
            playerName.PinTo(Human.GetPosition() + Vector3.UnitY * (Human.MyCharCtrl.Height + NameAboveTheHead));
    }

    protected override IEnumerator<Wait> playForward()
    {
        bg.SetActive(true);

        // The deciding kill is credited after the death that ends the battle.
        yield return Wait.Frame;
        Log.Info("吃鸡结算");
        Transform.Parent!.Find(AirDropTipName)?.SceneObject.SetActive(false);
        SceneObject.FindWithTag(PatrolPoints.SecurityPointTag)?.SetActive(false);
        ShowPlacing();
        // Must follow ShowPlacing, which fills the rankingNum that is paid out here.
        GrantHonour();

        Log.Info("——————————延迟结算时间让播放完死亡动作前——————————");
        yield return Wait.Seconds(waitTimes);
        Log.Info("——————————延迟结算时间让播放完死亡动作后——————————");
        StandUp();
        yield return Wait.Seconds(0.1f);

        HonorNum.Value = $" {HonorNum.Value} ";
        UseBelletFont.SetActive(false);
        LeaveThePlayerAlone();
        TakeTheStand(SceneObject.Find(StandName)!.Transform);
        yield return Wait.Seconds(0.4f);

        // The weapon's own trigger follows a tenth of a second after this one, and is left out if
        // the player holds no weapon.
        Human.enterAnimTrigger(Define.TR_ChangeWeapon);
        yield return Wait.Seconds(0.1f);

        if (Human.CurWeapon is { } weapon)
            Human.enterAnimTrigger(weapon.MyInfo.StaticArgs.AnimType);
        Top.PlayForward();
        yield return Wait.Seconds(SecondsToLeaveButton);

        LeaveBtn.SetActive(true);
    }

    /// <summary>
    /// Replaces the default of 2.5 seconds. It counts only if it comes before playForward reaches
    /// that wait, because the value is read there.
    /// </summary>
    void SetWaitTimes(float num) => waitTimes = num;

    void ShowPlacing()
    {
        var records = Battle.EatingChickenList;
        // FindIndex gives -1 if the human player has no record, which makes the placing 0 and
        // skips kills and reward. Index 0 is first place.
        var placing = records.FindIndex(IsHumans) + 1;
        if (placing > 0)
        {
            // Kills count as honour one for one, and Reward then adds the placing's share: 4 kills
            // and a placing worth 10 make 14.
            rankingNum += records[placing - 1].KillValue;
            Log.Info("——————————Velmora打点前——————————");
            if (Reward(placing))
                OverTips.Value = TextOf("OverWin");
            Log.Info("——————————Velmora打点后——————————");
        }

        RankingNum.Value = string.Format(TextOf("NO"), placing);
        // The word after the number is looked up by the name of the label's scene object, so
        // renaming that object changes the text key.
        HonorNum.Value = $"+{rankingNum}<color=#FFFFFF>{TextOf(HonorNum.SceneObject.Name)}</color>";
    }

    static void StandUp()
    {
        // The stand may lie in the fog by now.
        Human.SetInvincible();
        // The animator stays off until TakeTheStand turns it on again. Meanwhile the weapon layer
        // gets full weight and the grenade and death layers none, so the player does not stand
        // there in the death pose.
        Human.MyAnim.IsEnabled = false;
        Human.SetAnimatorWeight(PlayerAnimation.WeaponLayer, 1);
        Human.SetAnimatorWeight(PlayerAnimation.GrenadeLayer, 0);
        Human.SetAnimatorWeight(PlayerAnimation.DeathLayer, 0);
        Human.AECB_OnHitAnimOver();
    }

    /// <summary>
    /// Everyone else leaves before the camera turns, or the winner may be seen beside the player on the stand while
    /// it swings. The aids of the fight (markers, loot) left when the result came.
    /// </summary>
    static void LeaveThePlayerAlone()
    {
        foreach (var rival in Battle.PlayerList)
        {
            if (rival != Human)
                rival.SceneObject.SetActive(false).Transform.Position = Vector3.Zero;
        }
        foreach (var monster in Battle.MonsterList)
            monster.SceneObject.SetActive(false);
    }

    void TakeTheStand(Transform stand)
    {
        // The stand's first child marks where the camera goes and how it is turned, so the stand
        // must have one.
        var pose = stand.Children[0];
        Human.MyAnim.IsEnabled = true;
        Human.ChangeMoveType(MoveType.None);
        Human.ShowWeapon();
        // Parenting comes first because the zero position and rotation below are meant relative to
        // the stand.
        Human.Transform.SetParent(stand);
        Human.Transform.LocalPosition = Vector3.Zero;
        Human.Transform.LocalRotation = Quaternion.Identity;

        var camera = Camera.Main!;
        // The follower and any tween still running on the camera would pull against the move to
        // the pose, so they are stopped before it begins.
        camera.Require<FollowPlayer>().IsEnabled = false;
        Tween.StopAll(camera);
        Tween.StopAll(camera.Transform);
        camera.FieldOfView = StandFieldOfView;
        camera.Transform.TweenPosition(pose.Position, CameraSeconds);
        camera.Transform.TweenRotation(pose.Rotation, CameraSeconds).OnComplete(() => isOnTheStand = true);
    }
}
