namespace Rotwick.Game;

/// <summary>A beam between two points, whose pattern moves on a number of times before it goes out.</summary>
public sealed class TowerEffect : Component
{
    public required LineRenderer line { get; init; }

    /// <summary>Shown where the beam begins.</summary>
    public required SceneObject effect2 { get; init; }

    /// <summary>How far the pattern moves in a step.</summary>
    public float offsetY { get; init; }

    /// <summary>Seconds to a step.</summary>
    public float time { get; init; }

    public int times { get; init; }

    public void Open(Transform from, Transform to)
    {
        line.SetPosition(0, from.Position);
        line.SetPosition(1, to.Position);
        effect2.Transform.Position = from.Position;
        SceneObject.SetActive(true);

        // The steps of a beam that is still burning would cut the new one short.
        StopAllRoutines();
        StartRoutine(EffectIE());
    }

    IEnumerator<Wait> EffectIE()
    {
        line.Material.TextureOffset = Vector2.UnitX;
        for (var step = 1; step <= times; step++)
        {
            yield return Wait.Seconds(time);
            line.Material.TextureOffset = new Vector2(1, step * offsetY);
        }

        SceneObject.SetActive(false);
    }
}
