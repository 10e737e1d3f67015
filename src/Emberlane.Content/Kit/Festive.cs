using Emberlane.Engine.Audio;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Content.Kit;

/// <summary>Light and glitter for the moments that are worth celebrating.</summary>
internal static class Festive
{
    private const float SecondsPerTurn = 24;

    /// <summary>A white picture that adds its colour to what lies behind.</summary>
    public static Image Light(string path, float size, Color color) => Icon(path, size).Tinted(color).Set(light => light.IsAdditive = true);

    public static Image Rays(float size, Color color) =>
        Light("decor/rays", size, color).Carrying(new MoxelStandardSpinner { TimeForOneFullRotation = SecondsPerTurn });

    /// <summary>Stars that twinkle here and there within an area.</summary>
    public static SceneObject Sparkles(Vector2 area, int count) => Group(
    [
        .. Enumerable.Range(0, count).Select(_ => Light("decor/sparkle", 84, Theme.Highlight).Carrying(new Twinkle { Area = area })),
    ]);

    /// <summary>A streak of light that crosses an area every few seconds.</summary>
    public static SceneObject Gleam(float width, float height)
    {
        var streak = Rectangle(Color.White.WithAlpha(0.2f)).Sized(width / 8, height * 1.5f).Turned(-20);
        return Group(Group(streak).Sized(width, height).Carrying(new MoxelStandardShine())).Sized(width, height).Carrying(new Mask());
    }

    /// <summary>Presents a prize in a square of its own, on turning rays and among sparkles.</summary>
    public static SceneObject Showcase(ISceneNode prize, float size, Palette palette) =>
        Group(Rays(size * 1.5f, palette.Light.WithAlpha(0.8f)), Sparkles(new Vector2(size * 1.7f, size * 0.9f), 10), prize).Sized(size);

    /// <summary>Fills the screen around a dialog's panel with rays and sparkles.</summary>
    public static T Celebrated<T>(this T dialog)
        where T : Component
    {
        var lights = Group(Rays(2200, Theme.Violet.Dark.WithAlpha(0.55f)), Sparkles(Screen.Size, 30));
        dialog.Containing(lights);
        lights.SiblingIndex = 1;
        return dialog;
    }

    /// <summary>A hidden flash with a sound. Each time it is shown, it fades and hides again.</summary>
    public static SceneObject Burst(float size, AudioClip sound, float seconds) =>
        Group(Group(Light("decor/rays", size, Theme.Highlight), Light("decor/sparkle", size * 0.46f, Theme.Highlight))
                .Carrying(new MoxelStandardPopin()))
            .Carrying(new MoxelStandardFadeout { IsManual = false, DeactivateAtEnd = true, Duration = seconds })
            .Carrying(new SoundWhenShown { Clip = sound })
            .Hidden();
}
