/*
 * Paints a picture or plain rectangle by turning the fill amount into half-planes that cut the
 * painted polygon. Draw picks the cuts, DrawCut maps the picture onto the box by its fit, and a
 * Brush clips each rectangle and hands it to the batch. A running Shine on the same object goes
 * through DrawCut again afterwards, as additive bands on top.
 */
using Emberlane.Engine.Drawing;

namespace Emberlane.Engine.Ui;

/// <summary>Draws a picture in its box, tinted; without a picture, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    private const int ShineBands = 3;

    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    public Picture? Picture { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Adds its light to what lies behind, for glows.</summary>
    public bool IsAdditive { get; set; }

    internal override void Draw(CanvasBatch batch)
    {
        var area = Box.Area;
        if (area.Width <= 0 || area.Height <= 0 || Fill <= 0)
        {
            return;
        }

        if (Fill >= 1)
        {
            DrawCut(batch, [], Color, IsAdditive);
        }
        else if (FillMode == FillMode.Radial)
        {
            DrawSector(batch, area.Center);
        }
        else
        {
            // The normal points left, so what lies left of the edge stays: a fill of 0.25 keeps
            // the left quarter.
            var edge = new HalfPlane(area.At(new Vector2(Fill)), -Vector2.UnitX);
            DrawCut(batch, [edge], Color, IsAdditive);
        }

        if (Owner.Get<Shine>() is { IsRunning: true, Progress: < 1 } shine)
        {
            DrawShine(batch, area, shine);
        }
    }

    private void DrawSector(CanvasBatch batch, Vector2 center)
    {
        var (sin, cos) = MathF.SinCos(Fill * MathF.Tau);
        // The hand points along (sin, cos), clockwise from the top, and this normal faces the side
        // it has swept. At 0.25 the hand points right and the normal up, which leaves the top
        // right quarter.
        var beforeHand = new HalfPlane(center, new Vector2(-cos, sin));
        // A sector beyond half a turn is not convex, so it is painted as the whole right half plus
        // the swept part of the left half.
        if (Fill > 0.5f)
        {
            DrawCut(batch, [new HalfPlane(center, Vector2.UnitX)], Color, IsAdditive);
        }

        DrawCut(batch, [new HalfPlane(center, Fill > 0.5f ? -Vector2.UnitX : Vector2.UnitX), beforeHand], Color, IsAdditive);
    }

    private void DrawShine(CanvasBatch batch, Rect area, Shine shine)
    {
        var direction = Vector2.Normalize(new Vector2(1, -0.6f));
        var reach = Vector2.Dot(area.Size, Vector2.Abs(direction));
        var halfWidth = reach * shine.Width / 2;
        // Progress 0 puts the gleam just outside the top left corner and 1 just past the bottom
        // right, because the path is the box's reach plus one half width at each end.
        var middle = area.Center + direction * (reach + 2 * halfWidth) * (shine.Progress - 0.5f);

        // Nested bands give the gleam a soft edge.
        for (var band = 1; band <= ShineBands; band++)
        {
            var half = direction * halfWidth * band / ShineBands;
            // The bands add up: the middle third lies in all three and gets the full brightness,
            // the outermost strips only a third of it.
            var light = Color.WithAlpha(Alpha * shine.Brightness / ShineBands);
            DrawCut(batch, [new HalfPlane(middle - half, direction), new HalfPlane(middle + half, -direction)], light, additive: true);
        }
    }

    private void DrawCut(CanvasBatch batch, ReadOnlySpan<HalfPlane> cuts, Color color, bool additive)
    {
        var brush = new Brush(batch, Picture ?? Picture.White, cuts, color, additive);
        var (area, natural) = (Box.Area, brush.Picture.Size);
        var ratio = area.Size / natural;
        if (Picture is null)
        {
            brush.Paint(area, new Rect(new Vector2(0.4f), new Vector2(0.6f)), 1);
        }
        else if (Fit == ImageFit.Contain)
        {
            // A square picture of 100 in a box of 200 by 100 gets scale 1 and is centred with 50
            // free on each side.
            var scale = Math.Min(ratio.X, ratio.Y);
            brush.Paint(new Rect(area.Center - natural * scale / 2, area.Center + natural * scale / 2), Whole, scale);
        }
        else if (Fit == ImageFit.Cover)
        {
            // The same picture and box give scale 2 here, so only the middle half of the picture's
            // height is shown.
            var scale = Math.Max(ratio.X, ratio.Y);
            brush.Paint(area, new Rect(Anchor.Center - ratio / scale / 2, Anchor.Center + ratio / scale / 2), scale);
        }
        else if (Picture.Border == default)
        {
            brush.Paint(area, Whole, Math.Max(ratio.X, ratio.Y));
        }
        else
        {
            brush.PaintSliced(area);
        }
    }

    private readonly ref struct Brush(CanvasBatch batch, Picture picture, ReadOnlySpan<HalfPlane> cuts, Color color, bool additive)
    {
        /// <summary>
        /// A span parameter of a primary constructor cannot be used inside instance members, so it
        /// is kept in a field.
        /// </summary>
        private readonly ReadOnlySpan<HalfPlane> _cuts = cuts;

        public Picture Picture => picture;

        public void Paint(Rect area, Rect part, float detail)
        {
            if (area.Width <= 0 || area.Height <= 0)
            {
                return;
            }

            // The corners run round the rectangle, as Cut needs. Each cut of a convex polygon adds
            // at most one corner, so the two spare slots allow for two cuts; more would need a
            // longer span.
            Span<Vector2> corners = [area.Min, area.At(Anchor.BottomRight), area.Max, area.At(Anchor.TopLeft), default, default];
            var count = 4;
            foreach (var cut in _cuts)
            {
                count = cut.Cut(corners, count);
            }

            batch.Add(picture, corners[..count], area, part, color, detail, additive);
        }

        public void PaintSliced(Rect area)
        {
            var border = picture.Border;
            var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));

            // A box smaller than the border shrinks the corners without squashing them.
            var room = area.Size / Vector2.Max(border.Total, Vector2.One);
            // Borders of 20 and 20 in a box 30 wide give 0.75: each corner takes 15, and Paint
            // skips the middle column, which has no width left.
            var scale = Math.Min(1, Math.Min(room.X, room.Y));
            ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
            ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
            for (var y = 0; y < 3; y++)
            {
                for (var x = 0; x < 3; x++)
                {
                    Paint(Cell(lines, x, y), Cell(parts, x, y), 1);
                }
            }
        }

        private static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }
}
