namespace Emberlane.Game.Foundation.App;

/// <summary>The base of a service that exists once and is reached from anywhere through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? instance;

    /// <summary>The registered service, else the one in the loaded scenes, else an empty one that lasts for the run.</summary>
    public static T Instance
    {
        get
        {
            if (!instance.Exists())
            {
                instance = Scenes.FindComponent<T>() ?? Scenes.Persist(new SceneObject(typeof(T).Name)).Add<T>();
                Log.Info($"<color=red>Singleton created: {typeof(T).FullName}</color>");
            }

            return instance;
        }
    }

    protected override void OnWake()
    {
        if (!instance.Exists())
        {
            instance = (T)this;
        }
        else if (instance != this)
        {
            Log.Info($"<color=red>Singleton destroy: {typeof(T).FullName}</color>");

            // Hidden at once, so that nothing on the copy subscribes or is drawn during its last frame.
            Owner.SetActive(false);
            Owner.Destroy();
        }
    }
}
