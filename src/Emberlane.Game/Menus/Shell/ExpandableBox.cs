namespace Emberlane.Game.Menus.Shell;

/// <summary>One box of an accordion. It always sits under an <see cref="ExpandableBoxManager"/>.</summary>
public sealed class ExpandableBox : Component
{
    public SceneObject ContainerExpanded = null!;
    public SceneObject ContainerMinimized = null!;

    private bool _expanded;

    // The manager collapses its boxes before they have woken.
    private ExpandableBoxManager Manager => field ??= Owner.GetInParent<ExpandableBoxManager>()!;

    /// <summary>A tap: opens this box and closes the others, or closes it if it was open.</summary>
    public void ExpandBox()
    {
        var wasExpanded = _expanded;
        Manager.ExpandAll(false);
        if (!wasExpanded)
        {
            ExpandBox(true);
        }
    }

    public void ExpandBox(bool expand)
    {
        ContainerExpanded.SetActive(expand);
        ContainerMinimized.SetActive(!expand);
        _expanded = expand;
        Manager.ForceUpdate();
    }
}
