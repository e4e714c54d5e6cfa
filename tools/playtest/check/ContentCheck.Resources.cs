/*
 * Gathers the names of templates, sprites and sounds from two sources, the loaded tables and lists
 * written out here, and asks for each under the path where it should be. Templates, Pictures and
 * Noises only build names and hand them to WantTemplates or WantAll. Recipes goes further: it
 * reads every template's prototype, then loads the camp, and looks through the texts of both. A
 * name used in code but in no table has to be added to these lists by hand, or its absence goes
 * unnoticed.
 */
namespace Rotwick.Playtest;

// The templates, pictures and sounds that the code or the tables name.
public sealed partial class ContentCheck
{
    /// <summary>
    /// None and MAX are left out, as no gun goes by those names. The other enum names serve both as
    /// drop templates here and as weapon names in Arms.
    /// </summary>
    static IEnumerable<string> DroppedGuns =>
        Enum.GetValues<DropWeapon>().Except([DropWeapon.None, DropWeapon.MAX]).Select(gun => $"{gun}");

    /// <summary>
    /// Takes("Move_Walk", 5) gives Move_Walk01 to Move_Walk05. The zero is fixed text, so the
    /// two-digit form holds for counts up to 9.
    /// </summary>
    static IEnumerable<string> Takes(string sound, int count = 3) => OneTo(count).Select(take => $"{sound}0{take}");

    void Templates()
    {
        WantTemplates("Role/Prefabs/", data.RoleDataList.Select(role => role.PrefabName));
        WantTemplates("Role/UI/", data.RoleDataList.Select(role => role.Name));
        WantTemplates(Define.P_WeaponPrefab, data.WeaponDic.Keys);
        WantTemplates(Define.P_EnemyPrefab, data.MonsterDataDic.Keys);
        foreach (var gun in Guns)
        {
            WantTemplates(Define.p_WeaponEffectPrefab + gun.Name, "Effect", "HitEffect");
            // The prewarm and self effects are wanted only of guns whose flag is above 0; for the
            // rest the list is empty and nothing is asked.
            WantTemplates(Define.p_WeaponEffectPrefab + gun.Name, gun.IsPrewarm > 0 ? ["PrewarmEffect"] : []);
            WantTemplates(Define.p_WeaponEffectPrefab + gun.Name, gun.IsSelfEffect > 0 ? ["SelfEffect"] : []);
        }

        foreach (var name in MeleeWeapons.Select(weapon => weapon.Name))
        {
            WantTemplates(Define.P_MeleeEft, $"Meel_Role_{name}");
            // DKD has a numbered effect for each of three blows, such as Melee_DKD_Role_OnHit1.
            // Other weapons get one empty suffix, which yields a plain Role_OnHit and
            // Monster_OnHit.
            foreach (var blow in name == "DKD" ? Each("1 2 3") : [""])
                WantTemplates($"{Define.P_MeleeEft}Melee_{name}_", $"Role_OnHit{blow}", $"Monster_OnHit{blow}");
        }

        WantTemplates("Effect/HitEffect/HitEffect", Each("0 1 2 3 4 5 6 7"));
        WantTemplates("Effect/", "Revive");
        WantTemplates(Define.P_PropEffect, Each("TouYunEffect SubSpeedEffect PoisoningEffect"));
        WantTemplates(Define.P_PropEffect, Each("UseDrug UseDrink UseFood Grenade"));
        WantTemplates("Prop/Prefabs/", Each("Gold_XS Gold_S Gold_M Gold_L Gold_XL Gold_XXL Gem_S Gem_L Gem_XL"));
        WantTemplates("Prop/Prefabs/", [.. Each("Ammo Gemp Drug Grenade Drink Oil"), .. DroppedGuns]);
        WantTemplates("Prop/Parachute/", Takes("XS_Prop_jiangluosan_"));
        WantTemplates("Prefabs/", "PlayerForward", "AutoEmitSelected");
        // Only modes that are both in the table and in the GameMode enum need a template; a row
        // with any other name is passed over.
        WantTemplates(Define.P_UIPrefab, data.ModeDictionnary.Keys.Intersect(Enum.GetNames<GameMode>()));
        WantTemplates(Define.P_UIPrefab, Each("BelletFont CountDown ResurrectionWindow WeaponTips UIName HpBar_Enemy"));
        WantTemplates(Define.P_UIPrefab, Each("playInfoMessage KillTips GrenadeAimUI Say VideoClip"));
        WantTemplates("Environment/", "XSJC", "TimeLightSystem/5001TimeLightSystem");

        // Scene names by index, shared with SceneOf below. An index used twice in the catalog
        // would throw here.
        var scenes = Host.Options.Catalog.Scenes.ToDictionary(scene => scene.Index, scene => scene.Name);
        // Wants a scene for each row of the map table, and for the numbers from 1 up to the camp's
        // own.
        foreach (var index in data.MapList.Select(map => map.Index).Concat(OneTo(Define.SceneId_MainCity)))
            Want(scenes.ContainsKey(index), $"There is no scene {index}.");
        WantTemplates("Environment/Running_", BattleModes.Select(SceneOf));
        WantTemplates("Environment/DangerZone_", SceneOf(nameof(GameMode.EatingChicken)));

        // A mode's Scene is a position in MapList, not a scene index; the row found there holds
        // the index. An index without a scene gives "?", so the check goes on and asks for a
        // template such as Environment/Running_?.
        string SceneOf(string mode) =>
            scenes.GetValueOrDefault(data.MapList[data.ModeDictionnary[mode].Scene].Index, "?");
    }

