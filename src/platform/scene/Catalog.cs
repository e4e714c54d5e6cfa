namespace Rotwick.Platform;

/// <summary>All that a game can load: resources by type and path, and scenes by index.</summary>
public sealed class Catalog
{
    readonly Dictionary<Type, Dictionary<string, Lazy<object>>> resources = [];
    readonly Dictionary<int, Scene> scenes = [];
    readonly List<(Action Job, int[] Scenes)> preparations = [];

    public IReadOnlyCollection<Scene> Scenes => scenes.Values;

    /// <summary>Adds a resource that is made on first use and then shared.</summary>
    public void Add<T>(string path, Func<T> make) where T : class
    {
        if (!resources.TryGetValue(typeof(T), out var byPath))
            resources[typeof(T)] = byPath = new Dictionary<string, Lazy<object>>(new PathComparer());
        byPath.Add(path, new Lazy<object>(make));
    }

    /// <summary>Adds a template under its own name in a folder.</summary>
    public void AddTemplate(string folder, Template template) =>
        Add($"{folder.TrimEnd('/', '\\')}/{template.Name}", () => template);

    public void AddScene(int index, string name, Action build) => scenes.Add(index, new Scene(index, name, build));

    /// <summary>
    /// Adds a job that makes art ahead of its use, on a worker thread, when the game has an audience. It starts when
    /// one of the given scenes begins to load, or with the game if none is given; background loads wait for it.
    /// </summary>
    public void Prepare(Action job, params int[] scenes) => preparations.Add((job, scenes));

    public IEnumerable<string> Paths<T>() => resources.GetValueOrDefault(typeof(T))?.Keys.AsEnumerable() ?? [];

    public T? Load<T>(string path) where T : class =>
        (T?)resources.GetValueOrDefault(typeof(T))?.GetValueOrDefault(path)?.Value;

    internal Scene? FindScene(int index) => scenes.GetValueOrDefault(index);

    internal IEnumerable<Action> PreparationsFor(int? scene) => preparations
        .Where(entry => scene is { } index ? entry.Scenes.Contains(index) : entry.Scenes.Length == 0)
        .Select(entry => entry.Job);

    /// <summary>Takes both slashes, and both cases of a letter, as the same.</summary>
    sealed class PathComparer : IEqualityComparer<string>
    {
        public bool Equals(string? a, string? b)
        {
            if (a!.Length != b!.Length)
                return false;
            for (var i = 0; i < a.Length; i++)
            {
                if (Fold(a[i]) != Fold(b[i]))
                    return false;
            }
            return true;
        }

        public int GetHashCode(string path)
        {
            var hash = 0;
            foreach (var letter in path)
                hash = hash * 31 + Fold(letter);
            return hash;
        }

        static char Fold(char letter) => letter == '\\' ? '/' : char.ToLowerInvariant(letter);
    }
}
