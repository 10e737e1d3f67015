using Emberlane.Content.Kit;
using Emberlane.Content.Map;
using Emberlane.Content.Worlds;
using Emberlane.Desktop.Hosting;
using Emberlane.Engine.Core;
using Emberlane.Engine.Drawing;
using Emberlane.Engine.Rendering;
using Emberlane.Engine.Text;
using Emberlane.Engine.Ui;
using Emberlane.Engine.Values;

namespace Emberlane.Desktop.Launch;

/// <summary>
/// Does on other threads, while the window opens, all of the first frame that needs no window: it starts the session, builds the first
/// scene, and loads the fonts, the art and the meshes. The engine belongs to those threads until <see cref="Wait"/> returns.
/// </summary>
internal sealed class WarmUp
{
    private const float IconSize = 64;

    private readonly Task<Pixels> _icon = Task.Run(() => Thumbnail(Pictures.Get("brand/emblem")));
    private readonly Task _firstScene;

    public WarmUp(GameSession session)
    {
        var fonts = Task.Run(() => TextPicture.For(new(GameWindow.Title, Theme.Heading, Color.White, Vector2.PositiveInfinity)));
        fonts.ContinueWith(text => Thumbnail(text.Result));
        Task.Run(LoginBackdrop.WarmUp);
        _firstScene = Task.Run(async () =>
        {
            session.Start();

            // The text caches belong to one thread at a time.
            await fonts;
            Loop.Step(0);
            Canvas.DrawScreen(new CanvasBatch());
            new WorldFrame().Capture();
        });
        _firstScene.ContinueWith(_ => WorldMap.WarmUp());
    }

    public Pixels Icon => _icon.Result;

    /// <summary>Whether the first scene is built, and the engine no longer the warm-up's.</summary>
    public bool IsDone => _firstScene.IsCompletedSuccessfully;

    public void Wait() => _firstScene.GetAwaiter().GetResult();

    private static Pixels Thumbnail(Picture picture) => picture.Rasterize(IconSize / picture.Size.X);
}
