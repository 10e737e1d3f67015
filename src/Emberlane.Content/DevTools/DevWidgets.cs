namespace Emberlane.Content.DevTools;

/// <summary>The rows that the developer's screens are lists of.</summary>
internal static class DevWidgets
{
    private const float RowSpacing = 14;

    private const float RowHeight = 136;

    /// <summary>A row that is one button, with a line under its title that says what it does.</summary>
    public static Button Command(string icon, string term, Action clicked) => Pressable(
            Row(Icon(icon, 84), Explained(term), Icon("icons/chevron", 48)).Padded(new Insets(28, 0)).On(Skins.Tile(Theme.Slate)),
            clicked)
        .High(RowHeight)
        .Filling()
        .Named(term);

    /// <summary>A row with its controls at the right.</summary>
    public static Stack Setting(string term, params ISceneNode[] controls) =>
        Row([Explained(term), .. controls]).Spaced(16).On(Skins.Well).Padded(new Insets(28, 0, 16, 0)).High(RowHeight).Filling();

    /// <summary>A setting whose button shows its value.</summary>
    public static Stack Setting(string term, Label value, Action clicked) =>
        Setting(term, Button(Theme.Accent, clicked, value.Growing()).Sized(280, 104).Named(term));

    public static Stack List(params ISceneNode[] rows) => Column(rows).Spaced(RowSpacing).Filling();

    public static Label Value() => Heading(size: Theme.BodySize);

    private static Stack Explained(string term) => Column(
        Heading(term, Theme.BodySize).Aligned(Anchor.Left).Wide(0).Filling(),
        Caption($"{term}_hint", 27).Tinted(Theme.MutedText).Aligned(Anchor.Left).Wide(0).Filling()).Spaced(2).Growing();
}
