/*
 * Checks how a camera maps the world to the screen and what a captured frame holds. The
 * constructor puts the shared _camera 10 units before the origin with a field of view of 90
 * degrees. The tests about drawing call Capture on _frame and read its camera, solids, poses or
 * quads, and capture again after a change to the scene.
 */
using Emberlane.Engine.Animation;
using Emberlane.Engine.Particles;
using Emberlane.Engine.Rendering;
using Emberlane.Engine.World;

namespace Emberlane.Engine.Tests.World;

public sealed class CameraTests : WorldTest
{
    private static readonly Mesh Cube = new(shape => shape.Box(Color.White, Vector3.One));

    private readonly Camera _camera;
    private readonly WorldFrame _frame = new();

    public CameraTests() => _camera = CreateAt(new Vector3(0, 0, -10)).Add(new Camera { FieldOfView = 90 });

    /// <summary>
    /// At depth 10 the 90 degrees span 20 units over the screen's height of 1920, which is 96
    /// pixels a unit: x = 5 lands on 540 + 5 * 96 = 1020.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 540, 960)]
    [InlineData(0, 10, 540, 1920)]
    [InlineData(5, -5, 1020, 480)]
    public void RightIsRightAndUpIsUpOnTheScreen(float x, float y, float screenX, float screenY) =>
        AssertNear(new Vector3(screenX, screenY, 10), _camera.WorldToScreen(new Vector3(x, y, 0)));

    [Fact]
    public void ScreenPointsAndRaysLeadBackToTheWorld()
    {
        var point = new Vector3(2, 1, 4);
        _camera.Owner.Angles = new Vector3(20, -15, 5);
        _camera.LensShift = new Vector2(0.1f, -0.3f);
        var onScreen = _camera.WorldToScreen(point);

        AssertNear(point, _camera.ScreenToWorld(onScreen));
        AssertNear(point, _camera.ScreenRay(onScreen.XY()).PointAt(Vector3.Distance(_camera.Owner.Position, point)));
        // Depth 0 collapses the screen onto the camera's own position.
        AssertNear(_camera.Owner.Position, _camera.ScreenToWorld(new Vector3(540, 960, 0)));
    }

    [Fact]
    public void ACameraWithASubjectSeesOnlyThatAndYieldsWhileItIsHidden()
    {
        var inside = SceneObject.Create("").Add(new MeshRenderer { Mesh = Cube });
        var outside = SceneObject.Create("").Add(new MeshRenderer { Mesh = Cube });
        // At 50 to the side this cube is out of _camera's view, which reaches about 5.6 units at
        // that depth, so it must not count as a solid.
        CreateAt(new Vector3(50, 0, 0)).Add(new MeshRenderer { Mesh = Cube });
        var above = CreateAt(new Vector3(0, 0, -5)).Add(new Camera { Depth = 1, Subject = inside.Owner });

        _frame.Capture();
        Assert.Same(above, _frame.Camera);
        Assert.Same(inside.Material, Assert.Single(_frame.Solids).Draw.Material);

        inside.Owner.SetActive(false);
        _frame.Capture();
        Assert.Same(_camera, _frame.Camera);
        Assert.Same(outside.Material, Assert.Single(_frame.Solids).Draw.Material);
    }

    [Fact]
    public void AJointCarriesItsShapesAboutItsPivot()
    {
        var figure = CreateAt(new Vector3(1, 0, 0));
        MeshRenderer.Attach(figure, Arm());
        figure.FindDescendant("Arm")!.LocalAngles = new Vector3(0, 0, 90);

        _frame.Capture();

        // The rod's tip is at (1, 2, 0) in the mesh. A quarter turn about the pivot (0, 2, 0)
        // takes it to (0, 3, 0), and the figure's position adds 1 to x.
        AssertNear(new Vector3(1, 3, 0), Vector3.Transform(new Vector3(1, 2, 0), _frame.Poses[1]));
    }

    [Fact]
    public void AFrameOfFiguresAndEffectsAllocatesNothing()
    {
        var graph = new AnimationGraph().State(new Clip("idle", 1, loops: true).Wave("Arm", Channel.Move, Vector3.One));
        var figure = SceneObject.Create("").With(new Animator { Graph = graph }, new Light { Range = 3 });
        MeshRenderer.Attach(figure, Arm());
        figure.FindDescendant("Arm")!.With(new Trail(), new ParticleSystem { Rate = 50, Collides = true });
        // The first run takes the allocations of first use, such as growing buffers, so that the
        // second is measured without them.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Without this check a scene that drew nothing would pass.
        Assert.True(_frame.Quads.Count > 45);

        void RunFrames()
        {
            for (var i = 0; i < 400; i++)
            {
                Play();
                _frame.Capture();
            }
        }
    }

    private static Mesh Arm() => new(shape =>
    {
        using (shape.Joint("Arm", new Vector3(0, 2, 0)))
        {
            shape.Rod(Color.White, Vector3.Zero, Vector3.UnitX, 0.1f);
        }
    });
}
