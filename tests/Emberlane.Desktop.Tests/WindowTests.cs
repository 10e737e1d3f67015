using System.Numerics;
using Emberlane.Desktop.Graphics;
using Emberlane.Desktop.Hosting;
using Emberlane.Engine.Core;
using Emberlane.Engine.Drawing;
using Emberlane.Engine.Host;
using Emberlane.Engine.Ui;
using Emberlane.Engine.Values;
using Emberlane.Engine.World;
using SkiaSharp;

namespace Emberlane.Desktop.Tests;

/// <summary>The real window and renderer, on the display that test.sh provides.</summary>
public sealed class WindowTests : IDisposable
{
    // Wider than the game's screen, which is letterboxed at a quarter of its size.
    private const int Width = 600;
    private const int Height = 480;
    private const int Margin = 165;
    private const float Scale = 0.25f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly GameWindow _window;

    public WindowTests()
    {
        XWindow.RequireDisplay();
        _window = new GameWindow(new WindowSize(Width, Height), limitFrameRate: false);
    }

    public void Dispose()
    {
        Loop.Reset();
        _window.Dispose();
    }

    [Fact]
    public void AFigureIsLitCastsOneShadowAndDissolves()
    {
        var (camera, figure) = ShowFigure();
        Vector2 body = OnScreen(new(0, 2, 0)), shaded = OnScreen(new(1.2f, 0, 0)), sunny = OnScreen(new(-2, 0, 0));

        var shot = _window.Screenshot();
        Assert.True(At(shot, body) is { R: > 0.8f, G: < 0.1f });
        Assert.True(At(shot, sunny) is { R: < 0.1f, G: > 0.8f });
        Assert.Equal(Color.Lerp(At(shot, sunny), Air.Default.Shadow, Air.Default.Shadow.A).G, At(shot, shaded).G, 0.02f);

        // Halfway, holes show what is behind, and the rest stands where it stood.
        var onBody = Enumerable.Range(0, 100).Select(i => body + new Vector2(i % 10 - 4.5f, i / 10 - 4.5f) * 2)
            .Where(point => IsBody(At(shot, point))).ToList();
        figure.Material.SetFloat(Material.Dissolve, 0.5f);
        shot = _window.Screenshot();
        Assert.Equal(100, onBody.Count);
        Assert.InRange(onBody.Count(point => IsBody(At(shot, point))), 10, 90);

        figure.Material.SetFloat(Material.Dissolve, 0.999f);
        shot = _window.Screenshot();
        Assert.Equal(At(shot, sunny), At(shot, body));
        Assert.Equal(At(shot, sunny), At(shot, shaded));

        Vector2 OnScreen(Vector3 point) => camera.WorldToScreen(point).XY();
        static bool IsBody(Color color) => color is { R: > 0.8f, G: < 0.1f };
    }

    /// <summary>
    /// Once the pointer has rested, each frame also draws with a program off the screen, until all have been drawn; the game draws
    /// with the title's programs before its first frame.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ProgramsAreRehearsedWithoutAMarkOnTheFrames(bool titleFirst)
    {
        if (titleFirst)
        {
            _window.Rehearse();
        }

        var (camera, _) = ShowFigure();
        var unrehearsed = Array.ConvertAll([true, false], Shot);
        for (var seconds = 0f; seconds < 2; seconds += 0.1f)
        {
            Loop.Step(0.1f);
        }

        for (var frame = 0; frame < 40; frame++)
        {
            Assert.Equal(unrehearsed[frame % 2], Shot(frame % 2 == 0));
        }

        byte[] Shot(bool seesFigure)
        {
            camera.Owner.SetActive(seesFigure);
            return _window.Screenshot().Rgba;
        }
    }

