/*
 * Looks up text ids and reports those that have no text or the wrong number of places for values.
 * Words groups the ids by how many values their texts take, mixing the fixed lists with ids built
 * from the tables, and hands each group to WantTexts, which adds to the shared findings. An id
 * belongs in one group, as no text can meet two counts.
 */
namespace Rotwick.Playtest;

// The text ids that the code or the tables name.
public sealed partial class ContentCheck
{
    const string PlainTexts = """
        Miss Dodge SubSpeed GrowBlind Chaos Poisoning CancelThrow PropMax AmmoMax
        GoldText Gem DrinkText GrenadeText DrugText Kill Monster ToxicFog
        ResurrectionCountDownTips ToxicFogMove AirdropSuply MyRankText OverWin
        XSJC_SupplyTips Target_MoveForward Target_RepelTheEnemy Target_WaitForAirdrop Target_ToObtainSupplies
        Target_DefeatIncomingEnemies Target_ContinueToMove Target_EscapeTheFog UsingGrenadesTips LeaveAName
        RuleDescription JQQD JQQDModePlay MainText0 UnlockRole UnlockMode UnlockWeapon Camp Arsenal
        CloseCombatWeaponDps Uc_XS IsBuy PurchaseFailure Consume Buy PlayGmae Unfinished Available Received
        """;

    const string TextsOfOneValue = """
        CountDown NO KillNum ModeUnlockLevel Uc_LV Uc_LD Uc_CJ Uc_DL Uc_ZS Uc_LB Day
        WeaponDPS WeaponChuantou WeaponKG WeaponAmmunition WeaponCrit CheckpointName CheckpointNum CompletionTips
        """;

    void Words()
    {
        WantTexts(values: 1, [.. Each(TextsOfOneValue), .. data.achievementDictionary.Keys]);
        WantTexts(values: 2, ["MaxCheckpoints"]);
        WantTexts(values: 3, ["LvUpTips"]);
        // A TextKey such as A_B stands for two ids, A and B. Explanations that start with X and
        // pack fields of 0 are left out, as they are not looked up as ids.
        WantTexts(values: 0,
        [
            .. Each(PlainTexts),
            .. data.ModeDictionnary.Keys.SelectMany(mode => With(mode, "MainText", "VictoryGoal", "ModePlay")),
            .. data.RoleDataList.SelectMany(role => With(role.Name, "Speciality", "Resume")),
            .. Guns.Select(gun => $"{gun.Name}Text"),
            .. MeleeWeapons.Select(weapon => weapon.Name),
            .. SignInDays.Select(day => day.Explain).Where(explanation => !explanation.StartsWith('X')),
            .. data.RankHonorPreviewDictionary.Values.SelectMany(preview => preview.TextKey.Split('_')),
            .. Packs.SelectMany(pack => new[] { pack.Name, pack.Text1, pack.Text2 }).Except(["0"]),
        ]);

        // Yields the bare id as well, so a mode with three endings needs four texts.
        static IEnumerable<string> With(string id, params string[] endings) =>
            endings.Select(ending => id + ending).Prepend(id);
    }

    /// <summary>
    /// Tries one number more than wanted, so that a surplus place shows: for 1 value, {0} passes,
    /// but {0} with {1} counts 2 and fails. Counting stops at the first gap, so {1} alone counts 0.
    /// </summary>
    void WantTexts(int values, IEnumerable<string> ids)
    {
        foreach (var id in ids)
        {
            var text = Kit.Words(id);
            var places = Enumerable.Range(0, values + 1).TakeWhile(value => text.Contains($"{{{value}}}")).Count();
            if (text == Language.Undefined)
                findings.Add($"There is no text {id}.");
            else
                Want(places == values, $"The text {id} must have places for {values} values.");
        }
    }
}
