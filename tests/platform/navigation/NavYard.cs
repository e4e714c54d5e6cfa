/*
 * Lays a grid over the yard, 25 each way from the origin, and gives the tests helpers that place
 * agents, barrels and random scenery.
 */
namespace Rotwick.Platform.Tests;

/// <summary>A yard with a grid over it.</summary>
public abstract class NavYard : Yard
{
    protected const float HalfSide = 25;

    protected NavYard() =>
        Grid = new SceneObject("Map").Add(new NavGrid { Area = Rect.Around(default, new Vector2(2 * HalfSide)) });

    protected NavGrid Grid { get; }

    protected static NavAgent Agent(float x, float z, float speed = 7) =>
        Body(x, z).SceneObject.Add(new NavAgent { Speed = speed });

    /// <summary>
    /// The grid heeds the NavObstacle, which has the same radius as the barrel's controller.
    /// </summary>
    protected static NavObstacle Barrel(float x, float z)
    {
        var barrel = new SceneObject("Barrel").At(x, 0, z);
        barrel.Add(new CharacterController { Radius = 0.9f, Height = 2.2f });
        return barrel.Add(new NavObstacle { Radius = 0.9f });
    }

    /// <summary>Houses, fences and trees at all angles, overlapping as they fall.</summary>
    protected static void Clutter(Rng rng)
    {
        // The draws come in a fixed order, so a seed stands for one layout; a draw more or fewer
        // changes the yard behind each seed in the tests.
        for (var i = 0; i < 12; i++)
        {
            Wall(rng.Spread(HalfSide), rng.Spread(HalfSide), rng.Range(1f, 8), rng.Range(1f, 6), yaw: 18);
            Wall(rng.Spread(HalfSide), rng.Spread(HalfSide), rng.Range(4f, 14), 0.2f, yaw: rng.Range(0f, 180));
            new SceneObject("Tree").At(rng.Spread(HalfSide), 1.5f, rng.Spread(HalfSide))
                .Add(new CapsuleCollider { Radius = rng.Range(0.3f, 2), Height = 8 });
        }
    }

    /// <summary>
    /// A random spot may fall inside the scenery; Nearest moves it out.
    /// </summary>
    protected Vector3 OpenPlace(Rng rng) => Grid.Nearest(new Vector3(rng.Spread(HalfSide), 0, rng.Spread(HalfSide)));
}
