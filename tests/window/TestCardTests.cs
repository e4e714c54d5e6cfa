/*
 * Plays the TestCard scene on a desk that each test has to itself, and judges it mostly by
 * pictures of the display. A test first waits in AwaitCard until walker and arm are in view, then
 * reads brightness at fixed points or follows the middle of a patch of colour. The colour
 * predicates at the end tell those patches apart.
 */
namespace Rotwick.Window.Tests;

public sealed class TestCardTests : IDisposable
{
    static readonly (int X, int Y) NightButton = (120, 60);
    static readonly (int X, int Y) OpenPaving = (250, 300), HouseShadow = (610, 120), HouseWindow = (755, 152);

    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [WindowFact]
    public void The_scene_is_lit_shadowed_and_moving_with_widgets_over_it()
    {
        var game = desk.Play("--scene", "TestCard");
        var first = AwaitCard();

        var sunlit = first.BrightnessAround(OpenPaving.X, OpenPaving.Y);
        Assert.InRange(sunlit, 0.5f, 0.75f);
        // The shadow is judged as a share of the sunlit paving: if that measures 0.6, the shadow
        // must lie between 0.3 and 0.48.
        Assert.InRange(first.BrightnessAround(HouseShadow.X, HouseShadow.Y) / sunlit, 0.5f, 0.8f);
        Assert.True(first[NightButton.X - 70, NightButton.Y] is { R: > 0.9f, B: < 0.4f }, "The button is not gold.");

        var arm = first.Find(IsArm)!.Value;
        // A picture in which the arm is not found does not count as movement, and the wait goes
        // on.
        desk.Await("the arm somewhere else", now => now.Find(IsArm) is { } moved && Vector2.Distance(moved, arm) > 25);
        Assert.Equal("", game.Errors);
    }

    [WindowFact]
    public void Keys_and_the_mouse_drive_it()
    {
        desk.Play("--scene", "TestCard");
        var start = AwaitCard().Find(IsWalker)!.Value;

        desk.Type("Robin");
        desk.AwaitSaved("Robin");

        desk.Hold("d");
        // Without a walker in the picture the comparison with null is false, so the key stays held
        // until he is seen over 40 pixels further right.
        desk.Await("the walker going right", now => now.Find(IsWalker)?.X > start.X + 40);
        desk.Release("d");

        var night = desk.Click(NightButton, "the night", IsNight, now => !IsNight(now));
        Assert.True(night.BrightnessAround(HouseWindow.X, HouseWindow.Y) > 0.75f, "The window is not lit.");
    }

    [WindowFact]
    public void The_picture_follows_the_size_of_the_window_and_Escape_does_not_close_it()
    {
        var game = desk.Play("--scene", "TestCard");
        AwaitCard();

        desk.Press("Escape");
        desk.Resize(800, 600);
        // Half of the new width of 800 is 400, give or take 15. The 640 awaited after F11 is
        // likewise half of 1280.
        desk.Await("the walker in the new middle", now => now.Find(IsWalker)?.X is > 385 and < 415);
        desk.Press("F11");
        desk.Await("the walker in the middle of the screen", now => now.Find(IsWalker)?.X is > 625 and < 655);
        Assert.True(game.IsRunning);
    }

    static bool IsNight(Snapshot picture) => picture.BrightnessAround(OpenPaving.X, OpenPaving.Y) < 0.45f;

    static bool IsWalker(Color color) => color is { R: > 0.6f, G: < 0.2f, B: < 0.2f };

    static bool IsArm(Color color) => color is { R: < 0.25f, G: > 0.6f, B: < 0.35f };

    /// <summary>
    /// Find gives null for fewer than 100 matching pixels, so this condition is what lets the tests
    /// take its Value.
    /// </summary>
    Snapshot AwaitCard() => desk.Await("the test card", now => now.Find(IsWalker) != null && now.Find(IsArm) != null);
}
