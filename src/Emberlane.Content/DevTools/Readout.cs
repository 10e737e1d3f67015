namespace Emberlane.Content.DevTools;

/// <summary>Keeps its label showing a value that announces no changes.</summary>
internal sealed class Readout(Func<string> read) : Component
{
    protected override void OnLateUpdate() => Owner.Require<Label>().Text = read();
}
