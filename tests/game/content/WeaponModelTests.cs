/*
 * Holds the weapon table, the weapon models and their pictures against each other. Names must
 * match both ways, and each model must end where its data says.
 */
namespace Rotwick.Game.Tests;

public sealed class WeaponModelTests
{
    [Fact]
    public void Every_weapon_of_the_table_has_a_picture_and_a_model_that_ends_where_its_data_says()
    {
        using var game = TestGame.InEmptyScene();

        Assert.Equal(DataCenter.Instance.WeaponDic.Keys.Order(), WeaponModels.All.Select(model => model.Name).Order());
        Assert.All(WeaponModels.All, model =>
        {
            var folder = WeaponModels.Melee.Contains(model) ? "JinZhan/" : "";
            Assert.NotNull(Resources.Load<Sprite>($"UI/Textures/UIWeapon/{folder}{model.Name}"));
            Assert.Equal(model.Muzzle.Z, model.Near.Bounds.Max.Z, 0.15f);
            // Tail is a length behind the origin, hence the minus sign.
            Assert.Equal(-model.Tail, model.Near.Bounds.Min.Z, 0.15f);
            // The far model may have at most three quarters of the near one's triangles: 750 for
            // 1000.
            Assert.InRange(model.Far.TriangleCount, 1, model.Near.TriangleCount * 3 / 4);
        });
    }
}
