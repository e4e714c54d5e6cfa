/*
 * Runs the change from camp to battle and back, and checks what is sent, played and cleaned up on
 * the way. One test records scene and battle events through EventCenter while it asks to leave
 * several times. The other starts a battle with given sound switches and counts the sources that
 * play.
 */
namespace Rotwick.Game.Tests;

public class StageTests
{
    [Fact]
    public void Every_battle_is_entered_and_left_once_however_often_the_way_out_is_asked_for()
    {
        using var game = TestGame.InCamp();
        var story = new List<string>();
        var hub = EventCenter.Instance;
        hub.AddListener<int>(Define.EvtId_OnSceneLoadOver_0i, stage => story.Add($"{stage}"));
        hub.AddListener(Define.EvtId_OnEnterFightingScene, () => story.Add("enter"));
        hub.AddListener(Define.EvtId_OnLeaveFightingScene, () => story.Add("leave"));

        game.Click("BattleBtn");
        // Three entries, "2 666 enter", mean that the first battle has begun. The next wait is for
        // seven, as leaving and entering again adds "leave 2 666 enter".
        game.RunUntil(() => story.Count == 3);
        Leave(Define.SceneId_WifiLobby, Define.SceneId_Fighting);
        game.RunUntil(() => story.Count == 7);
        Leave(Define.SceneId_MainCity, Define.SceneId_MainCity);
        game.RunUntilCamp();

        Assert.Equal("2 666 enter leave 2 666 enter leave 2 3", string.Join(' ', story));
        Assert.Empty(game.Errors);
        Assert.Null(PoolBase.Instance.GetPool("M9Effect"));

        void Leave(params int[] stages)
        {
            hub.SendEvent(Define.EvtId_EndFighting);
            foreach (var stage in stages)
                hub.SendEvent(Define.EvtId_ChangeScene_0i, stage);
        }
    }

    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(0, 1, 0)]
    public void Effects_and_music_obey_their_own_switches_and_a_busy_source_is_left_alone(
        int audio, int music, int impacts)
    {
        using var game = TestGame.InCamp(
            new TestSetup().Storing(GameDataKey.Audio, audio).Storing(GameDataKey.Music, music));
        game.Click("BattleBtn");
        game.RunUntil(() => game.Shows("AudiosRoot"));

        AudioMgr.Instance.PlayBGM();
        // No frame runs between the hits, so a source started by an early hit is still busy at the
        // later ones. Of 40 hits only three sources may play, and none with audio off.
        for (var hit = 0; hit < 40; hit++)
            AudioMgr.Instance.HitSound(hit % 2 == 0 ? 1 : 7, Vector3.Zero);

        var effects = SceneObject.Find("AudiosRoot")!.GetAllInChildren<AudioSource>();
        Assert.Equal(impacts, effects.Count(source => source.IsPlaying));
        Assert.Equal(music == 1, SceneObject.Find($"Royale{Template.CopySuffix}")!.Require<AudioSource>().IsPlaying);
    }
}
