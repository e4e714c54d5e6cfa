/*
 * Checks scenery that reacts or moves by itself: a roof that clears away above players, a spinning
 * object, a blinking lamp and a place that makes a sound. The roof tests take a hall from Hall and
 * visitors from PlayerAt, then move the visitors and let time run. The sound test needs a battle
 * instead, because it tells the human player from a rival.
 */
using Rotwick.Content;

namespace Rotwick.Game.Tests;

public class SceneryTests
{
    static readonly Vector3 outdoors = new(0, 0, -1);

    [Fact]
    public void A_roof_is_away_while_a_player_is_under_it_and_then_settles_back()
    {
        using var game = TestGame.InEmptyScene();
        var (roof, indoors) = Hall();
        var rest = roof.Transform.Position;
        var player = PlayerAt(indoors);

        // The roof first rises and is then switched off: 0.15 s sees it on its way, 0.35 s sees it
        // gone.
        game.Run(0.15f);
        Assert.True(roof.Transform.Position.Y > rest.Y + 1);
        game.Run(0.2f);
        Assert.False(roof.IsActive);

        player.At(outdoors);
        game.Run(0.5f);
        Assert.True(roof.IsActive);
        Assert.Equal(rest, roof.Transform.Position);
    }

    [Fact]
    public void Stepping_in_and_straight_out_leaves_the_roof_on()
    {
        using var game = TestGame.InEmptyScene();
        var (roof, indoors) = Hall();
        var player = PlayerAt(indoors);

        game.Run(0.1f);
        // The visitor leaves while the roof is still being cleared away, and the end of that must
        // not switch it off afterwards.
        player.At(outdoors);
        game.Run(1);

        Assert.True(roof.IsActive);
        Assert.Equal(Vector3.One, roof.Transform.LocalScale);
    }

    [Fact]
    public void The_roof_waits_for_the_last_player_to_leave_or_die()
    {
        using var game = TestGame.InEmptyScene();
        var (roof, indoors) = Hall();
        var (leaver, stayer) = (PlayerAt(indoors), PlayerAt(indoors + Vector3.UnitX * 2));
        game.Run(0.5f);

        leaver.At(outdoors);
        game.Run(0.5f);
        Assert.False(roof.IsActive);

        // This plays the death: the visitor stays in its place but must no longer count as being
        // there.
        stayer.Require<CharacterController>().IsEnabled = false;
        game.Run(0.5f);
        Assert.True(roof.IsActive);
    }

    [Fact]
    public void A_spin_waits_for_its_delay_lasts_its_life_and_is_undone_by_disabling()
    {
        using var game = TestGame.InEmptyScene();
        var spin = new SceneObject("Top").Add(new YRotate { RotationSpeedY = 3, delayTime = 1, lifeTime = 2 });

        game.Run(0.9f);
        Assert.Equal(0, spin.Transform.EulerAngles.Y);
        game.Run(4);
        // Delay and life are both over by now, so 60 degrees is the whole turn: 2 s at 30 a
        // second. The tolerance allows for a frame more or less.
        Assert.Equal(60, spin.Transform.EulerAngles.Y, tolerance: 1.1);
        spin.IsEnabled = false;
        Assert.Equal(0, spin.Transform.EulerAngles.Y);
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 5, 17)]
    public void A_lamp_blinks_in_bursts_and_comes_back_to_its_own_brightness(bool isFire, int fewest, int most)
    {
        const float interval = 6;
        using var game = TestGame.InEmptyScene();
        var light = new SceneObject("Lamp").Add(new Light { Intensity = 2 });
        light.SceneObject.Add(new LightFlicker { interval = interval, speed = 0.1f, value = 0, isFire = isFire });
        // Starts the count at the first dimming, so that a burst is seen from its beginning.
        game.RunUntil(() => light.Intensity < 2, within: 20 * interval);

        var (blinks, wasDark) = (0, false);
        game.FrameRan += () =>
        {
            // Counts only the frame that turns dark: light, dark, dark, light, dark makes 2. So
            // wasDark must be updated after the count.
            blinks += light.Intensity < 1 && !wasDark ? 1 : 0;
            wasDark = light.Intensity < 1;
        };
        game.Run(interval - 1);

        Assert.InRange(blinks, fewest, most);
        Assert.Equal(2, light.Intensity);
    }

    [Fact]
    public void A_place_sounds_for_the_human_alone_and_only_when_it_may()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        game.FreezeRivals();
        var zone = new SceneObject("Place").At(outdoors);
        var source = zone.Add(Sounds.Source("UI_Click"));
        zone.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        zone.Add(new SpecialAudioHelper { Interval = 5 });

        Assert.False(IsHeardBy(game.Rivals[0]));
        game.Profile.OptionAudio = 0;
        // The muted visit must not use up the 5 s interval, or the next one would stay silent.
        Assert.False(IsHeardBy(game.Player));
        game.Profile.OptionAudio = 1;
        Assert.True(IsHeardBy(game.Player));
        Assert.False(IsHeardBy(game.Player));
        game.Run(5);
        Assert.True(IsHeardBy(game.Player));

        bool IsHeardBy(CvnPlayer visitor)
        {
            // Stopped first, so that a playing source can only come from this visit.
            source.Stop();
            game.Place(visitor, outdoors);
            game.RunFrames(2);
            var isHeard = source.IsPlaying;
            // Steps 6 units away, outside the radius of 2, so the next visit is a new entry. Human
            // and rival go to opposite sides.
            game.Place(visitor, outdoors + Vector3.UnitX * 6 * (visitor == game.Player ? 1 : -1));
            game.RunFrames(2);
            return isHeard;
        }
    }

    static (SceneObject Roof, Vector3 Indoors) Hall()
    {
        var hall = Maps.HarbourTown.Raise().GetInChildren<WuDingController>()!;
        return (hall.wuding, hall.Transform.Position);
    }

    static SceneObject PlayerAt(Vector3 place)
    {
        var player = new SceneObject("Visitor") { Tag = Define.T_Player }.At(place);
        player.Add(new CharacterController { Radius = 0.7f, Height = 3 });
        return player;
    }
}
