/*
 * Checks what a battle tells the player: names, floating numbers, health bars, messages, the score
 * and the layout of the HUD. xUnit creates the class anew for each test case, so each begins with
 * a fresh battle and a rival 8 units away, and Dispose ends it. Several tests provoke the same
 * feedback twice and compare the objects, because labels and bars are meant to be reused.
 */
namespace Rotwick.Game.Tests;

public sealed class FeedbackTests : IDisposable
{
    /// <summary>
    /// The name looks like a markup tag, so a label that did not escape it would lose part of it.
    /// </summary>
    const string Name = "<size=9>A";

    readonly TestGame game =
        TestGame.InBattle(GameMode.EatingChicken, new TestSetup().Storing(GameDataKey.MyName, Name));

    readonly CvnPlayer rival;

    /// <summary>
    /// Field initialisers run before the constructor body, so the battle already exists here.
    /// </summary>
    public FeedbackTests() => rival = game.StageDuel(distance: 8);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_name_is_shown_as_it_was_typed()
    {
        game.Kill(rival, by: game.Player);

        var seen = game.Texts.Select(Markup.Strip).ToList();
        Assert.Contains(Name, seen);
        Assert.Contains($"{Name} took out {rival.MyName}", seen);
    }

    /// <summary>
    /// The same 305 is drawn in four spellings, the style choosing the characters: 3, 0 and 5
    /// become R, O and T in the first.
    /// </summary>
    [Theory]
    [InlineData(DPSType.shouji, "ROT")]
    [InlineData(DPSType.gongji, "DAF")]
    [InlineData(DPSType.baoji, "!305")]
    [InlineData(DPSType.jiaxue, "+daf")]
    public void A_number_is_spelled_in_its_style_and_its_label_is_used_again(DPSType style, string spelling)
    {
        var first = Float();
        // 0.7 seconds outlast the 0.6 given to the number, so its label must be free for the next
        // call.
        game.Run(0.7f);
        Assert.DoesNotContain(spelling, game.Texts);
        Assert.Same(first, Float());

        Text Float()
        {
            UseBelletFont.Instance.UseFont(305, rival.GetPosition(), style, 0.6f);
            return SceneObject.FindComponents<Text>().Single(text => text.Value == spelling);
        }
    }

    /// <summary>
    /// The hits come at 0 and 1 second. At 2 the bar must still be there, which it owes to the
    /// second hit, and by 2.4 it must be free for the player.
    /// </summary>
    [Fact]
    public void A_health_bar_stays_while_hits_keep_coming_and_then_serves_another()
    {
        game.Hurt(rival, 50, by: game.Player);
        var bar = rival.myHpBar!;
        game.Run(1);
        game.Hurt(rival, 50, by: game.Player);
        game.Run(1);
        // The cast avoids an integer division, which would give 0 for a wounded rival.
        Assert.Equal((1f, (float)rival.Hp / rival.MaxHp), (MathF.Round(bar.hp.Alpha), bar.hp.Fill));

        game.Run(0.4f);
        Assert.Null(rival.myHpBar);
        game.Hurt(game.Player, 50, by: rival);
        Assert.Same(bar, game.Player.myHpBar);
    }

    [Fact]
    public void Messages_rise_and_their_labels_are_used_again()
    {
        for (var round = 0; round < 2; round++)
        {
            for (var miss = 0; miss < 10; miss++)
                rival.ShowMissTip();
            game.Run(0.4f);
            Assert.True(SceneObject.FindComponent<InfoMessage>()!.messageText.Transform.LocalPosition.Y > 20);
            game.Run(0.2f);
        }

        // Twenty messages in two rounds leave only ten labels, so the second round took over those
        // of the first.
        Assert.Equal(10, SceneObject.FindComponent<PlayerInfoManager>()!.ifms.Count);
    }

    [Fact]
    public void The_score_is_kept_up_to_date_for_the_whole_battle()
    {
        // Nobody may die during the 200 seconds, or the counts below would depend on how the
        // battle went.
        foreach (var player in game.Battle.PlayerList)
            player.IsInvincible = true;
        game.Run(200);

        // The two rivals skipped and the player make the 3 survivors.
        foreach (var victim in game.Rivals.Skip(2))
        {
            victim.IsInvincible = false;
            game.Kill(victim, by: game.Player);
        }

        game.Run(2);
        Assert.Equal(("3", "17"), (game.Reads("Survivors/Count"), game.Reads("Score")));
    }

    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1280, 960)]
    [InlineData(2560, 1080)]
    public void After_a_resize_nothing_overlaps_or_is_cut(int width, int height)
    {
        foreach (var (index, other) in game.Rivals.Index())
            game.Place(other, game.Player.GetPosition() + Maths.Direction(40 * index) * 70);

        Screen.Resize(width, height);
        game.Run(1);

        var markers = SceneObject.FindComponents<RoleTips>().Select(marker => marker.tipsPos.Transform);
        var panels = SceneObject.Find(
            "Play/Top")!.Transform.Children.Concat(SceneObject.Find("Play/Bottom")!.Transform.Children);
        var shown = panels.Concat(markers).Where(widget => widget.SceneObject.IsActive)
            .Select(widget => (widget.SceneObject.Name, Area: AreaOf(widget.SceneObject.Box!))).ToList();
        Assert.Equal(game.Rivals.Count, shown.Count(widget => widget.Name == "Shown"));
        Assert.All(shown, widget => Assert.True(IsOnTheScreen(widget.Area), widget.Name));
        // A widget overlaps its own area, so exactly one match means that it touches no other.
        Assert.All(shown, widget => Assert.Single(shown, other => other.Area.Overlaps(widget.Area)));
        Assert.DoesNotContain(SceneObject.FindComponents<Text>(), text => text.IsCut);

        // The corners of a round control's square are empty.
        static Rect AreaOf(Box box) =>
            box.ScreenRect.Grow(box.Size.X == box.Size.Y ? -0.15f * box.ScreenRect.Width : 0);

        // Two opposite corners are enough, as both rectangles are upright.
        static bool IsOnTheScreen(Rect area) => Screen.Rect.Contains(area.Min) && Screen.Rect.Contains(area.Max);
    }
}
