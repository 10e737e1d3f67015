namespace Emberlane.Content.Cards;

/// <summary>Darkens other images while the one on its object is enabled, so that a plain cover can grey a frame of any shape.</summary>
internal sealed class ShadeAlong : Component
{
    private static readonly Color Shade = Color.Hex(0x77738c);

    public required Image[] Others { get; init; }

    protected override void OnLateUpdate()
    {
        var tint = Owner.Require<Image>().Enabled ? Shade : Color.White;
        foreach (var image in Others)
        {
            image.Color = tint;
        }
    }
}
