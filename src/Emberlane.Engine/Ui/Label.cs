using Emberlane.Engine.Drawing;
using Emberlane.Engine.Text;

namespace Emberlane.Engine.Ui;

/// <summary>Draws rich text in its box, wrapped if its style says so and shrunk until it fits. See <see cref="Markup"/>.</summary>
public sealed class Label : Graphic, IArranger
{
    private TextPicture? _picture;
    private string? _presented;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value ?? "";
                _presented = null;
                Box?.Invalidate();
            }
        }
    } = "";

    /// <summary>
    /// Turns the text into what is drawn, for a template that lays out a view's words in its own way. Set it before the text.
    /// </summary>
    public Func<string, string>? Presentation { get; set; }

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Box?.Invalidate();
        }
    } = new();

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Insets Padding { get; set; }

    /// <summary>The most that a label which fits its width may take; beyond it the text wraps or shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The text as it is laid out now.</summary>
    public TextPicture Picture
    {
        get
        {
            var room = new Vector2(Box.Fits(0) ? MaxWidth : Box.Width, Box.Fits(1) ? float.PositiveInfinity : Box.Height);
            _presented ??= Presentation?.Invoke(Text) ?? Text;
            var request = new TextRequest(_presented, Style, Color.WithAlpha(1), room - Padding.Total, Alignment.X);
            return _picture = _picture?.Request == request ? _picture : TextPicture.For(request);
        }
    }

    /// <summary>Where the lines are, in the object's space.</summary>
    public Rect TextArea
    {
        get
        {
            var picture = Picture;
            var mirrored = picture.IsRightToLeft && Style.Wraps;
            var alignment = mirrored ? Alignment with { X = 1 - Alignment.X } : Alignment;
            var corner = Box.Area.Min + new Vector2(Padding.Left, Padding.Bottom)
                + (Box.Size - Padding.Total - picture.TextSize) * alignment;
            return new Rect(corner, corner + picture.TextSize);
        }
    }

    void IArranger.Arrange()
    {
        if (Box.Fits(0) || Box.Fits(1))
        {
            Box.FitTo(Picture.TextSize + Padding.Total);
        }
    }

    internal override void Draw(CanvasBatch batch)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var (center, half) = (TextArea.Center, Picture.Size / 2);
        batch.Add(Picture, new Rect(center - half, center + half), new Rect(Vector2.Zero, Vector2.One), Color.White.WithAlpha(Alpha));
    }
}
