/*
 * Checks ray casts, collider bounds and moving bodies against boxes placed along the Z axis. BoxAt
 * gives a collider of the default size, one unit wide, so a box at 5 is met at 4.5.
 */
using Emberlane.Engine.Physics;

namespace Emberlane.Engine.Tests.Physics;

public sealed class PhysicsTests : WorldTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void RaysMeetOnlyEnabledCollidersOfActiveObjectsInReach()
    {
        var far = BoxAt(9);
        // Created after the farther box, so the expected order must come from distance and not
        // from creation.
        var near = BoxAt(5);
        // This box encloses the ray's origin and is not hit; the next two lie behind it and beyond
        // the reach of 20.
        BoxAt(0);
        BoxAt(-4);
        BoxAt(30);
        BoxAt(2).Enabled = false;
        BoxAt(3).Owner.SetActive(false);
        List<RayHit> hits = [];

        Rays.CastAll(Ahead, 20, hits);

        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
        Assert.True(Rays.Cast(Ahead, float.PositiveInfinity, out var first));
        Assert.Equal(new RayHit(near, new Vector3(0, 0, 4.5f), 4.5f), first);
        Assert.False(Rays.Cast(Ahead with { Origin = Vector3.UnitX }, float.PositiveInfinity, out _));
    }

    [Fact]
    public void AColliderTurnsAndScalesWithItsObject()
    {
        var box = BoxAt(10);
        box.Size = new Vector3(4, 1, 1);
        box.Center = new Vector3(1, 0, 0);
        box.Owner.LocalScale = new Vector3(2);
        box.Owner.Angles = new Vector3(0, 90, 0);

        Assert.True(Rays.Cast(Ahead, 20, out var hit));
        // Along its own X the box spans -1 to 3, doubled to -2 to 6. The turn points that axis
        // down Z, so it covers 10 - 6 = 4 to 10 + 2 = 12.
        Assert.Equal(4, hit.Distance, 0.001f);
        AssertNear(new Vector3(-1, -1, 4), box.Bounds.Min);
        AssertNear(new Vector3(1, 1, 12), box.Bounds.Max);
    }

    [Fact]
    public void AFastBodyStopsAtTheFirstSolidColliderAndTellsOnce()
    {
        BoxAt(2).IsSolid = false;
        var wall = BoxAt(7);
        var listener = new Listener();
        var body = SceneObject.Create("").With(
            new RigidBody { Velocity = new Vector3(0, 0, 500), Radius = 0.5f },
            new Collider(),
            listener);

        Play(1);

        Assert.Equal([wall], listener.Hits);
        // The wall's face is at 6.5 and the radius is 0.5; the body's own collider does not stop
        // it.
        AssertNear(new Vector3(0, 0, 6), body.Position);
    }

    private static Collider BoxAt(float z) => CreateAt(new Vector3(0, 0, z)).Add<Collider>();

    private sealed class Listener : Component, ICollisionListener
    {
        public List<Collider> Hits { get; } = [];

        public void OnCollision(RayHit hit) => Hits.Add(hit.Collider);
    }
}
