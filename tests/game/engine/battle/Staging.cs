namespace Rotwick.Game.Tests;

/// <summary>Props and moves that the battle tests share.</summary>
static class Staging
{
    /// <summary>Puts a wall across the lane, some way in front of the player.</summary>
    public static void BuildWall(this TestGame game, float distance, string tag = Define.T_Collider) =>
        new SceneObject("Wall") { Tag = tag }
            .At(game.Player.GetPosition() + new Vector3(distance, 1.5f, 0))
            .Add(new BoxCollider { Size = new Vector3(0.2f, 3, 8) });

    /// <summary>Stands a rival in the lane, some way in front of the player.</summary>
    public static CvnPlayer Line(this TestGame game, CvnPlayer rival, float distance, float aside = 0)
    {
        game.Place(rival, game.Player.GetPosition() + new Vector3(distance, 0, aside), heading: -90);
        return rival;
    }

    /// <summary>Taps the fire button and waits until the shot has done all that it will.</summary>
    public static void FireOnce(this TestGame game)
    {
        game.PointAt(Screen.Size / 2);
        game.Press(Key.MouseLeft);
        game.Run(2);
    }

    /// <summary>Stands an oil barrel on a spot, one of the map's own if it has any.</summary>
    public static OilBase PlaceBarrel(this TestGame game, Vector3 spot)
    {
        if (DropMgr.Instance.GetOilBaseInRange(spot, float.MaxValue) is not [var barrel, ..])
        {
            DropMgr.Instance.CreateOil();
            barrel = DropMgr.Instance.GetOilBaseInRange(spot, float.MaxValue)[0];
        }

        barrel.Transform.Position = spot;
        return barrel;
    }

    public static int HpLost(this CvnCharacter character) => character.MaxHp - character.Hp;

    public static void Toughen(this CvnPlayer player) => player.Hp = player.MaxHp = 10_000;

    public static void GiveGun(this CvnPlayer player, DropWeapon gun, int guid = -1) =>
        player.PickupWeapon(new DropItem { Type = PropType.Weapon, WeaponId = gun, WeaponGuid = guid });
}
