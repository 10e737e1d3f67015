using Emberlane.Engine.Core;
using Emberlane.Engine.Inputs;

namespace Emberlane.Desktop.Graphics;

/// <summary>
/// Draws once with each program that the world and its passes use, in each state in which they use it, a step a frame while the
/// player waits: behind a loading screen, or while the pointer rests. A driver compiles a program for each state when it first draws
/// in it, which takes longer than a frame, and a battle's first frame would otherwise wait for all of them at once.
/// </summary>
internal sealed class Rehearsal
{
    private const float RestSeconds = 1;

    /// <summary>Neither is a power of two, as the sides of a scene and its bloom are not: the driver compiles for that too.</summary>
    private const int Width = 6;

    private const int Height = 10;

    private readonly List<Action<Viewport>> _steps = [];
    private readonly Surface _scene = new(Width, Height, hasDepth: true);
    private readonly Surface _level = new(Width, Height, hasDepth: false);
    private readonly int _firstTitleStep;
    private int _done;
    private (Vector2 Position, bool IsDown, float Since) _pointer;

    /// <summary>The bloom and the dissolve come first, since only a battle uses them, and the title draws with the rest.</summary>
    public Rehearsal(WorldPainter world, PostPainter post, QuadPainter quads)
    {
        _steps.Add(_ => post.RehearseBlur(_level, _scene, onto: false));
        _steps.Add(_ => post.RehearseBlur(_level, _scene, onto: true));
        _steps.Add(_ => world.RehearseDissolvingShape(_scene, blankFirst: true));
        _steps.Add(_ => world.RehearseDissolvingShape(_scene, blankFirst: false));
        _steps.Add(_ => world.Rehearse(_scene, MeshPass.Surface, dissolving: true));
        _firstTitleStep = _steps.Count;
        foreach (var pass in Enum.GetValues<MeshPass>())
        {
            _steps.Add(_ => world.Rehearse(_scene, pass, dissolving: false));
        }

        _steps.Add(_ => world.RehearseSky(_scene));
        _steps.Add(_ => world.RehearseQuads(_scene));
        _steps.Add(viewport => post.RehearsePresent(_scene, _level, viewport));
        _steps.Add(quads.RehearseOnScreen);
    }

    private bool IsDone => _done == _steps.Count;

    /// <summary>
    /// Takes at once the steps that the title's first frame would otherwise take, while the window waits for the first scene that
    /// other threads build, and calls <paramref name="between"/> after each. The viewport must be cleared after it.
    /// </summary>
    public void TakeTitleSteps(Viewport viewport, Action between)
    {
        foreach (var step in _steps[_firstTitleStep..])
        {
            step(viewport);
            between();
        }

        _steps.RemoveRange(_firstTitleStep, _steps.Count - _firstTitleStep);
    }

    /// <summary>Takes the next step while the screen is hidden or the pointer rests. The viewport must be cleared after it.</summary>
    public void Step(Viewport viewport, bool isHidden)
    {
        if (IsDone)
        {
            return;
        }

        if (Input.PointerPosition != _pointer.Position || Input.PointerIsDown != _pointer.IsDown)
        {
            _pointer = (Input.PointerPosition, Input.PointerIsDown, Clock.UnscaledTime);
        }

        if (!isHidden && Clock.UnscaledTime - _pointer.Since < RestSeconds)
        {
            return;
        }

        _steps[_done++](viewport);
        if (IsDone)
        {
            _scene.Dispose();
            _level.Dispose();
        }
    }
}
