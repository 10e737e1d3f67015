using Emberlane.Model.Definitions;
using Newtonsoft.Json;

namespace Emberlane.Model.Progress;

/// <summary>A card that the player owns.</summary>
public sealed class CardProgress
{
    public int Id;

    /// <summary>The copies owned, the card itself included.</summary>
    public int Amount;
    public int Level;

    [JsonIgnore]
    public SkillDefinition SkillDefinition = null!;
    public bool IsNew = true;

    /// <summary>The spare copies that an upgrade may consume.</summary>
    public int GetAmount() => Math.Max(0, Amount - 1);
}
