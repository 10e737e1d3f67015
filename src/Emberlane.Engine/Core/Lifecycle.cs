/*
 * Holds the shared queues that carry components and objects from one stage of life to the next. A
 * component that begins to run is enlisted here for its start and its per-frame handlers;
 * Loop.Step then drains the starts, runs the phase lists and calls RunDestruction after them. Doom
 * merely queues, so what it is given lasts until that call, whereas Unload destroys at once.
 */
namespace Emberlane.Engine.Core;

/// <summary>Who is due to start, to be updated and to be destroyed.</summary>
internal static class Lifecycle
{
    public static readonly PhaseList FixedUpdates = new(Phases.FixedUpdate, static component => component.FixedUpdate());
    public static readonly PhaseList Updates = new(Phases.Update, static component => component.Update());
    public static readonly PhaseList Animators = new(Phases.Animate, static component => component.Animate());
    public static readonly PhaseList LateUpdates = new(Phases.LateUpdate, static component => component.LateUpdate());

    private static readonly Queue<Component> Starting = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static readonly Queue<SceneObject> DoomedObjects = [];
    private static readonly PriorityQueue<SceneObject, float> DoomedLater = new();
    private static readonly Queue<Component> Postponed = [];
    private static bool _unloading;

    public static void Enlist(Component component)
    {
        // A component enabled twice before its start is queued twice; StartIfDue lets only the
        // first entry through.
        if (!component.HasStarted)
        {
            Starting.Enqueue(component);
        }

        FixedUpdates.Offer(component);
        Updates.Offer(component);
        Animators.Offer(component);
        LateUpdates.Offer(component);
    }

    public static void RunStarts()
    {
        while (Starting.TryDequeue(out var component))
        {
            component.StartIfDue();
        }
    }

    public static void Doom(Component component) => DoomedComponents.Enqueue(component);

    public static void Doom(SceneObject item) => DoomedObjects.Enqueue(item);

    public static void DoomLater(SceneObject item, float seconds) => DoomedLater.Enqueue(item, Clock.Time + seconds);

    public static void RunDestruction()
    {
        while (DoomedLater.TryPeek(out _, out var due) && due <= Clock.Time)
        {
            // Destroy queues the object in DoomedObjects, so the loop below takes it in this same
            // call.
            DoomedLater.Dequeue().Destroy();
        }

        // Handlers that run in here may doom more, so the loop goes on until both queues are
        // empty.
        while (DoomedComponents.Count + DoomedObjects.Count > 0)
        {
            if (DoomedComponents.TryDequeue(out var component))
            {
                // The order matters: OnDisable and OnDestroy run while the component still reads
                // as existing.
                component.Retire();
                component.NotifyDestroy();
                component.Bury();
                component.Owner?.Remove(component);
            }
            else
            {
                SceneObject.DestroyNow([DoomedObjects.Dequeue()]);
            }
        }
    }

    /// <summary>Destroys the roots of scenes. Whatever their handlers show elsewhere is enabled only afterwards.</summary>
    public static void Unload(IReadOnlyList<SceneObject> roots)
    {
        _unloading = true;
        SceneObject.DestroyNow(roots);
        // Cleared before the drain, or Refresh could put a component straight back in the queue
        // and the loop would not end.
        _unloading = false;
        while (Postponed.TryDequeue(out var component))
        {
            component.Refresh();
        }
    }

    public static bool PostponeDuringUnload(Component component)
    {
        if (_unloading)
        {
            Postponed.Enqueue(component);
        }

        return _unloading;
    }

    public static void Reset()
    {
        Starting.Clear();
        DoomedComponents.Clear();
        DoomedObjects.Clear();
        DoomedLater.Clear();
    }
}
