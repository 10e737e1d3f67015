using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Emberlane.Engine.Drawing;

/// <summary>A picture from SVG text whose root element gives a plain width and height. It is parsed when first painted.</summary>
public sealed partial class SvgPicture : Picture
{
    private readonly Lazy<SKPicture> _drawing;

    public SvgPicture(string name, string svg)
        : base(name)
    {
        var root = RootElement().Match(svg).Value;
        Size = new Vector2(Dimension(root, "width"), Dimension(root, "height"));
        _drawing = new Lazy<SKPicture>(() => Record(svg));
    }

    public override Vector2 Size { get; }

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(_drawing.Value);

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();

    /// <summary>Keeps only the drawing commands: the parsed document is thousands of objects for the collector to walk.</summary>
    private static SKPicture Record(string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(document.Picture!.CullRect).DrawPicture(document.Picture);
        return recorder.EndRecording();
    }

    private float Dimension(string root, string attribute)
    {
        var match = Regex.Match(root, $"\\s{attribute}=[\"']([0-9.]+)");
        return match.Success
            ? float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
            : throw new FormatException($"The picture '{Name}' gives no {attribute}.");
    }
}
