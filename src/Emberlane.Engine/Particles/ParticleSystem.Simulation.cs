/*
 * Runs the life of the particles: OnLateUpdate advances the living ones, then lets RunEmitter add
 * those that are due, and Describe turns the list into quads. Positions and velocities are kept in
 * world space or in the owner's space, as InWorldSpace says, and ParticleToWorld bridges the two.
 * Stop ends emission but leaves the particles flying, whereas disabling the component clears them
 * too.
 */
using System.Runtime.InteropServices;
using Emberlane.Engine.Physics;
using Emberlane.Engine.Rendering;
using Emberlane.Engine.World;

namespace Emberlane.Engine.Particles;

public sealed partial class ParticleSystem
{
    private readonly List<Particle> _particles = [];
    private float _elapsed;
    /// <summary>
    /// The fraction of a particle left over from earlier frames.
    /// </summary>
    private float _owed;
    private bool _hasBurst;
    /// <summary>
    /// Null until the emitter has run since being enabled, so that births are not smeared from an
    /// old place to a new one.
    /// </summary>
    private Vector3? _lastPosition;

    public bool IsPlaying { get; private set; }

    public int Count => _particles.Count;

    private Matrix4x4 ParticleToWorld => InWorldSpace ? Matrix4x4.Identity : Owner.WorldMatrix;

    public Vector3 PositionOf(int index) => Vector3.Transform(_particles[index].Position, ParticleToWorld);

    /// <summary>Starts again from the delay.</summary>
    public void Play() => (IsPlaying, _hasBurst, _elapsed, _owed) = (true, false, 0, 0);

    /// <summary>Stops emitting; the particles in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count) => EmitAlong(count, Vector3.Zero);

    protected internal override void Describe(WorldFrame frame)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        var toWorld = ParticleToWorld;
        // Taken from the x axis alone, and applied to particles in world space too.
        var scale = Owner.WorldMatrix.X.Length();
        var (right, up) = frame.Axes(Facing, Owner);
        frame.BeginQuads(this, Picture, Owner.Position);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var share = particle.Age / particle.Life;
            var angle = float.DegreesToRadians(particle.Angle);
            if (Facing == Facing.Motion)
            {
                var heading = Vector3.TransformNormal(particle.Velocity, toWorld);
                // Turns the quad's up axis along the motion as seen in the quad's plane: a heading
                // straight along right gives -90 degrees. The particle's own Angle and Spin are
                // then not used.
                angle = MathF.Atan2(-Vector3.Dot(heading, right), Vector3.Dot(heading, up));
            }

