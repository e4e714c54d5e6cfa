namespace Corvane.NewPool;

/// <summary>The copies of one template that wait to be used again. Only inactive ones are handed out.</summary>
public sealed class PoolSub(Template template)
{
    readonly List<SceneObject> m_Objects = [];

    public string Name => template.Name;

    /// <summary>Hands out an idle copy, or a new one, placed at <paramref name="position"/> if that is given.</summary>
    public SceneObject Spawn(object? args = null, Transform? position = null)
    {
        var copy = FirstIdle() ?? Grow();
        // Taken off before the hooks run: they may spawn from this pool, or return the copy at once.
        m_Objects.Remove(copy);
        if (position is not null)
            copy.Transform.Position = position.Position;

        var hooks = copy.Get<IReusable>();
        hooks?.BeforeOnSpawn(args);
        copy.SetActive(true);
        hooks?.OnSpawn();
        return copy;
    }

    public void Unspawn(SceneObject? copy)
    {
        if (!copy.Exists())
            return;

        copy.Get<IReusable>()?.OnUnSpawn();
        copy.SetActive(false);
        m_Objects.Add(copy);
    }

    public void InitRegAddPool(SceneObject copy)
    {
        if (!Contains(copy))
            m_Objects.Add(copy);
    }

    public bool Contains(SceneObject copy) => m_Objects.Contains(copy);

    /// <summary>Destroys the copies that the pool holds; those handed out go with their scene.</summary>
    public void DeletePool()
    {
        foreach (var copy in m_Objects)
        {
            if (copy.Exists())
                copy.Destroy();
        }

        m_Objects.Clear();
    }

    public void DesotyPool() => DeletePool();

    /// <summary>Makes one more copy, in the template's own active state, and holds it.</summary>
    internal SceneObject Grow(Vector3? place = null)
    {
        var copy = template.Instantiate();
        if (place is { } position)
            copy.Transform.Position = position;
        copy.Get<IReusable>()?.InitPool(null);
        InitRegAddPool(copy);
        return copy;
    }

    SceneObject? FirstIdle()
    {
        foreach (var copy in m_Objects)
        {
            if (copy.Exists() && !copy.IsActive)
                return copy;
        }

        return null;
    }
}
