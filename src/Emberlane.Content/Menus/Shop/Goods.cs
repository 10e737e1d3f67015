namespace Emberlane.Content.Menus.Shop;

/// <summary>How one kind of goods is presented, in the shop and in its dialogs.</summary>
internal sealed record Goods(string Name, Palette Palette)
{
    public static readonly Goods Cards = new("cards", Theme.Accent);
    public static readonly Goods Gold = new("gold", Theme.Primary);
    public static readonly Goods Energy = new("energy", Theme.Success);
    public static readonly Goods Gems = new("gems", Theme.Violet);

    public string Icon => $"icons/{Name}";

    public string Title => $"store/{Name}";

    public string Amount => $"store/{Name}_amount";

    public string Description => $"store/{Name}_description";
}
