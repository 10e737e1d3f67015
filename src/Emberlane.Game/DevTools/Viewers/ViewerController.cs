using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.DevTools.Viewers;

/// <summary>Steps through a list of templates, of which it shows one at a time. An empty slot ends the list.</summary>
public abstract class ViewerController : Component
{
    private const int LongStep = 10;

    public Label Name = null!;

    private int _counter;

    protected abstract List<Template?> Slots { get; }

    public void Next() => GoTo(_counter + 1);

    public void Next10() => GoTo(_counter + LongStep);

    public void Previous() => GoTo(_counter - 1);

    public void Repeat() => GoTo(_counter);

    public void Exit() => GameController.Instance.RequestMainMenuStart();

    /// <summary>Removes what is shown, and shows the template in its place.</summary>
    protected abstract void Show(Template template);

    protected override void OnEnable() => GoTo(0);

    private void GoTo(int slot)
    {
        _counter = slot >= 0 && Slots.ElementAtOrDefault(slot) is null ? 0 : slot;
        if (Slots.ElementAtOrDefault(_counter) is null)
        {
            _counter = Slots.FindLastIndex(template => template is not null);
        }

        if (Slots.ElementAtOrDefault(_counter) is { } shown)
        {
            Name.Text = shown.Name;
            Show(shown);
        }
    }
}
