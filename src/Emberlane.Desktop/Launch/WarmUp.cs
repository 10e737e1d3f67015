using Emberlane.Content.Kit;
using Emberlane.Content.Map;
using Emberlane.Desktop.Hosting;
using Emberlane.Engine.Core;
using Emberlane.Engine.Drawing;
using Emberlane.Engine.Text;

namespace Emberlane.Desktop.Launch;

/// <summary>Loads the fonts, the first screen's art and the world map on other threads while the window opens.</summary>
internal sealed class WarmUp
{
    private const float IconSize = 64;

    private readonly Task<Pixels> _icon = Task.Run(() => Thumbnail(Pictures.Get("brand/emblem")));
    private readonly Task<Pixels> _text =
        Task.Run(() => Thumbnail(TextPicture.For(new(GameWindow.Title, Theme.Heading, Color.White, Vector2.PositiveInfinity))));

    public WarmUp()
    {
        Task.Run(() => Thumbnail(Pictures.Get("brand/backdrop")));
        Task.Run(WorldMap.WarmUp);
    }

    public Pixels Icon => _icon.Result;

    /// <summary>The text caches belong to one thread at a time, so this comes before the first frame.</summary>
    public void WaitForText() => _text.Wait();

    private static Pixels Thumbnail(Picture picture) => picture.Rasterize(IconSize / picture.Size.X);
}
