/*
 * Checks manual aiming and the camera that follows the player in a running battle. The scene is
 * staged by hand with Line, Place or a box as scenery, the game runs for some seconds, and
 * positions, lost health and the field of view are read off.
 */
namespace Rotwick.Game.Tests;

public class AimAndCameraTests
{
    [Theory]
    [InlineData("AK47")]
    [InlineData("AWP")]
    [InlineData("Flamethrower")]
    [InlineData("ShockWave")]
    public void Aiming_by_hand_hits_whoever_is_under_the_cursor_and_puts_the_readied_effect_away(string gun)
    {
        var setup = new TestSetup().Carrying(gun).Storing(GameDataKey.EmitMode, (int)EmitType.ManualEmit);
        using var game = TestGame.InBattle(GameMode.EatingChicken, setup);
        // The rival 3 away is the closer target but lies on the other side of the player from the
        // chosen one at 11. A shot that ignored the cursor and went for the nearest would hurt the
        // wrong one.
        var (nearer, chosen) = (game.Line(game.StageDuel(distance: 5), -3), game.Line(game.Rivals[1], 11, aside: 2));
        game.Place(game.Player, game.Player.GetPosition(), heading: 0);
        game.Run(1);

        game.PointAt(chosen.GetPosition());
        game.Hold(Key.MouseLeft, seconds: 1);
        game.Run(2);

        Assert.Equal((true, false), (chosen.HpLost() > 0, nearer.HpLost() > 0));
        Assert.Null(SceneObject.FindComponent<IShowPrewarmEffect>());
        Assert.Equal(FollowPlayer.NormalView, Camera.Main!.FieldOfView);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_camera_climbs_over_whatever_hides_the_avatar_and_never_turns()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        game.StageDuel(distance: 10);
        var (camera, avatar) = (Camera.Main!.Require<FollowPlayer>(), game.Player.GetPosition());
        // The tower is 10 high and covers the strip from 4 to 8 behind the avatar, so it stands
        // between avatar and camera.
        var tower = new SceneObject("Tower") { Layer = FollowPlayer.MaskName }.At(avatar + new Vector3(0, 5, -6));
        tower.Add(new BoxCollider { Size = new Vector3(6, 10, 4) });

        game.Run(2);
        Assert.InRange(avatar.Z - camera.Transform.Position.Z, 5, 12);
        Assert.Equal(0, camera.Transform.Forward.X, tolerance: 1e-4);

        tower.Destroy();
        EventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, 0.1f, 3f);
        game.Run(2);
        Assert.InRange(Vector3.Distance(avatar + camera.offset, camera.Transform.Position), 0, 0.1f);
    }
}
