namespace Emberlane.Engine.Ui;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var member in Members.Where(member => member != chosen && !member.IsDestroyed))
        {
            member.IsOn = false;
        }
    }
}
