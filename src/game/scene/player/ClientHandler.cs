/*
 * Answers two battle events, once Init has registered for them. For the first, Describe turns the
 * user's profile into creation data, a body is made for the role, and a MainPlayer is added to it,
 * set up, registered and born before its creation is announced. For the second, the tagged
 * monsters are switched off and the names of their sounds go to AudioMgr.
 */
namespace Rotwick.Game;

/// <summary>Builds the human's character for each battle, and readies the sounds of the battle's monsters.</summary>
public sealed class ClientHandler : Singleton<ClientHandler>
{
    const int HumanGuid = 0;

    static DataCenter Data => DataCenter.Instance;

    public override void Init()
    {
        EventCenter.Instance.AddListener(Define.EvtId_CreateMainPalyer, eh_createMainPlayer);
        EventCenter.Instance.AddListener(Define.EvtId_InitMonsterAudios, eh_initMonsterAudios);
    }

    void eh_createMainPlayer()
    {
        var profile = Data.m_UserArgs;
        // Describe has to read the loans before the next lines clear them; clearing them makes a
        // lent role or gun last for one creation.
        var data = Describe(profile);
        profile.experienceRoleID = 0;
        profile.experienceWeaponName = null;

        var body = CvnPlayer.CreateBody(Data.RoleDataDic[data.RoleId].StaticArgs);
        UseBelletFont.Instance.AddUIName(body.Transform);
        UIConfig.playerRole = body;

        var player = body.Add<MainPlayer>();
        // OnCreate looks up the three sticks by tag and the FollowPlayer on the main camera, so
        // all of them must be in the scene by now.
        player.OnCreate(data);
        player.pType = PlayerType.MainPlayer;
        FightingObjectsManager.Instance.TheMainPlayer = player;
        var start = IBornPoints.Tagged(Define.T_PlayerBornPoints).GetPoint().WithY(CvnPlayer.SpawnHeight);
        player.Born(profile.Lv, HumanGuid, start, Vector3.Zero, data);

        GlobalScript.s_Singleton.PrintLog("-----------创建了主角啊-------", 0);
        // Sent last, so that listeners find the character born and registered as TheMainPlayer.
        EventCenter.Instance.SendEvent(Define.EvtId_OnMainPlayerCreated);
    }

    /// <summary>The equipped role and gun at their own levels, or whatever is on loan at its top level.</summary>
    static PlayerCreateData Describe(UserArgs profile)
    {
        // A role ID of 0 and a null gun name mean no loan, and either can be lent without the
        // other.
        var isRoleLent = profile.experienceRoleID != 0;
        var roleData = Data.RoleDataDic[isRoleLent ? profile.experienceRoleID : profile.CurrectRole];
        var role = roleData.StaticArgs;
        // The number of entries serves as the key of the top level, which relies on levels running
        // from 1 without gaps: with 10 entries, key 10.
        var stats = roleData.LevelArgsDic[isRoleLent ? roleData.LevelArgsDic.Count : profile.GetRoleLevel(role.Id)];

        var isGunLent = profile.experienceWeaponName != null;
        var gun = profile.experienceWeaponName ?? profile.WeaponArgs4Roles[0].HotWeaponId;
        // In XSJC mode the character starts with no drugs, drinks or grenades, whatever its role
        // grants.
        var hasSupplies = Data.m_GameArgs.Mode != GameMode.XSJC;
        return new PlayerCreateData
        {
            RoleId = role.Id,
            Name = profile.Name,
            AIId = CvnPlayer.NoBrain,
            Level = profile.Lv,
            ColdWeaponId = role.ColdWeaponId,
            ColdWeaponLvl = 1,
            HotWeaponId1 = gun,
            HotWeaponLvl1 = isGunLent ? Data.WeaponDic[gun].LevelArgsDic.Count : profile.GetWeaponeLevel(gun),
            HotWeaponId2 = "",
            HotWeaponLvl2 = 1,
            Hp = stats.Hp,
            MoveSpeed = stats.MoveSpeed,
            RunSpeed = stats.RunSpeed,
            Power = stats.Power,
            Fitness = stats.Fitness,
            FitRecovery = stats.FitRecovery,
            Defense = stats.Defense,
            Dodge = stats.Dodge,
            Hit = stats.Hit,
            Crit = stats.Crit,
            DrugNum = hasSupplies ? role.DrugNum : 0,
            DrinkNum = hasSupplies ? role.DrinkNum : 0,
            GrenadeNum = hasSupplies ? role.GrenadeNum : 0,
            DeadAnim = role.DeadAnim,
        };
    }

    /// <summary>The only monsters about are the first copies of their pools, which must be put to rest.</summary>
    void eh_initMonsterAudios()
    {
        var names = new List<string>();
        foreach (var monster in SceneObject.FindAllWithTag(Define.T_Enemy))
        {
            monster.SetActive(false);
            names.AddRange(monster.Components.OfType<IMonsterSounds>().SelectMany(part => part.SoundNames));
        }

        // Several monsters may name the same sound or give a blank name, so repeats and blanks are
        // dropped.
        AudioMgr.Instance.InitMonsterAudios(names.Where(name => !string.IsNullOrEmpty(name)).Distinct());
    }
}
