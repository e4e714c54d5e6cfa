/*
 * Names the design events and gathers them into the list that GameAnalyticsEvent loads in Init. An
 * id goes out through SendEvent only if GetIds returned it, which happens in the published build
 * alone. RoleUnlocks serves twice: it is spread into that list, and it is indexed by role id to
 * find the event of an unlocked role.
 */
namespace Rotwick.Game;

/// <summary>The design events. "ffa" is the score mode, "royale" the battle royale.</summary>
public static class GAEvtId
{
    public const string QP_start_app = "start_app";
    public const string QP_start_loading = "start_loading";
    public const string QP_start_mainscene = "start_mainscene";
    /// <summary>
    /// SendByMode takes the royale id first and the ffa id second. Both are strings, so a swapped
    /// pair compiles and reports the wrong mode.
    /// </summary>
    public const string QP_start_ffa = "start_ffa";
    public const string QP_finish_ffa = "finish_ffa";
    public const string QP_start_royale = "start_royale";
    public const string QP_finish_royale = "finish_royale";
    public const string QP_click_2x_ffa = "click_2x_ffa";
    public const string QP_finish_2x_ffa = "finish_2x_ffa";
    public const string QP_click_2x_royale = "click_2x_royale";
    public const string QP_finish_2x_royale = "finish_2x_royale";
    public const string QP_honor1 = "honor1";
    public const string QP_honor2 = "honor2";
    public const string QP_honor3 = "honor3";
    public const string QP_honor4 = "honor4";
    public const string QP_honor5 = "honor5";
    public const string QP_honor6 = "honor6";
    public const string QP_honor7 = "honor7";
    public const string QP_honor8 = "honor8";
    public const string QP_honor9 = "honor9";
    public const string QP_honor10 = "honor10";
    /// <summary>
    /// The unlock ids also form the saved flags, as in "quillpineunlock_dafu", so changing one
    /// makes an already unlocked role report again.
    /// </summary>
    public const string QP_unlock_dafu = "unlock_dafu";
    public const string QP_unlock_haitao = "unlock_haitao";
    public const string QP_unlock_baolienv = "unlock_baolienv";
    public const string QP_unlock_heimei = "unlock_heimei";
    public const string QP_unlock_yexiansheng = "unlock_yexiansheng";
    public const string QP_unlock_lili = "unlock_lili";
    public const string QP_unlock_meisi = "unlock_meisi";
    public const string QP_unlock_jieke = "unlock_jieke";
    public const string QP_unlock_tiaoyetailang = "unlock_tiaoyetailang";
    public const string QP_unlock_zhanmushi = "unlock_zhanmushi";
    public const string QP_unlock_zhenni = "unlock_zhenni";
    public const string QP_unlock_apudula = "unlock_apudula";
    public const string QP_unlock_aiyinsi = "unlock_aiyinsi";
    public const string QP_unlock_ruien = "unlock_ruien";
    public const string QP_unlock_lianhua = "unlock_lianhua";
    public const string QP_unlock_shawadi = "unlock_shawadi";
    public const string QP_no1_royale = "no1_royale";
    public const string QP_no2_royale = "no2_royale";
    public const string QP_no3_royale = "no3_royale";
    public const string QP_no1_ffa = "no1_ffa";
    public const string QP_no2_ffa = "no2_ffa";
    public const string QP_no3_ffa = "no3_ffa";

    /// <summary>One for each role, in the order of the roles' ids.</summary>
    public static IReadOnlyList<string> RoleUnlocks { get; } =
    [
        QP_unlock_dafu, QP_unlock_haitao, QP_unlock_baolienv, QP_unlock_heimei, QP_unlock_yexiansheng, QP_unlock_lili,
        QP_unlock_meisi, QP_unlock_jieke, QP_unlock_tiaoyetailang, QP_unlock_zhanmushi, QP_unlock_zhenni,
        QP_unlock_apudula, QP_unlock_aiyinsi, QP_unlock_ruien, QP_unlock_lianhua, QP_unlock_shawadi,
    ];

    /// <summary>
    /// The 43 ids are 11 for starts, finishes and doubles, 10 honors, 16 roles and 6 placings. A
    /// role added to RoleUnlocks is included by the spread, while any other new constant must be
    /// written in here or SendEvent ignores it. Roles are looked up by roleid minus DefaultRoleId,
    /// so the default role takes index 0 and the last entry index 15; a role beyond that finds no
    /// id and is skipped. Inserting a role in the middle would shift the events of those after it.
    /// </summary>
    public static List<string> GetIds() => Release.Only(
    [
        QP_start_app, QP_start_loading, QP_start_mainscene, QP_start_ffa, QP_finish_ffa, QP_start_royale,
        QP_finish_royale, QP_click_2x_ffa, QP_finish_2x_ffa, QP_click_2x_royale, QP_finish_2x_royale, QP_honor1,
        QP_honor2, QP_honor3, QP_honor4, QP_honor5, QP_honor6, QP_honor7, QP_honor8, QP_honor9, QP_honor10,
        .. RoleUnlocks,
        QP_no1_royale, QP_no2_royale, QP_no3_royale, QP_no1_ffa, QP_no2_ffa, QP_no3_ffa,
    ]);
}
