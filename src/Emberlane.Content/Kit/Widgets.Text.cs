using Emberlane.Engine.Text;

namespace Emberlane.Content.Kit;

// Every label can be localised and take parameters; without a term it is empty until its view fills it.
public static partial class Widgets
{
    /// <summary>One line in heavy white letters with an ink outline: headings, names and numbers.</summary>
    public static Label Heading(string term = "", float size = Theme.HeadingSize) => NewLabel(term, Theme.Heading with { Size = size });

    /// <summary>One line of body text.</summary>
    public static Label Caption(string term = "", float size = Theme.BodySize) =>
        NewLabel(term, Theme.Body with { Size = size }).Tinted(Theme.Text);

    /// <summary>Body text that takes the breadth of its column and as many lines as it needs.</summary>
    public static Label Paragraph(string term = "", float size = Theme.BodySize) => Caption(term, size).Wrapping().Filling();

    /// <summary>A heading on a surface, which it fits with this padding unless it is given a size.</summary>
    public static Label Badge(Picture surface, Insets padding, string term = "", float size = Theme.HeadingSize) =>
        NewLabel(term, Theme.Heading with { Size = size }, surface).Set(label => label.Padding = padding);

    /// <summary>A title on a banner, to stand in a screen's own layout.</summary>
    public static Label Banner(string term = "", Palette? palette = null) =>
        Badge(Skins.Ribbon(palette ?? Theme.Accent), new Insets(84, 4, 84, 28), term, Theme.TitleSize - 4).Sized(760, 132);

    /// <summary>The title banner across the top edge of a dialog.</summary>
    public static Label Ribbon(string term = "", Palette? palette = null) => Banner(term, palette).CenteredAt(Anchor.Top, 0, -12);

    /// <summary>An icon with a number or word beside it.</summary>
    public static Stack IconWith(string path, Label label) => Row(Icon(path, label.Style.Size * 1.4f), label).Spaced(10);

    private static Label NewLabel(string term, TextStyle style, Picture? surface = null)
    {
        var item = new SceneObject(term.Length > 0 ? term : nameof(Label));
        if (surface is not null)
        {
            item.Add(new Image { Picture = surface });
        }

        return Fitting(item.Add(new Label { Style = style })).Carrying(new TextParameters(), new LocalizedText { Term = term });
    }
}
