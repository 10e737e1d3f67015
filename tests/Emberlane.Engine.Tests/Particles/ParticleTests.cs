/*
 * Runs particle systems on the stepped clock and checks how many particles live, where they are
 * and what they strike. Each test adds a system to a new object, plays some seconds and reads
 * Count, PositionOf or a listener that sits on the same object as the system.
 */
using Emberlane.Engine.Particles;
using Emberlane.Engine.Physics;

namespace Emberlane.Engine.Tests.Particles;

public sealed class ParticleTests : WorldTest
{
    [Fact]
    public void ABurstAndARateFollowTheDelayAndEndWithTheDuration()
    {
        var system = SceneObject.Create("").Add(new ParticleSystem { Delay = 0.5f, Burst = 20, Rate = 10, Duration = 1, Life = 3 });
        Play(0.4f);
        Assert.Equal(0, system.Count);
        Play(2);
        // Emission runs from 0.5 to 1.5 s: 20 at once and 10 over the second, give or take one for
        // rounding. With a life of 3 s, none has died by 2.4 s, and all have by 5.4.
        Assert.InRange(system.Count, 29, 31);
        Play(3);
        Assert.Equal(0, system.Count);
    }

    [Fact]
    public void WithEmissionOffOnlyWhatIsAskedForIsEmitted()
    {
        var system = SceneObject.Create("").Add(new ParticleSystem { Burst = 9, Rate = 99, EmissionEnabled = false, MaxParticles = 5 });
        Play(0.2f);
        Assert.Equal(0, system.Count);
        system.Emit(100);
        // Emit works with emission off, but still stops at MaxParticles.
        Assert.Equal(5, system.Count);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void OnlyLocalParticlesFollowTheirObject(bool inWorldSpace, float expectedX)
    {
        var system = SceneObject.Create("").Add(
            new ParticleSystem { InWorldSpace = inWorldSpace, Shape = EmitterShape.Cone, Speed = 2, Life = 9 });
        system.Emit(1);
        // Moved after the emission, so only a local particle is carried to x = 5; both fly 2 along
        // Z in the second.
        system.Owner.Position = new Vector3(5, 0, 0);
        Play(1);
        AssertNear(new Vector3(expectedX, 0, 2), system.PositionOf(0));
    }

    [Fact]
    public void HomingParticlesStrikeTheirTargetAndEachTellsOfIt()
    {
        var target = CreateAt(new Vector3(3, 0, 6)).With(new Collider());
        var system = new ParticleSystem { Burst = 12, Speed = 8, Life = 9, Collides = true, Attractor = target, Homing = 10 };
        var listener = new Listener();
        SceneObject.Create("").With(system, listener);

        Play(4);

        Assert.Equal(Enumerable.Repeat(target, 12), listener.Struck);
        // Their life of 9 s is not over, so it was the strike that removed them.
        Assert.Equal(0, system.Count);
    }

    private sealed class Listener : Component, IParticleCollisionListener
    {
        public List<SceneObject> Struck { get; } = [];

        public void OnParticleCollision(SceneObject other) => Struck.Add(other);
    }
}
