/*
 * Checks the camp's windows as they are laid out and scrolled: a tour at several screen shapes,
 * for a new and an advanced profile, gathers text faults, and lists are moved by mouse.
 */
namespace Rotwick.Game.Tests;

public class WindowLayoutTests
{
    [Theory]
    [InlineData(1024, 576, false)]
    [InlineData(1024, 768, true)]
    [InlineData(2560, 1080, true)]
    public void Every_window_reads_well_and_escape_leads_back_to_the_menu(int width, int height, bool isVeteran)
    {
        var setup = isVeteran ? Profiles.HalfwayThroughEverything : new TestSetup().Storing(GameDataKey.SginType, "");
        using var game = TestGame.InCamp(setup);
        Screen.Resize(width, height);

        // Faults are gathered over the whole tour and reported together without repeats, so one
        // failing run lists them all.
        List<string> faults = [];
        game.TourWindows(_ => faults.AddRange(game.TextFaults()));

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
        Assert.True(game.Menu.isMainWindow && game.Shows("Purse") && game.CanClick("BattleBtn"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(nameof(RoleWindow))]
    [InlineData(nameof(WeaponWindow))]
    [InlineData(nameof(AchievementWindow))]
    public void A_list_scrolls_by_a_drag_and_by_the_wheel(string window)
    {
        using var game = TestGame.InCamp();
        game.Open(window);
        var list = SceneObject.FindComponent<ScrollView>()!;
        var middle = TestGame.MiddleOf(list.SceneObject);

        game.Drag(middle, middle + new Vector2(0, 150));
        game.Run(1);
        Assert.True(list.Offset > 100);
        // Twenty steps are more than the drag's way back, so the list must stop at 0 and not run
        // past its top.
        game.TurnWheel(20);
        game.Run(1);
        Assert.Equal(0, list.Offset, 0.5);
    }
}
