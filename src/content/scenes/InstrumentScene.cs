/*
 * Puts several tools in one scene: two versions of the scenery for the quality switch, and a
 * second camera whose picture is shown on a card and can be saved. Choose links the buttons to the
 * quality component through the stored setting. The camera, the card and the saver share one
 * render texture.
 */
namespace Rotwick.Content;

/// <summary>The quality switch, the picture saver, the screen log and the frame read-out.</summary>
static class InstrumentScene
{
    public static void Build()
    {
        Workshop.Look(from: new(0, 16, -26), at: new(0, 0, 4));
        new SceneObject("Frames").Add<FrameHelper>();
        new SceneObject("Log").Add<ScreenLog>();

        // Both sceneries are built at once and the bare one starts hidden, so that a switch need
        // not build anything.
        var (full, bare) = (Workshop.Scenery(Workshop.Green), Workshop.Scenery(Workshop.BareGreen).Hidden());
        var quality = new SceneObject("Quality").Add(new Quality
        {
            high = full,
            low = bare,
            sceneMat = [full.Require<MeshRenderer>().Material, bare.Require<MeshRenderer>().Material],
        });

        var canvas = Workshop.NewCanvas();
        canvas.Actions(("Low", () => Choose(0)), ("Middle", () => Choose(1)), ("High", () => Choose(Quality.Best)));
        AddPictureSaver(canvas);

        void Choose(int level)
        {
            // The level must be stored first, since the update below is not handed one.
            GameData.Instance.SetInt(Consts.S_SetQuality, level);
            quality.UpdateLevelQuality();
            ScreenLog.PrintMsg($"Quality {level}", LogLevel.Warning);
        }
    }

    static void AddPictureSaver(SceneObject canvas)
    {
        // As large as the picture on the card, 360 by 360.
        var picture = new RenderTexture(360, 360);
        var model = new SceneObject("Model");
        RoleBodies.BuildForBattle(model, Define.DefaultRoleId);
        model.Add<ObjectRotate>();
        model.Transform.Rotation = Rotations.Yaw(200);

        var lens = new SceneObject("Portrait camera").At(0, 3, -8);
        lens.Transform.LookAt(new Vector3(0, 1.9f, 0));
        // With a target set, this camera draws into the texture that the card shows.
        lens.Add(new Camera { FieldOfView = 32, Target = picture });

        var card = canvas.Panel("Saver", Place.BottomRight(32, 32, 400, 500));
        card.Wash("Picture", Place.Top(0, 20, 360, 360), Color.White, new Sprite(picture));
        card.Prose("Hint", Place.BottomLeft(20, 12, 230, 96), "Save pictures while the mouse button is held", 22);
        // Starts disabled, so that a held mouse button saves nothing until the switch arms it.
        var saver = card.Add(new SavePng { rt = picture, IsEnabled = false });
        card.Switch("Armed", Place.BottomRight(20, 34, 120, 56)).Changed += isOn => saver.IsEnabled = isOn;
    }
}
