/*
 * Shows either the expanded or the minimized container, depending on _expanded. A press followed
 * by a release flips that flag, and OnStart applies its initial value, so the box begins
 * minimized.
 */
using Emberlane.Engine.Inputs;

namespace Emberlane.Game.DevTools.TestScripts;

/// <summary>A box that folds open and shut under the pointer.</summary>
public sealed class TestExpandableBox : Component, IPressHandler
{
    public SceneObject ContainerExpanded = null!;
    public SceneObject ContainerMinimized = null!;

    private bool _pressed;
    private bool _expanded;

    public void OnPointerDown(PointerEvent eventData) => _pressed = true;

    public void OnPointerUp(PointerEvent eventData)
    {
        // A release with no press recorded before it is ignored.
        if (_pressed)
        {
            _pressed = false;
            _expanded = !_expanded;
            ShowContainers();
        }
    }

    protected override void OnStart() => ShowContainers();

    private void ShowContainers()
    {
        ContainerExpanded.SetActive(_expanded);
        ContainerMinimized.SetActive(!_expanded);
    }
}
