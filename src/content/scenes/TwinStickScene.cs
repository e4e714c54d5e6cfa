/*
 * Puts a townsperson with a gun under a PlayerController and lets sticks and buttons act on it.
 * Build makes the tagged sticks first, then the model, its bones and the controller, whose opening
 * calls wait for a tween to complete. From then on a Motion on the model reads the walking stick
 * for the legs and moves the camera, while the buttons call the controller directly or through
 * Fall and Recover.
 */
namespace Rotwick.Content;

/// <summary>A model under the stand-alone controller, with its three sticks and a button for each ailment.</summary>
static class TwinStickScene
{
    const float Speed = 7;

    /// <summary>
    /// Serves both as the camera's first position, aimed at the origin, and as its distance from
    /// the model later. Since only the position is updated, the angle set at the start keeps the
    /// model in the middle.
    /// </summary>
    static readonly Vector3 CameraOffset = new(0, 22, -17);

    public static void Build()
    {
        var eye = Workshop.Look(CameraOffset, at: Vector3.Zero).Transform;
        Workshop.Scenery(Workshop.Green);

        var canvas = Workshop.NewCanvas();
        var walk = Stick(canvas, MainPlayer.MoveStickTag, Place.BottomLeft(72, 150, 256, 256), null).Badged("W A S D");
        walk.SceneObject.Add<StickKeys>();
        Stick(canvas, MainPlayer.ShotStickTag, Place.BottomRight(72, 150, 256, 256), Icons.Crosshair);
        Stick(canvas, MainPlayer.GrenadeStickTag, Place.BottomRight(360, 150, 190, 190), Icons.Grenade);

        var model = new SceneObject("Model");
        var bones = RoleBodies.Embody(model, Townsperson.WithId(Define.DefaultRoleId).NearMesh, PlayerGraph.Shared);
        // Hung from the hand's bone, so that the gun follows the animation.
        bones[Rig.RightHand].SceneObject.Show("Gun", WeaponModels.Named(Define.DefaultWeaponName).Near);
        model.Add(new CharacterController { Radius = 0.7f, Height = 3 });
        var controller = model.Add(new PlayerController { isRota = true, notesSpeed = Speed, moveSpeed = Speed });
        // These calls are left to the completion of a zero delay instead of being made inline.
        // Keep their order: the role's details go in before the wait for the war and the weapon's
        // trigger.
        Tween.Delay(controller, 0).OnComplete(() =>
        {
            controller.InitRoleInfo(model.Name);
            controller.WaitWar();
            controller.EnterTriggerofName("Pistol");
        });

        // The controller leaves the legs and the camera to the scene.
        model.Add(new Motion((it, _) =>
        {
            // Any push of the stick, however slight, counts as moving; only an exact zero stops
            // the legs.
            model.Require<Animator>().SetBool(PlayerAnimation.Move, walk.Axis != Vector2.Zero);
            eye.Position = it.Position + CameraOffset;
        }));

        canvas.Actions(
            ("Faster", () => controller.AddSpeed(0.25f)),
            ("Slowed", controller.OpenSubSpeed),
            ("Dizzy", controller.OpenChaos),
            ("Fall", Fall),
            ("Recover", Recover));

        void Fall()
        {
            controller.Dead();
            controller.EnterTriggerofName("Dead1");
        }

        void Recover()
        {
            controller.UpSpeed();
            controller.CloseSubSpeed();
            controller.CloseChaos();
            // Recover also serves for the slowed and dizzy states, when the model is still
            // upright. The check keeps the revival from being triggered unless the fall is what
            // the death layer is playing.
            if (controller.IsPlayAnimtor(PlayerAnimation.DeathLayer, "Dead1"))
                controller.EnterTriggerofName("Revive1");
        }
    }

    static Joystick Stick(SceneObject canvas, string tag, Place place, Sprite? icon)
    {
        var stick = canvas.Stick(tag, place, thumbSize: 110, Theme.Blue, icon);
        stick.SceneObject.Tag = tag;
        return stick;
    }
}
