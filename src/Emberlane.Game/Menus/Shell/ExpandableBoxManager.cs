namespace Emberlane.Game.Menus.Shell;

/// <summary>An accordion of the boxes below it, all collapsed each time that it is shown.</summary>
public sealed class ExpandableBoxManager : Component
{
    private List<ExpandableBox> _boxes = [];

    public void ExpandAll(bool expand) => _boxes.ForEach(box => box.ExpandBox(expand));

    public void ForceUpdate() => Layout.Settle();

    protected override void OnEnable()
    {
        if (_boxes.Count == 0)
        {
            _boxes = Owner.GetAllInChildren<ExpandableBox>();
        }

        ExpandAll(false);
    }
}
