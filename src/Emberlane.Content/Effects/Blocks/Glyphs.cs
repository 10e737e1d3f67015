using System.Xml.Linq;
using Emberlane.Engine.Particles;

namespace Emberlane.Content.Effects.Blocks;

/// <summary>The pictures that only effects use.</summary>
internal static class Glyphs
{
    private const float Softness = 0.035f;

    private static readonly Dictionary<int, Picture> CardSubjects = [];

    /// <summary>A sword's cut: a thin crescent that bulges upwards through the middle.</summary>
    public static Picture Cut { get; } = SoftShapes.Shape("cut", p =>
        Inside(Vector2.Distance(p, new(0, -0.9f)), 1.06f) * (1 - Inside(Vector2.Distance(p, new(0, -1.6f)), 1.52f)));

    /// <summary>A spiky blast, as in a comic.</summary>
    public static Picture Blast { get; } = SoftShapes.Shape("blast", p =>
        Inside(p.Length(), 0.42f + (0.42f + 0.1f * MathF.Sin(Bearing(p) * 4)) * MathF.Pow(Spoke(p, 10), 2)));

    /// <summary>A caster's circle: two rims around a star of eight points.</summary>
    public static Picture Sigil { get; } = SoftShapes.Shape("sigil", p => Math.Max(
        Math.Max(Band(p.Length(), 0.92f, 0.04f), Band(p.Length(), 0.77f, 0.015f)),
        Math.Max(Band(p.Length(), 0.48f + 0.27f * Spoke(p, 8), 0.03f), 0.2f * Inside(p.Length(), 0.92f))));

    public static Picture Hoop { get; } = SoftShapes.Shape("hoop", p =>
        Inside(p.Length(), 0.96f) * Math.Max(Band(p.Length(), 0.93f, 0.035f), 0.45f * Maths.InverseLerp(0.7f, 0.93f, p.Length())));

    /// <summary>A shaft of light that fades towards its top.</summary>
    public static Picture Shaft { get; } = SoftShapes.Shape("shaft", p =>
        MathF.Pow(1 - p.X * p.X, 2) * Maths.InverseLerp(1, -0.5f, p.Y) * Maths.InverseLerp(-1, -0.8f, p.Y));

    public static Picture Cracks { get; } = SoftShapes.Shape("cracks", p =>
    {
        var reach = p.Length();
        var twisted = Vector2.Transform(p, Matrix3x2.CreateRotation(0.14f * MathF.Asin(MathF.Sin(reach * 13))));
        return Inside((1 - Spoke(twisted, 7)) * reach, 0.17f * (0.85f - reach));
    });

    public static Picture Bubble { get; } = SoftShapes.Shape("bubble", p =>
        Inside(p.Length(), 0.92f) * (0.25f + MathF.Pow(p.Length(), 4) + Inside(Vector2.Distance(p, new(-0.35f, 0.4f)), 0.16f)));

    /// <summary>What a card's picture shows, without the elements that its file marks as backdrop.</summary>
    public static Picture SubjectOf(int cardId)
    {
        if (!CardSubjects.TryGetValue(cardId, out var subject))
        {
            var svg = XElement.Parse(EmbeddedFiles.Read($"Art/cards/{cardId}")!);
            svg.Descendants().Where(element => element.Attribute("class")?.Value == "backdrop").Remove();
            CardSubjects[cardId] = subject = new SvgPicture($"subjects/{cardId}", svg.ToString());
        }

        return subject;
    }

    private static float Inside(float distance, float limit) => Maths.InverseLerp(limit + Softness / 2, limit - Softness / 2, distance);

    private static float Band(float distance, float middle, float halfWidth) => Inside(Math.Abs(distance - middle), halfWidth);

    private static float Bearing(Vector2 point) => MathF.Atan2(point.X, point.Y) + MathF.PI;

    /// <summary>1 on each of that many spokes, falling evenly to 0 between them.</summary>
    private static float Spoke(Vector2 point, int count) => Math.Abs((Bearing(point) * count / MathF.PI % 2) - 1);
}
