/*
 * Photographs the collection windows in camp, first with the default test profile and then with
 * the veteran's. Tour holds the steps that both windows share and takes the ids to choose in them;
 * Roles then starts a third game for one more role. Tour saves under the same suffixes for either
 * window.
 */
namespace Rotwick.Playtest;

/// <summary>The role and weapon windows with their dialogs, for a newcomer and for a veteran.</summary>
static class CollectionShots
{
    [Shot("role-window")]
    static void Roles(Photographer photo)
    {
        Tour(photo, nameof(RoleWindow), upgradable: "10001", forSale: "10010");

        // The longest gun that a role holds on the stand
        using var game = photo.Follow(TestGame.InCamp());
        game.Open(nameof(RoleWindow));
        game.Choose("10013");
        game.Run(1);
        photo.Save("sprocket");
    }

    [Shot("weapon-window")]
    static void Guns(Photographer photo) => Tour(photo, nameof(WeaponWindow), upgradable: "AK47", forSale: "M82A1");

    static void Tour(Photographer photo, string window, string upgradable, string forSale)
    {
        // The block ends the newcomer's game before the veteran's begins.
        using (var newcomer = photo.Follow(TestGame.InCamp()))
        {
            newcomer.Open(window);
            photo.Save("new");
            ClickAndSave(newcomer, "UpgradeBtn", "poor");
            // Escape leaves the dialog, so that the next choice is made in the window itself.
            newcomer.Press(Key.Escape);
            newcomer.Choose(newcomer.OnOffer);
            photo.Save("offer");
            ClickAndSave(newcomer, "UnlockBtn", "locked");
            newcomer.Press(Key.Escape);
            ClickAndSave(newcomer, "MaxExperienceBtn", "lent", after: 6);
        }

        using var veteran = photo.Follow(TestGame.InCamp(new TestSetup { Profile = Profiles.Veteran }));
        veteran.Open(window);
        veteran.Choose(upgradable);
        veteran.Run(0.5f);
        photo.Save("veteran");
        ClickAndSave(veteran, "UpgradeBtn", "upgrade");
        veteran.Press(Key.Escape);
        veteran.Choose(forSale);
        ClickAndSave(veteran, "UnlockBtn", "buy");

        // The game runs on between click and picture to give the button's effect time to show:
        // half a second, or 6 for the lent item.
        void ClickAndSave(TestGame game, string button, string suffix, float after = 0.5f)
        {
            game.Click(button);
            game.Run(after);
            photo.Save(suffix);
        }
    }
}
