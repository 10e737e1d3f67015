/*
 * Times the engine without a window or a game, on a scene that Run builds once and then steps in
 * place. Each call of Frame steps the loop and refills the one batch that Run passes in. A long
 * unrecorded stretch comes first, so that compilation and growing buffers weigh less on the
 * figures. Loop.Reset comes last.
 */
using System.Diagnostics;
using System.Numerics;
using Emberlane.Engine.Core;
using Emberlane.Engine.Drawing;
using Emberlane.Engine.Tweens;
using Emberlane.Engine.Ui;
using Emberlane.Engine.Values;

namespace Emberlane.Bench;

/// <summary>The engine alone: an idle frame of 2,000 images, 100 of them tweened, stepped and turned into a draw list.</summary>
internal static class EngineBench
{
    private const int Groups = 100;
    private const int ImagesInGroup = 19;
    private const int WarmUpFrames = 5000;
    private const int Frames = 2000;

    public static void Run()
    {
        BuildScene();
        var batch = new CanvasBatch();
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            Frame(batch);
        }

        // Made before the first reading of the byte count, so that the arrays are not counted as
        // the frames' own.
        var (steps, wholes) = (new double[Frames], new double[Frames]);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            (steps[frame], wholes[frame]) = Frame(batch);
        }

        // Read before the percentiles, whose sorting allocates too.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Figures.Print("engine_step_ms", steps.Percentile(50));
        Figures.Print("engine_frame_ms", wholes.Percentile(50));
        Figures.Print("engine_alloc_bytes", (double)allocated / Frames);
        Loop.Reset();
    }

    /// <summary>
    /// Each group is an image with 19 more inside it, so 100 × (1 + 19) gives 2,000.
    /// </summary>
    private static void BuildScene()
    {
        var canvas = SceneObject.Create("canvas").With(new Canvas());
        for (var i = 0; i < Groups; i++)
        {
            var group = AddImage(canvas);
            for (var child = 0; child < ImagesInGroup; child++)
            {
                AddImage(group);
            }

            group.Children[0].TweenScale(1.5f, 1).LoopForever(yoyo: true);
        }
    }

    private static SceneObject AddImage(SceneObject parent)
    {
        var image = SceneObject.Create("image", parent).Add<Image>();
        image.Box.Size = new Vector2(40);
        image.Box.Offset = new Vector2(Dice.Range(-250f, 250f), Dice.Range(-450f, 450f));
        return image;
    }

    /// <summary>
    /// Both times run from the same start, so Whole includes Step.
    /// </summary>
    private static (double Step, double Whole) Frame(CanvasBatch batch)
    {
        var start = Stopwatch.GetTimestamp();
        Loop.Step(1 / 30f);
        var step = Stopwatch.GetElapsedTime(start);
        batch.Clear();
        Canvas.DrawScreen(batch);
        return (step.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
