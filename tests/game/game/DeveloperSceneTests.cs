/*
 * Opens developer scenes by name and plays them as a user would: clicks, drags and held keys go in
 * through a TestGame, and positions, shown objects and read texts are checked afterwards. One
 * theory sweeps the names in DeveloperScenes.Names, and the other tests pin the behaviour of a
 * single scene or component. Objects are looked up by name through static calls, so the game has
 * to be created before the first lookup.
 */
using SkiaSharp;

namespace Rotwick.Game.Tests;

public class DeveloperSceneTests
{
    public static TheoryData<string> SceneNames => [.. DeveloperScenes.Names];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_opens_and_its_buttons_work(string name)
    {
        using var game = TestGame.InScene(name);

        // A scene without an Actions object runs the loop zero times and is judged by its error
        // list alone.
        foreach (var button in SceneObject.Find("Actions")?.Transform.Children ?? [])
        {
            game.Click(button.SceneObject);
            game.Run(1);
            Assert.Empty(game.TextFaults());
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The offsets are one second of travel: 7 units plain, half when Slowed, backwards when Dizzy,
    /// 1.25 times as far when Faster. The diagonal covers 4.455 on each axis, about 6.3 in all.
    /// </summary>
    [Theory]
    [InlineData(null, false, 7, 0)]
    [InlineData(null, true, 4.455f, 4.455f)]
    [InlineData("Slowed", false, 3.5f, 0)]
    [InlineData("Dizzy", false, -7, 0)]
    [InlineData("Faster", false, 8.75f, 0)]
    public void The_stand_alone_controller_walks_as_its_state_says(string? state, bool isDiagonal, float x, float z)
    {
        using var game = TestGame.InScene("TwinStick");
        var model = SceneObject.Find("Model")!.Transform;
        if (state is not null)
            game.Click(state);
        game.Hold(Key.D);
        game.Hold(isDiagonal ? Key.W : Key.D);
        game.Run(0.5f);
        // Measured from half a second into the walk, so its beginning does not count.
        var start = model.Position;

        game.Run(1);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, 0, z), model.Position - start), tolerance: 0.01);
        // The yaw follows the keys, not the travel: Dizzy moves towards negative X and still
        // expects 90.
        Assert.Equal(isDiagonal ? 45 : 90, model.EulerAngles.Y, tolerance: 1.0);
    }

    [Fact]
    public void The_preview_swings_a_living_role_and_a_second_beam_burns_its_full_time()
    {
        using var game = TestGame.InScene("EffectPreview");
        var player = SceneObject.FindComponent<CreateRole4Eft>()!.mainPlayer!;
        game.Run(1);
        game.ClickAt(new Vector2(100, Screen.Height - 50));
        Assert.Equal((true, "DKD"), (player.IsAlive, player.CurWeapon?.MyInfo.Name));

        game.Click("Fire beam");
        game.Run(0.5f);
        game.Click("Fire beam");
        game.Run(0.6f);
        // The first beam is 1.1 s old here and the second only 0.6 s, so an end due for the first
        // in between must not take the second away.
        Assert.True(game.Shows("Beam"));
        game.RunUntil(() => !game.Shows("Beam") && player.CurWeapon?.MyInfo.Name == "AK47", within: 2);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_campaign_turns_by_drag_and_by_click_and_stops_at_its_ends()
    {
        using var game = TestGame.InScene("Placeholders");
        var (left, right) = (Screen.Size * new Vector2(0.3f, 0.6f), Screen.Size * new Vector2(0.7f, 0.6f));

        // More turns back than the start can need; the extra ones must stop at Chapter 1.
        for (var turn = 0; turn < 6; turn++)
            game.Drag(left, right);
        Assert.Equal(("Chapter 1", false), (game.Reads("Card/Name"), game.Shows("Last")));

        game.Drag(right, left);
        game.Click("Next");
        Assert.Equal("Chapter 3", game.Reads("Card/Name"));
    }

    [Fact]
    public void The_warehouse_describes_the_one_prop_that_is_selected()
    {
        using var game = TestGame.InScene("Placeholders");
        Array.ForEach(["Warehouse", "GrenadeText", "DrinkText"], game.Click);

        Assert.Equal((Kit.Words("DrinkText"), "这个物品的数量是：2"), (game.Reads("Card/Name"), game.Reads("Card/Text")));
        Assert.Equal((false, true), (game.Shows("GrenadeText/Selection"), game.Shows("DrinkText/Selection")));
    }

    [Fact]
    public void The_phone_rises_rattles_back_to_its_place_and_sinks_out_of_sight()
    {
        using var game = TestGame.InScene("RolePurchase");
        var phone = SceneObject.Find("Phone")!.Transform;
        game.Run(1);
        game.Click("Search");
        game.Run(2.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.92f, 0), phone.LocalPosition), tolerance: 0.001);

        game.Click("Close");
        game.RunUntil(() => !game.Shows("Phone"), within: 0.4f);
    }

    [Theory]
    [InlineData("Low", 0, false, false)]
    [InlineData("Middle", 1, true, false)]
    [InlineData("High", 2, true, true)]
    public void The_quality_switch_follows_its_stored_level(string button, int level, bool isFull, bool blooms)
    {
        using var game = TestGame.InScene("Instruments");
        var quality = SceneObject.FindComponent<Quality>()!;
        game.Click(button);

        Assert.Equal((level, isFull, !isFull), (Graphics.QualityLevel, quality.high.IsActive, quality.low.IsActive));
        Assert.Equal((blooms, blooms), (Camera.Main!.Bloom, Camera.Main.Vignette));
    }

    [Fact]
    public void The_lobby_leads_back_to_the_camp()
    {
        using var game = TestGame.InScene("Lobby");

        game.Press(Key.Escape);
        game.RunUntilCamp();

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_held_mouse_button_saves_a_true_picture_in_every_frame()
    {
        using var game = TestGame.InEmptyScene();
        // Colours are premultiplied: blue 128 at alpha 128 is a straight 128 * 255 / 128 = 255,
        // the value expected in the file.
        var picture = new RenderTexture(2, 1) { Reader = () => [255, 0, 0, 255, 0, 0, 128, 128] };
        new SceneObject("Saver").Add(new SavePng { rt = picture });

        game.Hold(Key.MouseLeft);
        game.RunFrames(2);
        game.Release(Key.MouseLeft);

        var files = Directory.GetFiles(SavePng.Folder);
        // GetFiles promises no order, but each frame saves the same picture, so whichever comes
        // first will do.
        using var saved = SKBitmap.Decode(files[0]);
        Assert.Equal(3, files.Length);
        Assert.Equal([new SKColor(255, 0, 0), new SKColor(0, 0, 255, 128)], saved.Pixels);
    }
}