    /// <summary>
    /// The game's first frame waits for no picture that could be made while the driver compiles: once the first scene is built,
    /// its pictures are begun between the rehearsal's steps. Without that, a picture that takes longer than a frame comes late.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstFramesPicturesAreMadeWhileTheDriverCompiles(bool sceneIsBuilt)
    {
        // Without a built scene the picture is held back until the frame has been shown, so that it cannot be in time.
        using var mayPaint = new ManualResetEventSlim(sceneIsBuilt);
        using var painted = new ManualResetEventSlim();
        var held = new PaintedPicture("held", new Vector2(100), canvas =>
        {
            mayPaint.Wait();
            canvas.Clear(SKColors.Red);
            painted.Set();
        });
        Show(Widget(new Image { Picture = held }, new Vector2(100)));
        bool? complete = null;
        _window.FrameShown += isComplete => complete ??= isComplete;

        _window.Rehearse(() => sceneIsBuilt);
        if (sceneIsBuilt)
        {
            Assert.True(painted.Wait(Patience), "The picture was not begun while the driver compiled.");
        }

        _window.Draw();
        mayPaint.Set();

        Assert.Equal(sceneIsBuilt, complete);
    }

    /// <summary>A fault in a shader's source is reported with what the driver said of it, which names what is wrong.</summary>
    [Theory]
    [InlineData(Gl.VertexStage, false)]
    [InlineData(Gl.FragmentStage, false)]
    [InlineData(Gl.FragmentStage, true)]
    public unsafe void AShaderThatTheDriverRefusesIsReportedWithItsReason(int faultyStage, bool alone)
    {
        // A stage of its own is built only where the driver offers it; elsewhere the renderer never asks for one.
        if (alone && !Gl.CanPairStages)
        {
            return;
        }

        using var vertex = Source(faultyStage == Gl.VertexStage, "void main() { gl_Position = vec4(SHADE); }");
        using var fragment = Source(faultyStage == Gl.FragmentStage, "out vec4 result;\nvoid main() { result = vec4(SHADE); }");

        sbyte* vertexCode = vertex.AsPointer(), fragmentCode = fragment.AsPointer();

        var refusal = Assert.Throws<InvalidOperationException>(() => alone
            ? Gl.CreateStage("faulty", faultyStage, fragmentCode)
            : Gl.CreateProgram("faulty", vertexCode, fragmentCode));

        Assert.Contains("faulty", refusal.Message);
        Assert.Contains("undeclaredShade", refusal.Message);

        static Raylib_cs.Utf8Buffer Source(bool isFaulty, string code) => Raylib_cs.Utf8StringUtils.ToUtf8Buffer(
            $"#version 330\n{code.Replace("SHADE", isFaulty ? "undeclaredShade" : "0.0", StringComparison.Ordinal)}");
    }

    [Fact]
    public void TheInterfaceIsUprightClippedAndLetterboxed()
    {
        var redOverGreen = new PaintedPicture("halves", new Vector2(100), canvas =>
        {
            canvas.Clear(SKColors.Lime);
            canvas.ClipRect(SKRect.Create(100, 50));
            canvas.Clear(SKColors.Red);
        });
        var clipped = Widget(new Mask(), new Vector2(400)).Holding(Widget(new Image { Picture = redOverGreen }, new Vector2(800)));
        Show(Widget(new Image(), Screen.Size * 2), clipped);

        var shot = _window.Screenshot();

        Assert.Equal(Color.Red, At(shot, new Vector2(540, 1100)));
        Assert.Equal(Color.Green, At(shot, new Vector2(540, 820)));
        Assert.Equal(Color.White, At(shot, new Vector2(540, 1200)));
        Assert.Equal(Color.White, At(shot, new Vector2(0, 0)));
        Assert.NotEqual(Color.White, At(shot, new Vector2(-4, 0)));
    }

    [Fact]
    public void PicturesStayRightWhenMoreHaveBeenShownThanTheAtlasHolds()
    {
        var kept = new Image { Picture = Plain(Color.Red, 100) };
        var changing = new Image();
        Show(Widget(changing, new Vector2(4000)), Widget(kept, new Vector2(100)));
        for (var i = 0; i < 30; i++)
        {
            var color = Color.Hex(i * 8);
            changing.Picture = Plain(color, 4000);
            var shot = _window.Screenshot();
            Assert.Equal((color, Color.Red), (At(shot, new Vector2(100)), At(shot, Screen.Size / 2)));
        }

        static Picture Plain(Color color, float size) =>
            new PaintedPicture("", new Vector2(size), canvas => canvas.Clear(SKColor.Parse(color.ToHex())));
    }

