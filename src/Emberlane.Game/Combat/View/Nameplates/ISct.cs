namespace Emberlane.Game.Combat.View.Nameplates;

/// <summary>A floating combat text.</summary>
public interface ISct
{
    /// <summary>The counter is the text's place, from 1, among those of its unit in this move.</summary>
    void Initialize(string text, int counter, float delay);
}
