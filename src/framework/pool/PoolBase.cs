namespace Corvane.NewPool;

/// <summary>All object pools, each under the name of its template.</summary>
public sealed class PoolBase : Singleton<PoolBase>
{
    static readonly Vector3 OutOfSight = new(10000);

    readonly Dictionary<string, PoolSub> m_Pools = [];

    /// <summary>Makes the pool of the template at a path, with at least one copy, unless it exists.</summary>
    public void RegisterNewPool(string path, int count, string? args = null)
    {
        var template = Resources.Require<Template>(path);
        if (m_Pools.ContainsKey(template.Name))
            return;

        var pool = new PoolSub(template);
        pool.Grow(OutOfSight);
        for (var copies = 1; copies < count; copies++)
            pool.Grow();
        m_Pools[template.Name] = pool;
    }

    public PoolSub? GetPool(string name)
    {
        if (!m_Pools.TryGetValue(name, out var pool))
            Log.Error($"---GetPool---{name} is null~");
        return pool;
    }

    public void SubUnSpawn(string name, SceneObject? copy) => m_Pools.GetValueOrDefault(name)?.Unspawn(copy);

    /// <summary>Destroys the copies that a pool holds; the pool stays registered.</summary>
    public void DestoryPool(string name) => m_Pools.GetValueOrDefault(name)?.DesotyPool();

    public void RemoveAll()
    {
        foreach (var pool in m_Pools.Values)
            pool.DeletePool();
        m_Pools.Clear();
    }
}
