namespace Emberlane.Engine.Core;

/// <summary>Loads and unloads scenes by name, no sooner than the next frame and in the order asked, and searches them.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<SceneOperation> Operations = [];
    private static Scene? _active;

    /// <summary>Raised with the scene's name, after its components woke and before they start.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Holds the objects that outlive every load.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>The scene that new root objects join.</summary>
    public static Scene Active => _active ?? Persistent;

    public static IReadOnlyList<Scene> All => LoadedScenes;

    public static void Register(string name, Func<IEnumerable<SceneObject>> buildRoots) => Builders[name] = buildRoots;

    public static IEnumerable<string> Names => Builders.Keys;

    public static bool CanLoad(string name) => Builders.ContainsKey(name);

    /// <summary>The scene's roots as drafts that belong to no scene, so nothing in them runs.</summary>
    public static List<SceneObject> Draft(string name) => [.. Builders[name]()];

    public static bool IsLoaded(string name) => Named(name) is not null;

    /// <summary>Loads the scene in place of all others, or beside them.</summary>
    public static SceneOperation Load(string name, bool additive = false) => Enqueue(() => LoadNow(name, additive));

    /// <summary>Does nothing when, by its turn, the scene is not loaded or is the only one.</summary>
    public static SceneOperation Unload(string name) => Enqueue(() =>
    {
        if (Named(name) is { } scene && LoadedScenes.Count > 1)
        {
            UnloadNow([scene]);
        }
    });

    public static bool SetActive(string name)
    {
        var scene = Named(name);
        _active = scene ?? _active;
        return scene is not null;
    }

    /// <summary>Brings a draft to life at the root of the active scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.MoveTo(null, Active, keepWorldTransform: false);
        return root;
    }

    /// <summary>Makes the object a root that survives scene loads.</summary>
    public static SceneObject Persist(SceneObject root)
    {
        root.MoveTo(null, Persistent, keepWorldTransform: root.Parent is not null);
        return root;
    }

    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(item => item.Name == name);

    public static List<SceneObject> FindAllByTag(string tag) => [.. ActiveObjects().Where(item => item.Tag == tag)];

    public static T? FindComponent<T>()
        where T : class => FindComponents<T>().FirstOrDefault();

    public static IEnumerable<T> FindComponents<T>()
        where T : class => ActiveRoots().SelectMany(root => root.GetAllInChildren<T>());

    internal static void RunOperations()
    {
        for (var due = Operations.Count; due > 0 && Operations.TryDequeue(out var operation); due--)
        {
            operation.Run();
        }
    }

    internal static void Reset()
    {
        // A second round takes what the first one's handlers made.
        for (var round = 0; round < 2; round++)
        {
            UnloadNow([.. LoadedScenes, Persistent]);
        }

        Operations.Clear();
        Loaded = null;
    }

    private static Scene? Named(string name) => LoadedScenes.Find(scene => scene.Name == name);

    private static List<SceneObject> ActiveRoots() =>
        [.. LoadedScenes.Append(Persistent).SelectMany(scene => scene.Roots).Where(root => root.ActiveSelf)];

    private static IEnumerable<SceneObject> ActiveObjects()
    {
        var pending = new Stack<SceneObject>(Enumerable.Reverse(ActiveRoots()));
        while (pending.TryPop(out var item))
        {
            yield return item;
            for (var i = item.Children.Count - 1; i >= 0; i--)
            {
                if (item.Children[i].ActiveSelf)
                {
                    pending.Push(item.Children[i]);
                }
            }
        }
    }

    private static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        Operations.Enqueue(operation);
        return operation;
    }

    private static void LoadNow(string name, bool additive)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named '{name}'.");
            return;
        }

        if (!additive)
        {
            UnloadNow([.. LoadedScenes]);
        }

        var scene = new Scene(name);
        LoadedScenes.Add(scene);
        _active ??= scene;
        SceneObject.Enter(scene, [.. build()]);
        Guard.RunEach(Loaded, name);
    }

    private static void UnloadNow(List<Scene> scenes)
    {
        Lifecycle.Unload([.. scenes.SelectMany(scene => scene.Roots)]);
        LoadedScenes.RemoveAll(scenes.Contains);

        // Roots that the leaving components made on their way out.
        Lifecycle.Unload([.. scenes.SelectMany(scene => scene.Roots)]);
        if (_active is not null && scenes.Contains(_active))
        {
            _active = LoadedScenes.LastOrDefault();
        }
    }
}
