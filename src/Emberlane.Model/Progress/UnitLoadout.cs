namespace Emberlane.Model.Progress;

/// <summary>One hero of a loadout with its cards. A card id below 1 is an empty slot.</summary>
[Serializable]
public sealed class UnitLoadout
{
    public const int CardSlots = 4;

    public int HeroId = -1;
    public int[] Cards = new int[CardSlots];

    public static bool IsEmptySlot(int cardId) => cardId < 1;
}
