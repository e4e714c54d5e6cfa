/*
 * Breaks one template and six table entries in a running game and expects ContentCheck to report
 * all seven. The template goes in through the setup, before the game starts, while the tables are
 * edited afterwards, so the check must read them as they stand when it runs.
 */
namespace Rotwick.Game.Tests;

public class ContentCheckTests
{
    [Fact]
    public void The_check_finds_what_is_broken_on_purpose()
    {
        using var game = TestGame.InEmptyScene(new TestSetup
        {
            Content = catalog => catalog.AddTemplate("Signs", new Template("Sign", sign =>
                sign.Label("Caption", Place.Whole(), Kit.Words("NoSuchText")))),
        });
        var data = DataCenter.Instance;
        data.RoleDataDic[10002].LevelArgsDic.Remove(4);
        data.RoleDataDic[10003].StaticArgs.PrefabName = "10003_Juggler";
        data.WeaponDic["MP5"].StaticArgs.Unlock = "DL4";
        data.GPAILevelDic[10005].Remove(7);
        data.sginsDictionary[0][0].Icon = "UI/Icons/Turnip";
        data.shopsDictionary[2][0].Name = "Wheelbarrow";

        HashSet<string> expected =
        [
            "The levels of role 10002 do not run from 1 without a gap.",
            "There is no Template at Role/Prefabs/10003_Juggler.",
            "MP5 cannot be had by DL4.",
            "GrabPoints: role 10005 has no rival of level 7.",
            "There is no Sprite at UI/Icons/Turnip.",
            "There is no text Wheelbarrow.",
            "Sign/Caption shows a text that is missing.",
        ];
        // The findings must include the expected ones, but more may turn up, as one edit can upset
        // several rules.
        Assert.Superset(expected, ContentCheck.Run(game).ToHashSet());
    }
}
