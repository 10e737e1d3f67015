using Emberlane.Content.Sound;
using Emberlane.Engine.Audio;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Content.Kit;

public static partial class Widgets
{
    /// <summary>A button with a caption. It is named after its term, which is how tests find it.</summary>
    public static Button Button(string term, Palette palette, Action? clicked = null) =>
        Button(palette, clicked, Heading(term).Stretched(new Insets(26, 8, 26, 8 + Skins.Lip))).Named(term);

    /// <summary>A button with its content in a row, such as a word, an icon and a price.</summary>
    public static Button Button(Palette palette, Action? clicked, params ISceneNode[] content)
    {
        var face = Row(content).Spaced(12).Padded(new Insets(26, 0, 26, Skins.Lip)).On(Skins.Button(palette));
        return Pressable(face, clicked, Skins.Button(Theme.Disabled)).Sized(Theme.ButtonWidth, Theme.ButtonHeight);
    }

    public static Button RoundButton(string icon, Palette palette, Action? clicked = null, float size = 104) =>
        Pressable(
            Surface(Skins.Disc(palette), Icon(icon, size * 0.58f).At(Anchor.Center, 0, size * 0.03f)),
            clicked,
            Skins.Disc(Theme.Disabled))
            .Sized(size)
            .Named(icon);

    /// <summary>
    /// The red button on a dialog's top right corner. Give the width of a wider dialog, to keep it off the screen's edge.
    /// </summary>
    public static Button CloseButton(Action clicked, float dialogWidth = Theme.DialogWidth) =>
        RoundButton("icons/close", Theme.Danger, clicked)
            .Sounding(Sounds.DialogClose)
            .CenteredAt(Anchor.TopRight, -24 - (dialogWidth - Theme.DialogWidth) / 2, -24)
            .Named("Close");

    /// <summary>The red button in the top right corner of a whole screen.</summary>
    public static Button ExitButton(Action clicked) => RoundButton("icons/close", Theme.Danger, clicked).At(Anchor.TopRight, -28, -48);

    /// <summary>
    /// Makes anything a button of its size that clicks and answers the pointer; the face then stretches with it. Out of use, the face
    /// shows the disabled picture, and the mark, a child of the face, is shown.
    /// </summary>
    public static Button Pressable(
        ISceneNode face, Action? clicked = null, Picture? disabledPicture = null, SceneObject? disabledMark = null)
    {
        var button = Felt(new AdvancedButton { ClickClip = Sounds.Click }, face, disabledPicture, disabledMark);
        button.Clicked += clicked;
        return button;
    }

    /// <summary>Gives a button of the kit another sound than the click.</summary>
    public static Button Sounding(this Button button, AudioClip clip) => button.Set(_ => ((AdvancedButton)button).ClickClip = clip);

    /// <summary>An on/off switch.</summary>
    public static AdvancedToggle Switch()
    {
        static Image Track(Palette palette, Vector2 knobSide, string icon) =>
            Surface(
                Skins.Pill,
                Surface(Skins.BarFill(palette)).Stretched(7),
                Surface(Skins.Disc(palette), Icon(icon, 48)).Sized(96).At(knobSide))
                .Tinted(Theme.Ink)
                .Stretched(new Insets(0, 14));

        var (off, on) =
            (Track(Theme.Disabled, Anchor.Left, "icons/close"), Track(Theme.Success, Anchor.Right, "icons/check-white").Hidden());
        var toggle = new AdvancedToggle { Normal = off, Pressed = on, ClickClip = Sounds.Toggle, CanUntoggleItself = true };
        return Felt(toggle, Group(off, on).Sized(180, 96));
    }

    /// <summary>A bar that shows a slider's value and lets the pointer through. Children added later lie over it.</summary>
    public static Slider Bar(Palette palette, float width, float height)
    {
        var rim = Math.Clamp(height * 0.13f, 3, 7);
        var fill = Surface(Skins.BarFill(palette)).Stretched();
        return Node(new Slider { Interactable = false, Fill = fill.Box })
            .Sized(width, height)
            .Containing(Surface(Skins.Pill).Tinted(Theme.Ink).Stretched(), Group(fill).Stretched(rim));
    }

    /// <summary>A slider that the player drags.</summary>
    public static Slider Dial(float min, float max, float width)
    {
        var bar = Bar(Theme.Accent, width, 44);
        var handle = Surface(Skins.Disc(Theme.Primary)).Sized(72);
        (bar.Interactable, bar.Min, bar.Max, bar.Handle) = (true, min, max, handle.Box);
        return bar.Containing(Group(handle).Stretched(new Insets(20, 0)));
    }

    public static TextInput TextField(string placeholderTerm = "", bool isPassword = false)
    {
        var input = Node(new TextInput { IsPassword = isPassword });
        var margin = new Insets(28, 8);
        input.Caret = Rectangle(Theme.Highlight).Sized(4, 52).Hidden();
        input.Display = Caption(size: Theme.HeadingSize).Aligned(Anchor.Left).Stretched(margin).Containing(input.Caret);
        input.Placeholder = Caption(placeholderTerm).Tinted(Theme.Line).Aligned(Anchor.Left).Stretched(margin);
        return input.Carrying(new Image { Picture = Skins.Plate }).High(108).Filling().Containing(input.Placeholder, input.Display);
    }

    /// <summary>A hidden dialog: a backdrop that dims and blocks the screen, and a panel with the content in a column.</summary>
    public static T Dialog<T>(Func<T, Stack> content, float width = Theme.DialogWidth)
        where T : Component, new() => View<T>(view =>
        {
            var dim = Rectangle(Theme.Dim).Blocking().Stretched();
            var panel = content(view).On(Skins.Panel).Padded(new Insets(56, 116, 56, 56)).Wide(width).Named("Panel");
            panel.Carrying(new MoxelStandardPopin { OverlayTint = dim }, new MoxelStandardClose { OverlayTint = dim, FadeOut = true });
            return Group(dim, panel)
                .Stretched()
                .Carrying(new ShrinkToFit(panel.Box, dim), new SoundWhenShown { Clip = Sounds.DialogOpen })
                .Hidden();
        });

    private static T Felt<T>(T control, ISceneNode face, Picture? disabledPicture = null, SceneObject? disabledMark = null)
        where T : Control
    {
        var size = face.Owner.GetOrAdd<Box>().Size;
        return Node(control)
            .Sized(size.X, size.Y)
            .Carrying(new ControlFeel { Face = face.Owner, DisabledPicture = disabledPicture, DisabledMark = disabledMark })
            .Containing(face.Stretched());
    }
}
