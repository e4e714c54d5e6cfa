namespace Rotwick.Platform.Tests;

/// <summary>A running host with walls, bodies and agents to put in it.</summary>
public abstract class Yard : HostedTest
{
    protected const float BodyRadius = 0.7f;

    protected static BoxCollider Wall(float x, float z, float width, float depth, float yaw = 0, float height = 4)
    {
        var wall = new SceneObject("Wall").At(x, 0, z);
        wall.Transform.Rotation = Rotations.Yaw(yaw);
        wall.Transform.LocalScale = new Vector3(width, height, depth);
        return wall.Add(new BoxCollider { Center = new Vector3(0, 0.5f, 0) });
    }

    protected static CharacterController Body(float x, float z, string name = "Body") =>
        new SceneObject(name).At(x, 0, z).Add(new CharacterController { Radius = BodyRadius, Height = 3 });

    /// <summary>Whether a body that stands at a point reaches into scenery by more than a hair.</summary>
    protected static bool IsInScenery(Vector3 point, float radius = BodyRadius - 0.04f) =>
        Physics.OverlapSphere(point.WithY(1.5f), radius).Any(collider => collider is not CharacterController);
}
