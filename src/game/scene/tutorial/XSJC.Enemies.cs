/*
 * Creates the tutorial's enemies one at a time. For each, insNPC takes the next place from
 * NPCInsPosList, has Describe fill the creation data from the role and its level row, enters the
 * new body in NPCList and the battle, and loads its gun through SetRounds. InsNum both picks the
 * place and numbers the name, so the order of the calls decides who stands where.
 */
namespace Rotwick.Game;

// The enemies, who stand where they appear.
public sealed partial class XSJC
{
    const int LooterRole = 10010;
    const int FirstThiefRole = 10008;
    const int SecondThiefRole = 10009;
    const int SniperRole = 10014;
    const int Snipers = 3;
    const string SniperGun = "AWP";
    const int EnemyLevel = 1;
    /// <summary>
    /// Not truly endless: 999 in the clip and 999 in reserve make 1998.
    /// </summary>
    const int EndlessRounds = 999;

    /// <summary>The enemies that still count as alive.</summary>
    public List<CvnPlayer> NPCList { get; } = [];

    /// <summary>
    /// The steps create one, two and then three enemies, so six places are needed; with fewer,
    /// insNPC throws.
    /// </summary>
    public List<Transform> NPCInsPosList { get; } = [];

    /// <summary>How many enemies have appeared.</summary>
    public int InsNum { get; private set; }

    /// <summary>Puts an enemy on the next spawn point.</summary>
    void insNPC(int roleId, int hp)
    {
        // The increment comes before Describe reads InsNum, so the first enemy stands at index 0
        // and is named NPC1.
        var place = NPCInsPosList[InsNum++].Position;
        var role = DataCenter.Instance.RoleDataDic[roleId].StaticArgs;
        var data = Describe(role, hp);

        var npc = CvnPlayer.CreateBody(role).Add<CvnPlayer>();
        NPCList.Add(npc);
        npc.OnCreate(data);
        npc.Born(EnemyLevel, GuidBuilder.Instance.GetGuid(), place, Vector3.Zero, data);
        npc.StartDisplay();
        Battle.playerListAdd(npc);
        SetRounds(npc, EndlessRounds);
    }

    PlayerCreateData Describe(RoleCfg role, int hp)
    {
        // Each role needs a row for EnemyLevel, even the sniper, whose gun is replaced but whose
        // gun level still comes from the row.
        var row = DataCenter.Instance.ECAILevelDic[role.Id][EnemyLevel];
        return new PlayerCreateData
        {
            RoleId = role.Id,
            Name = $"NPC{InsNum}",
            AIId = FightingObjectsManager.RivalBrainId,
            Level = EnemyLevel,
            Hp = hp,
            Hit = 100,
            DeadAnim = role.DeadAnim,
            HotWeaponId1 = role.Id == SniperRole ? SniperGun : row.HotWeaponId1,
            HotWeaponLvl1 = row.HotWeaponLv1,
            HotWeaponId2 = row.HotWeaponId2,
            HotWeaponLvl2 = row.HotWeaponLv2,
            ColdWeaponId = row.ColdWeaponId,
            ColdWeaponLvl = row.ColdWeaponLv,
            VisualField = row.VisualField,
            Fitness = row.Fitness,
            FitRecovery = row.FitRecovery,
            DrugNum = row.DrugNum,
            DrinkNum = row.DrinkNum,
            GrenadeNum = row.GrenadeNum,
        };
    }

    /// <summary>So many in the clip, and as many again in reserve.</summary>
    static void SetRounds(CvnPlayer player, int rounds)
    {
        var gun = player.CurrentFarWeapon.MyInfo;
        gun.CurClip = gun.CurCapacity = rounds;
    }
}