            var (sin, cos) = MathF.SinCos(angle);
            var half = particle.Size * SizeOverLife.Evaluate(share) * scale / 2;
            var color = Colors.Evaluate(share).ToVector();
            color.W *= AlphaOverLife.Evaluate(share);
            var center = Vector3.Transform(particle.Position, toWorld);
            frame.AddQuad(center, (right * cos + up * sin) * half, (up * cos - right * sin) * half * Stretch, color);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnWake)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
        _lastPosition = null;
    }

    protected override void OnLateUpdate()
    {
        var seconds = Clock.Delta;
        // A collision listener may shrink the list during Advance. If it clears the list at i = 9,
        // Min(9, 0) - 1 gives -1 and the loop ends.
        for (var i = _particles.Count - 1; i >= 0; i = Math.Min(i, _particles.Count) - 1)
        {
            Advance(i, seconds);
        }

        if (IsPlaying)
        {
            RunEmitter(seconds);
        }
    }

    private void RunEmitter(float seconds)
    {
        var travelled = Owner.Position - (_lastPosition ?? Owner.Position);
        _lastPosition = Owner.Position;
        _elapsed += seconds;
        if (_elapsed < Delay)
        {
            return;
        }

        // Rate 6 with frames of 0.25 seconds owes 1.5, so one is born and 0.5 is kept; the next
        // frame owes 2. The debt is paid even with emission off, so no backlog bursts out later.
        _owed += Rate * seconds;
        var due = (int)_owed;
        _owed -= due;
        if (EmissionEnabled)
        {
            Emit(_hasBurst ? 0 : Burst);
            EmitAlong(due, travelled);
        }

        _hasBurst = true;
        // Tested after emitting, so a Duration of 0 still gives its burst.
        IsPlaying = _elapsed < Delay + Duration;
    }

    /// <summary>Births are spread over the way that the emitter came, so that a fast one leaves no gaps.</summary>
    private void EmitAlong(int count, Vector3 travelled)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var (position, direction) = DrawStart();
            var velocity = direction * Speed.Draw();
            if (InWorldSpace)
            {
                // Steps back from the present place: of four births, they lie 0, 1/4, 1/2 and 3/4
                // of the way back.
                position = Vector3.Transform(position, Owner.WorldMatrix) - travelled * i / count;
                velocity = Vector3.TransformNormal(velocity, Owner.WorldMatrix);
            }

            // Life is kept above zero because Describe divides by it.
            _particles.Add(new Particle
            {
                Position = position,
                Velocity = velocity,
                Life = Math.Max(Life.Draw(), float.Epsilon),
                Size = Size.Draw(),
                Angle = Angle.Draw(),
                Spin = Spin.Draw(),
            });
        }
    }

    private (Vector3 Position, Vector3 Direction) DrawStart()
    {
        var (sin, cos) = MathF.SinCos(Dice.Value * MathF.Tau);
        var outward = new Vector3(sin, 0, cos);
        if (Shape == EmitterShape.Ring)
        {
            return (outward * Radius, outward);
        }

        if (Shape is EmitterShape.Cone or EmitterShape.Disc)
        {
            // The square root spreads births evenly over the disc instead of crowding the middle.
            // The same value sets the tilt: a draw of 0.25 with Spread 30 starts at half the
            // radius, leaning 15 degrees.
            var offAxis = MathF.Sqrt(Dice.Value);
            var tilt = float.DegreesToRadians(Spread) * offAxis;
            var (start, way) = (outward * offAxis * Radius, outward * MathF.Sin(tilt) + Vector3.UnitY * MathF.Cos(tilt));
            return Shape == EmitterShape.Disc ? (start, way) : (new(start.X, start.Z, 0), new(way.X, way.Z, way.Y));
        }

        // An evenly drawn height covers a sphere's surface evenly; the cube root below does the
        // same for its volume, where a draw of 0.125 lands at half the radius.
        var height = Shape == EmitterShape.Dome ? Dice.Value : Dice.Value * 2 - 1;
        var direction = outward * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
        return (direction * Radius * (Shape == EmitterShape.Shell ? 1 : MathF.Cbrt(Dice.Value)), direction);
    }

    private void Advance(int index, float seconds)
    {
        // Points into the list's own storage, so it must not be used once the list has changed.
        ref var particle = ref CollectionsMarshal.AsSpan(_particles)[index];
        var from = particle.Position;
        particle.Age += seconds;
        particle.Angle += particle.Spin * seconds;
        // Dividing slows without ever reversing, however long the frame: Drag 4 over 0.25 seconds
        // halves the speed.
        particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * seconds) / (1 + Drag * seconds);
        Steer(ref particle, seconds);
        particle.Position += particle.Velocity * seconds;
        if (particle.Age >= particle.Life)
        {
            _particles.RemoveAt(index);
        }
        else if (Collides && Rays.Sweep(Vector3.Transform(from, ParticleToWorld), PositionOf(index), 0, out var hit, Owner))
        {
            // Removed before the listeners hear of it, so that they may emit or clear without
            // upsetting this index.
            _particles.RemoveAt(index);
            Owner.Notify<IParticleCollisionListener, SceneObject>(
                hit.Collider.Owner, static (listener, other) => listener.OnParticleCollision(other));
        }
    }

    private void Steer(ref Particle particle, float seconds)
    {
        if (Swirl != 0)
        {
            var axis = InWorldSpace ? Owner.Position : Vector3.Zero;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Swirl * seconds));
            particle.Position = axis + Vector3.Transform(particle.Position - axis, turn);
            particle.Velocity = Vector3.Transform(particle.Velocity, turn);
        }

        // An owner scaled to zero has no inverse, and homing is then skipped for particles in its
        // space.
        if (Attractor is not null && Matrix4x4.Invert(ParticleToWorld, out var toParticle))
        {
            var way = Vector3.Transform(Attractor.Position, toParticle) - particle.Position;
            var speed = particle.Velocity.Length();
            // Blends directions at equal speed, then restores the speed that the blend shortens:
            // halfway between (2, 0, 0) and (0, 2, 0) is (1, 1, 0), which is stretched back to
            // length 2. The floors avoid dividing by zero at the attractor.
            var heading = Vector3.Lerp(particle.Velocity, way * speed / Math.Max(way.Length(), 1e-3f), Math.Min(1, Homing * seconds));
            particle.Velocity = heading * speed / Math.Max(heading.Length(), 1e-3f);
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
