/*
 * Builds the move stick, fire control and grenade stick in the bottom layer, and hands the melee
 * and run buttons to the caller to keep. Each stick gets a tag from MainPlayer and a component
 * through which keys or the mouse work it. The fire and grenade sticks take their axis from the
 * cursor by way of FromThePlayerTo, which needs the main player to exist by then. Shots keep only
 * the direction, while grenades keep the distance too.
 */
namespace Rotwick.Content;

/// <summary>The sticks and buttons in the two bottom corners, and the keys and mouse buttons that work them.</summary>
static class FightControls
{
    const float FireSize = 208;

    public static void AddSticks(SceneObject bottom)
    {
        AddMoveStick(bottom);
        AddFireControl(bottom);
        AddGrenadeStick(bottom);
    }

    public static SceneObject MeleeButton(SceneObject bottom) =>
        HeldButton(bottom, "BtnMelee", Place.BottomRight(292, 262, 100, 100), Symbol.Fist, Key.Space, "Space");

    public static SceneObject RunButton(SceneObject bottom) =>
        HeldButton(bottom, "BtnRun", Place.BottomRight(80, 344, 100, 100), Symbol.Run, Key.Shift, "Shift");

    static SceneObject HeldButton(SceneObject bottom, string name, Place place, Symbol symbol, Key key, string cap) =>
        bottom.RoundButton(name, place, Theme.Blue, Icons.Of(symbol)).HeldBy(key).Badged(cap).SceneObject;

    static void AddMoveStick(SceneObject bottom)
    {
        var stick = bottom.Stick("MoveJoystick", Place.BottomLeft(72, 72, 256, 256), 108, Color.Hex(0xD4DAF4, 0.62f));
        stick.Badged("W A S D").SceneObject.Tag = MainPlayer.MoveStickTag;
        stick.SceneObject.Add<StickKeys>();
    }

    static void AddFireControl(SceneObject bottom)
    {
        var fire = bottom.Skin("Fire", Place.BottomRight(44, 50, 248, 248), Skins.StickBase(248, hasArrows: false))
            .SceneObject;
        var disc = fire.Group("Disc", Place.Sized(FireSize, FireSize));
        // Both faces fill the same disc and the gold one is added last, so it covers the grey one
        // for as long as it shows.
        var empty = disc.Skin("Empty", Place.Whole(), Skins.RoundButton(0x7C84A8, FireSize));
        var ready = disc.Skin("Ready", Place.Whole(), Skins.RoundButton(Theme.Gold, FireSize));

        var stick = fire.Group(ShotUI.StickName, Place.Whole());
        stick.Tag = MainPlayer.ShotStickTag;
        stick.Add(new Joystick { Thumb = stick.Icon("Thumb", Place.Sized(146, 146), Icons.Crosshair).Box, Reach = 56 });
        stick.Add(new StickAim { Keys = [Key.MouseLeft], AxisAt = TowardsTheCursor });

        // It lies over the stick, and so takes the mouse and its left button for as long as it is there.
        var trigger = fire.Wash("BtnFire", Place.Whole(), Color.Clear);
        trigger.SceneObject.Add(new KeyBinding(Key.MouseLeft) { IsHold = true });

        fire.Icon("Key", Place.Bottom(0, -26, 62, 62), Icons.Mouse(isLeft: true));
        disc.Add(new ShotUI { redImage = ready, gruyImage = empty, cdImage = disc.Cooldown(), AutoShotImg = trigger });
    }

    static void AddGrenadeStick(SceneObject bottom)
    {
        var panel = bottom.Group("Grenade", Place.BottomRight(326, 34, 136, 136));
        var range = panel.Skin("Range", Place.Sized(172, 172), Skins.Ring(172, 5)).Hidden();
        var stick = panel.Stick("GrenadeJoystick", Place.Sized(136, 136), 100, Theme.Blue, Icons.Grenade);
        stick.SceneObject.Tag = MainPlayer.GrenadeStickTag;
        stick.SceneObject.Add(
            new StickAim { Keys = [Key.MouseRight, Key.G], CancelKey = Key.C, AxisAt = ThrowAtTheCursor });
        var wait = stick.Thumb!.SceneObject.Cooldown();
        stick.Badged("G");

        var cancel = bottom.Group("CancelThrow", Place.BottomRight(450, 230, 110, 110)).Hidden();
        stick.CancelZone = cancel;
        var back = cancel.Wash("Back", Place.Sized(70, 70), Color.White, Skins.RoundButton(0xF4F6FF, 150));
        cancel.Icon("Icon", Place.Center(0, -2, 40, 40), Symbol.Close, Theme.Panel);
        cancel.KeyCap("Key", Place.Bottom(0, 0, 0, 0), "C");

        var grenades = panel.Add(new GrenadeUI
        {
            grenadeJoystick = stick,
            grenadeNumber = panel.Count("Count", Place.TopRight(0, 0, 40, 40)),
            customRed = Theme.Red,
            cDImage = wait,
            FanWei = range,
            NoGrende = cancel,
        });
        // The two components are tied in a ring: GrenadeUI holds the zone, and NoGrenade on the
        // zone holds the GrenadeUI. So the zone has to be built first, and this line has to come
        // last.
        cancel.Add(new NoGrenade { greande = grenades, bg = back });
    }

    /// <summary>
    /// The ray is met at the height of the shots, since in a slanting view one cursor position lies
    /// over different spots at different heights. Normalising then drops the distance.
    /// </summary>
    static Vector2 TowardsTheCursor(Vector2 cursor) => FromThePlayerTo(cursor, GunLook.ShotHeight).Normalised();

    /// <summary>
    /// Measured in throwing ranges on the level of the feet: a spot half a range away gives a
    /// length of 0.5, and one two ranges away gives 2, as nothing is clamped here.
    /// </summary>
    static Vector2 ThrowAtTheCursor(Vector2 cursor) => FromThePlayerTo(cursor, height: 0) / GrenadeUI.ThrowRange;

    /// <summary>The way over the ground to where the cursor points, at a height above the player's feet.</summary>
    static Vector2 FromThePlayerTo(Vector2 cursor, float height)
    {
        var feet = FightingObjectsManager.Instance.TheMainPlayer.GetPosition();
        // The minus binds tighter than the ??, so without a main camera the whole difference is
        // null and the way becomes zero, not a way to the world's origin.
        var way = Camera.Main?.ScreenToRay(cursor).AtHeight(feet.Y + height) - feet ?? Vector3.Zero;
        return new Vector2(way.X, way.Z);
    }
}
