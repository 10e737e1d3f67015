namespace Emberlane.Content.Combat;

/// <summary>Lifts a floating number while a newer one covers it, so that each hit of a volley can be read.</summary>
internal sealed class GivesWay(Label number) : Component
{
    private const float PixelsPerSecond = 900;

    /// <summary>Digits are about this share of their line's height.</summary>
    private const float DigitHeight = 0.78f;

    private Vector2 Center => number.Owner.Position.XY();

    private Vector2 Size => number.Box.Size * new Vector2(1, DigitHeight);

    protected override void OnLateUpdate()
    {
        if (Center.Y + Size.Y < Screen.Height && IsCovered())
        {
            number.Box.Offset += Vector2.UnitY * PixelsPerSecond * Clock.UnscaledDelta;
        }
    }

    private bool IsCovered()
    {
        var siblings = Owner.Parent!.Children;
        for (var i = Owner.SiblingIndex + 1; i < siblings.Count; i++)
        {
            if (siblings[i].Get<GivesWay>() is { } newer && Vector2.LessThanAll(Vector2.Abs(newer.Center - Center) * 2, newer.Size + Size))
            {
                return true;
            }
        }

        return false;
    }
}
