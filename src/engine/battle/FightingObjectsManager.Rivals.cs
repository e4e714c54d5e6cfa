/*
 * Puts the computer-played rivals into a battle. CreateOtherPlayer picks their roles,
 * createPlayertest builds and enrols one rival at a time, and DescribeRival gathers its values
 * from the tables for mode, role and level. The human must exist beforehand, because his role is
 * excluded and the rivals' levels follow his. Once all have been placed, a battle royale lets the
 * players float down, while other modes start the startDP routine.
 */
namespace Rotwick.Engine;

public partial class FightingObjectsManager
{
    public const int RivalBrainId = 2;

    /// <summary>
    /// Must match the number of parachute templates, whose names end in 01 to 03.
    /// </summary>
    const int ParachuteKinds = 3;
    const float JumpHeight = 50;
    const float DescentTime = 8;
    const float CanopyHeight = 10;
    const float CanopyScale = 10;
    const float IntroDelay = 0.05f;

    static RandomUtil Chance => RandomUtil.Instance;

    void CreateOtherPlayer()
    {
        UseBelletFont.Instance.newUINameDictionnary();

        // The table's head count includes the human, so a Role of 10 makes 9 rivals.
        var rivals = Data.ModeDictionnary[gameMode.ToString()].Role - 1;
        var unusedRoles = new List<int>();
        for (var i = 0; i < rivals; i++)
        {
            // Roles are dealt like a pack of cards, refilled when empty, so none repeats before
            // the others have been used. With 4 roles besides the human's and 9 rivals, it is
            // filled at the first, fifth and ninth.
            if (unusedRoles.Count == 0)
                unusedRoles.AddRange(Data.RoleDataDic.Keys.Where(id => id != TheMainPlayer.MyPlayerData.RoleId));

            var roleId = Chance.Pick(unusedRoles);
            createPlayertest(Data.RoleDataDic[roleId], Data.m_UserArgs.Lv);
            unusedRoles.Remove(roleId);
        }

        IBornPoints.Tagged(Define.T_PlayerBornPoints).Reset();
        if (IsBattleRoyale)
            DropByParachute();
        else
            GlobalScript.s_Singleton.StartRoutine(startDP());
    }

    /// <summary>Creates one rival of a role, a little above or below the human's level.</summary>
    void createPlayertest(RoleData roleData, int mpLvl)
    {
        var role = roleData.StaticArgs;
        // The clamp keeps the level within the rows of ExpList: a human of level 1 and a draw of
        // -2 give -1, which becomes 1. Clamp throws if ExpList has fewer than two rows, as its
        // maximum would lie below its minimum.
        var level = Math.Clamp(mpLvl + Chance.Range(-2, 2), 1, Data.ExpList.Count - 1);
        var data = DescribeRival(role, level);

        var body = CvnPlayer.CreateBody(role);
        UseBelletFont.Instance.AddUIName(body.Transform);
        var rival = body.Add<CvnPlayer>();
        rival.OnCreate(data);
        var guid = GuidBuilder.Instance.GetGuid();
        rival.Born(level, guid, IBornPoints.Tagged(Define.T_PlayerBornPoints).GetPoint(), Vector3.Zero, null);

        // Comes last so that queries don't meet a half-built rival. Enrol reads Guid and MyName,
        // so it has to follow OnCreate and Born.
        playerList.Add(rival);
        Enrol(rival);
    }

    PlayerCreateData DescribeRival(RoleCfg role, int level)
    {
        // The level must have a row for this role in the mode's own table and a gun list in
        // AIUseWeaponDic.
        var row = (IsBattleRoyale ? Data.ECAILevelDic : Data.GPAILevelDic)[role.Id][level];
        var guns = Data.AIUseWeaponDic[gameMode.ToString()][level];
        // Two independent draws, so a rival may carry the same gun twice.
        var (first, second) = (Chance.Pick(guns), Chance.Pick(guns));
        return new PlayerCreateData
        {
            RoleId = role.Id,
            Name = Language.Instance.GetAIName(isMale: role.Gender == 1),
            AIId = RivalBrainId,
            Level = level,
            ColdWeaponId = row.ColdWeaponId,
            ColdWeaponLvl = row.ColdWeaponLv,
            HotWeaponId1 = first.Name,
            HotWeaponLvl1 = first.Level,
            HotWeaponId2 = second.Name,
            HotWeaponLvl2 = second.Level,
            Hp = row.Hp,
            VisualField = row.VisualField,
            MoveSpeed = row.MoveSpeed,
            RunSpeed = row.RunSpeed,
            Power = row.Power,
            Fitness = row.Fitness,
            FitRecovery = row.FitRecovery,
            Defense = row.Defense,
            Dodge = row.Dodge,
            Hit = row.Hit,
            Crit = row.Crit,
            DrugNum = row.DrugNum,
            DrinkNum = row.DrinkNum,
            GrenadeNum = row.GrenadeNum,
            DeadAnim = role.DeadAnim,
        };
    }

    void DropByParachute()
    {
        foreach (var player in playerList)
        {
            var view = player.ViewTransform;
            // Saved before the view is lifted, because the tween below needs it as its goal. Only
            // the local height changes, so the view sinks straight down to where it stood.
            var landing = view.LocalPosition;
            view.LocalPosition = landing.WithY(JumpHeight);

            // Range gives 0 to 2, and the + 1 turns that into the 1 to 3 of the template names.
            var kind = Chance.Range(0, ParachuteKinds) + 1;
            var canopy = Resources.Require<Template>($"Prop/Parachute/XS_Prop_jiangluosan_0{kind}").Instantiate(view);
            // The canopy is a child of the view, so it comes down with it and needs no tween of
            // its own.
            canopy.Transform.LocalPosition = new Vector3(0, CanopyHeight, 0);
            canopy.Transform.LocalScale = new Vector3(CanopyScale);
            view.TweenLocalPosition(landing, DescentTime);
        }

        // Sent once for the whole drop, after every view has been lifted and its descent begun.
        TimerMgr.Instance.SetTimeOut(IntroDelay, () => Events.SendEvent(Define.EvtId_StartParachute));
    }
}