    /// <summary>
    /// The first row of ExpList is skipped, so its icon is not asked for. The prefixes must match
    /// the paths in the catalog, since a sprite is looked up by its whole path.
    /// </summary>
    void Pictures() => WantAll<Sprite>(
    [
        .. data.RoleDataList.Select(role => $"UI/MainHeadIcon/{role.Name}"),
        .. Guns.Select(gun => Define.P_UIWeaponImg + gun.Name),
        .. MeleeWeapons.Select(weapon => $"{Define.P_UIWeaponImg}JinZhan/{weapon.Name}"),
        .. Each("New Use Try").Select(badge => $"UI/RoleAndWeapon/{badge}"),
        .. data.ModeList.SelectMany(mode => new[] { mode.Icon, $"ModeIcon/{mode.Name}", $"ModeMainIcon/{mode.Name}" }),
        .. data.ExpList.Skip(1).Select(level => level.LevelIcon),
        .. data.RankHonorPreviewDictionary.Values.Select(preview => preview.IconPath),
        .. SignInDays.Select(day => day.Icon),
        .. Packs.Select(pack => pack.Icon),
        .. data.achievementDictionary.Values.SelectMany(steps => steps).Select(step => step.Icon),
    ]);

    void Noises()
    {
        // Weapons, guns and roles bring their own sounds by name: a new gun needs both an Equip
        // and a Reload. The ready and shoot takes of melee weapons are for the five listed by
        // name.
        string[] sounds =
        [
            .. Each("Flesh Wall Metal Role").SelectMany(material => Takes($"Impact_{material}")),
            .. Takes("Move_Walk", 5),
            .. Takes("Move_Run", 5),
            .. Each("Coin Gold Gem Battery Can Cure Bullet Energy Grenade").Select(item => $"Loot_{item}Pickup"),
            .. Each("Coin Gold Gem").Select(item => $"Loot_{item}Fall"),
            .. Each("Blind Poison Slow Money Dizzy").Select(buff => $"Battle_Buff{buff}"),
            .. Each("Bangalore Revive Hunger_Mild Hunger_Severe Supply_Renewal").Select(cue => $"Battle_{cue}"),
            .. Each("Equip Shoot Cancel Boom").Select(cue => $"Weapon_Grenade_{cue}"),
            .. Each("Weapon_BoomCrossbow_Boom Weapon_FlashBall_Boom"),
            .. data.RoleDataDic.Keys.SelectMany(role => Takes($"{role}_hunrt").Append($"{role}_Die")),
            .. Weapons.Select(weapon => $"Weapon_{weapon.Name}_Equip"),
            .. Guns.Select(gun => $"Weapon_{gun.Name}_Reload"),
            .. Each("Machete BaseballBat Katana FireAxe BigSpanner")
                .SelectMany(weapon => Takes($"Weapon_{weapon}_Ready_").Concat(Takes($"Weapon_{weapon}_Shoot_"))),
        ];
        // The list holds sound names, and SoundEffects.TemplateName turns each into the template
        // name that is looked up.
        WantTemplates(Define.P_EaxAudio, sounds.Select(SoundEffects.TemplateName));
        WantTemplates("Audio/BG/", data.MapList.SelectMany(map => map.BgmList));
    }

    // Runs every template's recipe, and the camp's, which finds the sounds, pictures and texts that they name.
    void Recipes()
    {
        foreach (var path in Host.Options.Catalog.Paths<Template>())
            Log.Guard(() => WantDefined(Resources.Require<Template>(path).Prototype));

        // The camp is loaded and run before its roots are walked, so that its objects are there to
        // be searched. It replaces the scene the game was in, which matters to any check that
        // follows.
        Scenes.Load(Define.SceneId_MainCity);
        game.Run(1);
        foreach (var root in SceneObject.AllRoots)
            WantDefined(root);

        // Inactive children are searched too, since a panel that starts hidden can also hold a
        // missing text.
        void WantDefined(SceneObject root)
        {
            foreach (var text in root.GetAllInChildren<Text>(includeInactive: true))
                Want(!text.Value.Contains(Language.Undefined), $"{text.SceneObject} shows a text that is missing.");
        }
    }
}
