/*
 * Holds what map pins have in common: following a marker, the icon and labels, the progress slider
 * and the click. Subclasses fill the pin by overriding Enable, which runs whenever the pin is
 * enabled, and OnMapButtonUpdated, which runs when progress on its map or region is reported. They
 * choose what a click does with the AddListener methods, which store one action in _listener.
 * Progress events are heard only between OnEnable and OnDisable, so a pin that was hidden has to
 * catch up in Enable.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Map;

/// <summary>A pin: a button on the screen that stays over its marker in the world. A template may leave out any optional element.</summary>
public partial class MapButton : Component
{
    public SceneObject ButtonContainer = null!;
    public Button Button = null!;
    public MapRegion MapRegion = MapRegion.None;
    public MapType MapType;
    public SceneObject? StickyObject;
    public MoxelMapButton? MoxelMapButton;
    public Label? Title;
    public Label? Subtitle;
    public Image? ProgressSlider;
    public SceneObject? IconPosition;
    public SceneObject? Highlight;
    public MapProgress? MapProgress;
    public SceneObject? NewNotification;
    public Image? Pointer;
    public bool Unlocked = true;
    public bool Complete = true;
    /// <summary>
    /// Decides in SetProgressSlider whether the slider starts at the previous or at the current
    /// progress, so it must be set before that call.
    /// </summary>
    public bool IsNew;
    public bool IsClosing;
    public bool IsOpening;
    public bool FirstRun = true;

    /// <summary>How far above its marker the pin stands on the screen.</summary>
    public float _offset;

    private SceneObject? _iconObject;
    /// <summary>
    /// The one action a click runs. Setting it replaces the former action, and null makes a click
    /// do nothing.
    /// </summary>
    private Action? _listener;

    private static MenuController Menu => MenuController.Instance;

    private static MenuDialogsController Dialogs => MenuDialogsController.Instance;

    public virtual void Enable()
    {
    }

    public virtual void OnMapButtonUpdated()
    {
    }

    /// <summary>Takes the icon over, in place of the one before.</summary>
    public void SetIcon(SceneObject iconObject)
    {
        // The pin owns the icon from here on. With no place to put it, the icon is destroyed so
        // that it does not linger in the scene.
        if (IconPosition is null)
        {
            iconObject.Destroy();
            return;
        }

        _iconObject?.Destroy();
        _iconObject = iconObject;
        iconObject.SetParent(IconPosition);
        (iconObject.LocalPosition, iconObject.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    public void SetTitle(string text) => Title?.Text = text;

    public void SetSubTitle(string text) => Subtitle?.Text = text;

    public void SetNewNotification(bool enable) => NewNotification?.SetActive(enable);

    public void SetHighlight(bool enabled)
    {
        Highlight?.SetActive(false);
        // Inactive children are included, so a shine in a hidden part has the right state once
        // that part appears.
        Owner.GetAllInChildren<Shine>(includeInactive: true).ForEach(shine => shine.Enabled = enabled);
    }

    public void SetProgressSlider(float progress, float previousProgress)
    {
        if (ProgressSlider is null)
        {
            return;
        }

        // Hands over both ends of the animation here, since StartProgressSliderAnimation passes no
        // values when it starts the sequence.
        if (ProgressSlider.Owner.Get<MoxelImageProgress>() is { } animation)
        {
            (animation.StartValue, animation.EndValue) = (previousProgress, progress);
        }

        ProgressSlider.Owner.SetActive(true);
        // A new map starts at the old fill and leaves the rise to the animation. Other maps show
        // the final fill at once.
        ProgressSlider.Fill = IsNew ? previousProgress : progress;
    }

    public void StartProgressSliderAnimation() =>
        ProgressSlider?.Owner.GetInChildren<MoxelImageProgress>(includeInactive: true)?.StartSequence();

    public void StartProgressNumberAnimation() => Owner.GetInChildren<MoxelMapPinNumber>(includeInactive: true)?.StartSequence();

    /// <summary>
    /// The share is completed maps over counting maps, so 3 of 4 gives 0.75. Without a map it is
    /// not a number.
    /// </summary>
    public float GetMapProgressPercentage() => MapProgress is null ? float.NaN : ShareCompleted(MapProgress.MapDefinition.BaseId);

    /// <summary>
    /// A comparison with NaN is false, so a pin without a map, or with a base that has no counting
    /// maps, is not complete.
    /// </summary>
    public bool GetMapProgressComplete() => GetMapProgressPercentage() >= 1;

    /// <summary>
    /// MapProgress is read when the click comes, not when the listener is set, so the dialog gets
    /// the latest record. A map must have been assigned by then.
    /// </summary>
    public void AddListenerStoryUnlocked() => _listener = () => Dialogs.RequestMapInfoStory(MapProgress!);

    public void AddListenerGenericMap() => _listener = () => Dialogs.RequestMapInfoGeneric(MapProgress!);

    public void AddListenerPvp() => _listener = () => Dialogs.RequestMapInfoPvp(MapProgress!);

    public void AddListenerRegionUnlocked() => _listener = () => Menu.MapCamera?.ZoomCam(MapRegion, 1);

    public void AddListenerStoryLocked() => _listener = null;

    public void AddListenerRegionLocked() => _listener = null;

    /// <summary>A negative id stands for every map of the region.</summary>
    public void OnMapProgressUpdated(int mapId, MapType mapType, MapRegion region)
    {
        // A pin for map 12 ignores an event about map 13, but accepts one with id -1 if the region
        // matches. A pin without a map accepts any event of its region.
        var isAboutAnotherMap = mapId >= 0 && MapProgress is { } own && (own.MapId != mapId || own.MapDefinition.MapType != mapType);
        if (!isAboutAnotherMap && region == MapRegion)
        {
            OnMapButtonUpdated();
        }
    }

    /// <summary>Not a number for a base without counting maps, which therefore is neither untouched nor complete.</summary>
    internal static float ShareCompleted(int baseId) =>
        (float)Helper_PlayerData.GetCompletedMaps(baseId) / Helper_PlayerData.GetMaxMaps(baseId);

    protected T NewIcon<T>(string template)
        where T : Component
    {
        // The icon is created under the pin's owner first, and SetIcon then moves it to its place
        // and resets its position and scale.
        var icon = Templates.Instantiate(template, Owner);
        SetIcon(icon);
        return icon.Require<T>();
    }

    /// <summary>
    /// Subscribes once and looks up _listener on each click, so changing the action needs no change
    /// to the button's handlers.
    /// </summary>
    protected override void OnWake() => Button.Clicked += () => _listener?.Invoke();

    protected override void OnEnable()
    {
        if (StickyObject is not null)
        {
            // The drop is timed by the pin's height on the screen.
            UpdatePosition();
            MoxelMapButton?.StartSequence(this);
        }

        Enable();
        // Balanced by the removal in OnDisable. Otherwise each time the pin is shown again would
        // add one more update per event.
        Helper_MenuEvents.OnMapProgressUpdated += OnMapProgressUpdated;
    }

    /// <summary>
    /// Repeated each frame, because the marker's point on the screen shifts whenever the camera
    /// moves or zooms.
    /// </summary>
    protected override void OnLateUpdate() => UpdatePosition();

    protected override void OnDisable() => Helper_MenuEvents.OnMapProgressUpdated -= OnMapProgressUpdated;
}
