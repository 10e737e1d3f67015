using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Emberlane.Engine.Drawing;

/// <summary>A picture from SVG text whose root element gives a plain width and height. It is parsed when first painted.</summary>
public sealed partial class SvgPicture : Picture
{
    private readonly Lazy<SKSvg> _document;

    public SvgPicture(string name, string svg)
        : base(name)
    {
        var root = RootElement().Match(svg).Value;
        Size = new Vector2(Dimension(root, "width"), Dimension(root, "height"));
        _document = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(svg));
    }

    public override Vector2 Size { get; }

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(_document.Value.Picture);

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();

    private float Dimension(string root, string attribute)
    {
        var match = Regex.Match(root, $"\\s{attribute}=[\"']([0-9.]+)");
        return match.Success
            ? float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
            : throw new FormatException($"The picture '{Name}' gives no {attribute}.");
    }
}