    [Fact]
    public void AClickWithinOneFrameFocusesAFieldThatTakesTypingAndPasting()
    {
        using var done = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var field = new TextInput { Display = new Label() };
        field.Submitted += done.Cancel;
        Show(Widget(field, new Vector2(200)).With(new Image()).Holding(Widget(field.Display, new Vector2(200))));
        field.Box.Offset = new Vector2(-300, 600);
        Raylib_cs.Raylib.SetClipboardText("ne");
        var window = GameProcess.Shell("xdotool", "search", "--onlyvisible", "--pid", $"{Environment.ProcessId}");
        var point = $"{Margin + 240 * Scale} {Height - 1560 * Scale}";

        var actions = $"windowfocus {window} mousemove --window {window} {point} click 1 key L a x BackSpace ctrl+v Return";
        GameProcess.Shell("xdotool", actions.Split(' '));
        _window.Run(done.Token);

        Assert.Equal("Lane", field.Text);
    }

    [Theory]
    [InlineData("", "W y X BackSpace Q", "WyQ")]
    [InlineData("Tamsin", "BackSpace BackSpace BackSpace N e d", "TamNed")]
    [InlineData("", "ctrl+v x", "nex")]
    public void KeysPressedWithinOneFrameTakeEffectInTheOrderPressed(string before, string keys, string after)
    {
        using var done = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var field = new TextInput { Display = new Label(), Text = before };
        field.Submitted += done.Cancel;
        Show(Widget(field, new Vector2(200)).With(new Image()).Holding(Widget(field.Display, new Vector2(200))));
        TextInput.Focused = field;
        Raylib_cs.Raylib.SetClipboardText("ne");
        var window = GameProcess.Shell("xdotool", "search", "--onlyvisible", "--pid", $"{Environment.ProcessId}");

        // Sent before the window reads its first frame's events, so that all of them fall into that one frame.
        GameProcess.Shell("xdotool", $"windowfocus --sync {window} key --delay 0 {keys} Return".Split(' '));
        _window.Run(done.Token);

        Assert.Equal(after, field.Text);
    }

    /// <summary>A red figure on green ground, seen from above and lit from the left.</summary>
    private static (Camera Camera, MeshRenderer Figure) ShowFigure()
    {
        var camera = SceneObject.Create("").With(new Atmosphere { Air = new Air { Vignette = 0 } }).Add<Camera>();
        camera.Owner.Position = new Vector3(0, 10, -10);
        camera.Owner.LookAt(Vector3.Zero);
        SceneObject.Create("").With(new Light()).Angles = new Vector3(45, 90, 0);
        SceneObject.Create("").Add(new MeshRenderer { Mesh = new Mesh(shape => shape.Disc(Color.Green, new Vector2(5))) });
        var figure = MeshRenderer.Attach(SceneObject.Create(""), new Mesh(shape =>
        {
            shape.Box(Color.Red, new Vector3(1, 2, 1), Vector3.UnitY);
            shape.Box(Color.Red, new Vector3(0.5f, 1, 0.5f), Vector3.UnitY);
        }));
        return (camera, figure);
    }

    private static SceneObject Widget(Component component, Vector2 size)
    {
        var widget = new SceneObject().With(component);
        widget.Require<Box>().Size = size;
        return widget;
    }

    private static void Show(params SceneObject[] widgets)
    {
        Scenes.Add(new SceneObject().With(new Canvas()).Holding(widgets));
        Loop.Step(0);
    }

    private static Color At(Pixels shot, Vector2 screenPoint)
    {
        var (x, y) = (Margin + (int)(screenPoint.X * Scale), Height - 1 - (int)(screenPoint.Y * Scale));
        var pixel = shot.Rgba.AsSpan((y * shot.Width + x) * 4);
        return Color.Hex(pixel[0] << 16 | pixel[1] << 8 | pixel[2]);
    }
}
