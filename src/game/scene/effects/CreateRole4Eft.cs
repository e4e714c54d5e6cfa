/*
 * Initialises the data in Created, then in Started takes the role and weapons from the stored
 * profile, or from the TestRole text if that is switched on, and spawns the player with level 1
 * values. DrawOverlay then drives the melee attack through mainPlayer. createMainPlayer needs the
 * initialised data and a profile with at least one entry in WeaponArgs4Roles.
 */
namespace Rotwick.Game;

/// <summary>Stands one role in a developer's scene, with a button that shows its melee attack.</summary>
public sealed class CreateRole4Eft : Overlay
{
    public CvnPlayer? mainPlayer { get; private set; }

    public void createMainPlayer()
    {
        var profile = DataCenter.Instance.m_UserArgs;
        var role = DataCenter.Instance.RoleDataDic[profile.CurrectRole];
        var data = new PlayerCreateData
        {
            RoleId = profile.CurrectRole,
            AIId = -1,
            ColdWeaponId = profile.WeaponArgs4Roles[0].ColdWeaponId,
            ColdWeaponLvl = 1,
            HotWeaponId1 = profile.WeaponArgs4Roles[0].HotWeaponId,
            HotWeaponLvl1 = 1,
            HotWeaponLvl2 = 1,

            // Without health it would be born dead.
            Hp = role.LevelArgsDic[1].Hp,
        };

        mainPlayer = CvnPlayer.CreateBody(role.StaticArgs).Add<CvnPlayer>();
        mainPlayer.OnCreate(data);
        mainPlayer.Born(1, 0, new Vector3(0, 0.165f, 0), Vector3.Zero, data);
        mainPlayer.ChangeWeapon(1);
        mainPlayer.SetAnimatorWeight(PlayerAnimation.WeaponLayer, 1);
    }

    protected override void Created()
    {
        DataCenter.Instance.Init();
        WeaponMgr.Instance.Init();
        XmlTool.Instance.Init();
    }

    protected override void Started()
    {
        // The text replaces the profile only if its first field is 1 and at least three more
        // follow: 1,3,knife,pistol gives role 3 with melee weapon knife and gun pistol. A missing
        // resource or any other shape leaves the profile alone.
        if (Resources.Load<string>("TestRole")?.Trim().Split(',') is ["1", var role, var melee, var gun, ..])
        {
            DataCenter.Instance.m_UserArgs = new UserArgs
            {
                CurrectRole = int.Parse(role),
                WeaponArgs4Roles = [new RoleWeaponArgs { ColdWeaponId = melee, HotWeaponId = gun }],
            };
        }

        createMainPlayer();
    }

    protected override void DrawOverlay()
    {
        if (Gui.Button(new Rect(30, 30, 200, 50), "近战攻击"))
            mainPlayer?.StartMeleeAtk(false);
        else
            mainPlayer?.StopMeleeAtk();
    }
}
