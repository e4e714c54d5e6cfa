/*
 * Checks ray and sphere queries against a handful of placed colliders, with expected results that
 * follow from their sizes and layers.
 */
namespace Rotwick.Platform.Tests;

public sealed class QueryTests : Yard
{
    [Theory]
    [InlineData(1.3f, null, 30, 9.3f)]
    [InlineData(3.5f, null, 30, 19)]
    [InlineData(1.3f, "Mask", 30, 19)]
    [InlineData(1.3f, "Mask", 18, 0)]
    [InlineData(4.5f, null, 1000, 0)]
    public void A_ray_finds_the_first_solid_beyond_the_one_it_starts_in(
        float height, string? layer, float length, float expected)
    {
        Body(0, 0);
        new SceneObject("Loot").At(0, 1.3f, 4).Add(new SphereCollider { IsTrigger = true });
        Wall(0, 20, 2, 10, yaw: 90).SceneObject.Layer = "Mask";
        Body(0, 10);

        // The bodies are 3 high with a near face at 9.3, the wall 4 high with its face at 19. The
        // direction is two long, yet a length of 18 must still miss the wall: length counts units,
        // not multiples of the direction. A miss leaves the point at zero.
        var isHit = Physics.Raycast(new Vector3(0, height, 0), new Vector3(0, 0, 2), out var hit, length, layer);

        Assert.Equal(expected > 0, isHit);
        Assert.Equal(expected, hit.Point.Z, 0.01f);
    }

    [Fact]
    public void A_sphere_finds_what_reaches_into_it_on_its_layer()
    {
        var near = Body(20.5f, 0);
        var placedLater = Body(100, 0);
        CharacterController[] others = [Body(15, 15), Body(256, 0), Body(1, 0)];
        foreach (var body in others.Append(near).Append(placedLater))
            body.SceneObject.Layer = "Players";
        Body(0, 1);
        others[2].IsEnabled = false;
        placedLater.Transform.Position = new Vector3(-3, 0, 0);

        // The body at 20.5 reaches in to 19.8, while the one at (15, 15) stays about 20.5 away.
        Assert.Equal(new HashSet<Collider> { near, placedLater }, [.. Physics.OverlapSphere(default, 20, "Players")]);
    }
}
