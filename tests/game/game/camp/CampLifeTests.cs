/*
 * Watches the camp for 600 seconds of game time, once for the two walkers and once for the speech
 * bubbles. Both tests hook into FrameRan before they call Run, and note what they see in each
 * frame instead of asserting there, so a failure can report the whole run. Outline turns a body or
 * the fire into a screen rectangle, which lets the walker test judge what overlaps in the picture
 * and not only on the ground.
 */
namespace Rotwick.Game.Tests;

public class CampLifeTests
{
    const float FireRing = 1.55f;
    const float Body = 0.4f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Walkers_keep_to_the_yard_out_of_the_fire_and_apart_and_face_the_camera_when_they_stop(int seed)
    {
        using var game = TestGame.InCamp(new TestSetup { Profile = Profiles.Veteran, Seed = seed });
        var walkers = SceneObject.Find(nameof(RoleModel))!.GetAllInChildren<RolePos>().ConvertAll(w => w.Transform);
        var camera = Camera.Main!;
        // Worked out once for the whole run, unlike the walkers' outlines, so the camera must not
        // move meanwhile.
        var fire = (Ring: Outline(CampYard.Fire, FireRing, 0.45f), Flames: Outline(CampYard.Fire, 0.6f, 2));
        // Holds when and where each walker last moved noticeably, under the same index as walkers.
        var still = walkers.ConvertAll(walker => (Since: 0.0, At: walker.Position));
        var faults = new List<string>();
        game.FrameRan += () =>
        {
            for (var i = 0; i < walkers.Count; i++)
            {
                var walker = walkers[i];
                var (place, flat) = (walker.Position, walker.Position.Flat());
                // The index 1 - i names the other walker only if there are exactly two. Their
                // centres must stay 0.8 apart, twice the body radius.
                if (Vector3.Distance(flat, walkers[1 - i].Position.Flat()) < 2 * Body)
                    faults.Add($"{Time.Now:F1}: {walker.SceneObject.Name} in the other at {place}");
                if (Vector3.Distance(flat, CampYard.Fire) < FireRing + Body)
                    faults.Add($"{Time.Now:F1}: {walker.SceneObject.Name} in the fire at {place}");
                if (place.Z > CampYard.FenceZ)
                    faults.Add($"{Time.Now:F1}: {walker.SceneObject.Name} beyond the fence at {place}");

                // Compared with the stored place, not with the last frame, so a slow drift adds up
                // and still counts as walking.
                if (Vector3.Distance(still[i].At, place) > 0.01f)
                    still[i] = (Time.Now, place);
                // Walking past the fire's picture is allowed, and a walker that stops has 0.6 s to
                // turn round; the checks below are for those who stand longer.
                if (Time.Now - still[i].Since < 0.6)
                    continue;

                var me = Outline(place, Body, 2.2f);
                if (me.Overlaps(fire.Ring) || me.Overlaps(fire.Flames))
                    faults.Add($"{Time.Now:F1}: {walker.SceneObject.Name} stands in the fire's picture at {place}");
                var toCamera = Vector3.Normalize((camera.Transform.Position - place).Flat());
                // For unit vectors 0.8 allows about 37 degrees to either side of the camera;
                // height is left out of both directions.
                if (Vector3.Dot(walker.Forward.Flat(), toCamera) < 0.8f)
                    faults.Add($"{Time.Now:F1}: {walker.SceneObject.Name} stands with {walker.Forward} at {place}");
            }
        };

        game.Run(600);

        Assert.True(faults.Count == 0, $"{faults.Count} faults: {string.Join("\n", faults.Take(30))}");
    }

    [Fact]
    public void A_bubble_is_laid_out_whole_before_it_is_typed_and_keeps_clear_of_the_signposts()
    {
        using var game = TestGame.InCamp(new TestSetup { Profile = Profiles.Veteran });
        var bubbles = SceneObject.Find("SayPos")!.Transform.Children.Select(bubble => bubble.SceneObject).ToList();
        var signposts = SceneObject.Find("TipsPos")!.Transform.Children.Select(post => post.SceneObject.Box!).ToList();
        var (shown, covering, unfinished) = (0, 0, new HashSet<string>());
        game.FrameRan += () =>
        {
            foreach (var bubble in bubbles.Where(bubble => bubble.Box!.Opacity > 0))
            {
                shown++;
                var text = bubble.GetInChildren<Text>()!.Value;
                // The text has to be a complete line with a space in front from the first visible
                // frame on. Text that grew letter by letter would land in unfinished.
                if (!UIConfig.mainRoleSay!.Any(line => text == $" {line}"))
                    unfinished.Add(text);
                covering += signposts.Any(post => post.ScreenRect.Overlaps(bubble.Box!.ScreenRect)) ? 1 : 0;
            }
        };

        game.Run(600);

        Assert.Empty(unfinished);
        // Both numbers count each visible bubble in each frame. The division is whole: with 1000
        // shown, at most 49 may cover a signpost, and with fewer than 20 the test fails.
        Assert.True(shown > 0 && covering < shown / 20, $"Bubbles covered a signpost in {covering} of {shown} frames.");
    }

    /// <summary>The rectangle on the screen round an upright cylinder.</summary>
    static Rect Outline(Vector3 foot, float radius, float height)
    {
        // Takes 16 points round the rim, 22.5 degrees apart, each at the foot and at the top. The
        // lowest and highest screen coordinates of these 32 points span the rectangle.
        var points = Enumerable.Range(0, 16).SelectMany(step =>
        {
            var rim = foot + Maths.Direction(step * 22.5f) * radius;
            return (Vector3[])[rim, rim + Vector3.UnitY * height];
        }).Select(point => Camera.Main!.WorldToScreen(point).AsVector2()).ToList();
        var (low, high) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }
}
