/*
 * Runs one layer of a particle effect without stepping its particles: birth fixes a particle's
 * random values, and drawing computes place, size and colour from its age. ParticleEffect calls
 * Expire and then, while it emits, Emit each frame, and Submit when a camera collects. Births,
 * ages and the last death are all read against the clock that the effect passes in, so Clear must
 * go with setting that clock back to 0. Restart only rearms the burst and the rate, leaving live
 * particles alone.
 */
using System.Runtime.InteropServices;

namespace Quorvex.Engine.Drawing.Effects;

/// <summary>
/// The live particles of one spec. Only their births are stored: where they are follows from their age, when they are drawn.
/// </summary>
internal sealed class ParticleLayer(ParticleSpec spec)
{
    private readonly List<Particle> particles = [];
    private bool burstSent;
    /// <summary>
    /// Fraction of a steady particle carried from step to step, so that low rates still emit at
    /// short frames.
    /// </summary>
    private float owed;
    private float lastDeath;

    public ParticleSpec Spec => spec;
    public int Count => particles.Count;

    public bool IsAlive(float clock) => clock < lastDeath;

    public void Restart()
    {
        burstSent = false;
        // Starting at one whole particle sends the first as soon as the delay is over, not 1 /
        // Rate seconds later.
        owed = spec.Rate > 0 ? 1 : 0;
    }

    public void Clear()
    {
        particles.Clear();
        lastDeath = 0;
    }

    /// <summary>Sends out what is due in a step of <paramref name="seconds"/>, spread along the way that the node came.</summary>
    public void Emit(float clock, float playTime, float seconds, in Matrix4x4 world, Vector3 travelled, bool seen, float reach)
    {
        if (playTime < spec.Delay)
            return;

        // With 1 owed, a rate of 30, a reach of 1 and a step of 0.05 s, 2.5 are due: 2 go out and
        // 0.5 stays owed.
        owed += spec.Rate * reach * seconds;
        var (steady, burst) = ((int)owed, burstSent ? 0 : spec.Burst);
        owed -= steady;
        burstSent = true;
        // An upper bound by the longest life. It is set before the display check, so an effect
        // lasts as long with no display, where no particles are stored.
        if (steady + burst > 0)
            lastDeath = clock + spec.Life.Max;

        if (!seen)
            return;

        for (var i = 0; i < steady + burst; i++)
        {
            // Four steady particles in a step are born 0, 1/4, 1/2 and 3/4 of it ago, which closes
            // gaps behind a fast node. A burst leaves at once.
            var earlier = i < steady ? (float)i / steady : 0;
            particles.Add(Born(clock - seconds * earlier, spec.Attached ? Matrix4x4.Identity : world,
                spec.Attached ? default : travelled * earlier, reach));
        }
    }

    public void Expire(float clock)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref readonly var particle in all)
        {
            // Compacts in place and keeps the order; the write index never passes the one being
            // read.
            if (clock - particle.Birth < particle.Life)
                all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    public void Submit(DrawList list, float clock, in Matrix4x4 world, Vector4 tint)
    {
        var frame = spec.Attached ? world : Matrix4x4.Identity;
        var frameScale = ScaleOf(frame);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = clock - particle.Birth;
            var speedLeft = MathF.Exp(-spec.Drag * age);
            // Distance flown per unit of starting speed, with speed decaying exponentially. Drag 2
            // at age 0.5 gives about 0.32 instead of 0.5; zero drag would divide by zero.
            var flown = spec.Drag > 0 ? (1 - speedLeft) / spec.Drag : age;
            // The speed gained by falling; times half the age it is the distance. One of the two
            // scales is 1, depending on Attached, so the node's scale counts once.
            var fall = Vectors.Up * (-spec.Gravity * particle.Scale * frameScale * age);
            var position = Vector3.Transform(particle.Position + particle.Heading * (particle.Speed * flown), frame) + fall * (age / 2);
            var size = particle.Size * frameScale * SizeAt(age / particle.Life);
            if (size <= 0 || !list.View.Sees(Bounds.Around(position, spec.Stretch * size * 3)))
                continue;

            // The floor on speed keeps a heading for particles that drag has all but stopped.
            var velocity = Vector3.TransformNormal(particle.Heading * MathF.Max(particle.Speed * speedLeft, 1e-3f), frame) + fall;
            var placement = Matrix4x4.CreateScale(spec.Stretch * size) * Orientation(particle, age, velocity, list.View, world);
            placement.Translation = position + (list.View.Position - position).Normalized() * spec.Nearer;
            list.AddSeen(spec.Mesh, spec.Material, placement, ColorAt(age / particle.Life) * particle.Tint.ToVector() * tint);
        }
    }

    private static float ScaleOf(in Matrix4x4 frame) => frame.X.AsVector3().Length();

    private static Matrix4x4 Axes(Vector3 x, Vector3 y, Vector3 z) => Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW);

    private static Matrix4x4 Towards(Vector3 direction)
    {
        var forward = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.UnitZ;
        // A near-vertical direction needs another helper axis, since the cross product with a
        // parallel one has no length to normalize.
        var right = Vector3.Normalize(Vector3.Cross(MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vectors.Up, forward));
        return Axes(right, Vector3.Cross(forward, right), forward);
    }

    private static (int From, int To, float Share) Keys(int count, float share)
    {
        // Needs at least one key. Three keys at share 0.75 give 1.5: halfway from key 1 to key 2.
        // At share 1 both indices are the last.
        var at = Math.Clamp(share, 0, 1) * (count - 1);
        return ((int)at, Math.Min((int)at + 1, count - 1), at - (int)at);
    }

    private static Vector3 Scatter() => new(Rng.Decor.Range(-1f, 1f), Rng.Decor.Range(-1f, 1f), Rng.Decor.Range(-1f, 1f));

    /// <summary>How far from the node, at scale 1, the farthest particle gets by its own speed, before gravity and the node's moving.</summary>
    public float FarthestFlight(float reach)
    {
        var life = spec.Life.Max;
        var flown = spec.Drag > 0 ? (1 - MathF.Exp(-spec.Drag * life)) / spec.Drag : life;
        return spec.Offset.Length() + spec.Area.Length() + spec.Radius + spec.Speed.Max * reach * flown;
    }

    private Particle Born(float birth, in Matrix4x4 frame, Vector3 behind, float reach)
    {
        // Drawing the cosine spreads the particles evenly over the sphere.
        var along = Rng.Decor.Range(MathF.Cos(float.DegreesToRadians(spec.Angle.Max)), MathF.Cos(float.DegreesToRadians(spec.Angle.Min)));
        var aside = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var (sin, cos) = MathF.SinCos(Rng.Decor.Range(0f, MathF.Tau));
        var heading = Vector3.TransformNormal(new Vector3(cos * aside, sin * aside, along), Towards(spec.Direction));
        var scale = ScaleOf(frame);
        // The heading keeps the frame's scale, which carries over to the speed; size has to be
        // multiplied by it explicitly.
        return new Particle(
            Vector3.Transform(spec.Offset + spec.Area * Scatter() + heading * spec.Radius, frame) - behind,
            Vector3.TransformNormal(heading, frame),
            Vector3.Normalize(Scatter() + new Vector3(1e-3f)),
            spec.Speed.Draw() * reach, birth, spec.Life.Draw(), spec.Size.Draw() * scale, scale, spec.Turn.Draw(), spec.Spin.Draw(),
            spec.Tints[Rng.Decor.Range(0, spec.Tints.Length)]);
    }

    private Matrix4x4 Orientation(in Particle particle, float age, Vector3 velocity, in CameraView view, in Matrix4x4 world)
    {
        // Turn is applied first, about the mesh's own axis. Emitter ignores it and follows the
        // node's present Z axis, even for particles that are not attached.
        var turn = float.DegreesToRadians(particle.Turn + particle.Spin * age);
        return spec.Facing switch
        {
            ParticleFacing.Camera => Matrix4x4.CreateRotationY(turn) * Axes(view.Right, -view.Forward, view.Up),
            ParticleFacing.Velocity => Matrix4x4.CreateRotationZ(turn) * Towards(velocity),
            ParticleFacing.Level => Matrix4x4.CreateRotationY(turn),
            ParticleFacing.Emitter => Towards(world.Z.AsVector3()),
            _ => Matrix4x4.CreateFromAxisAngle(particle.Axis, turn),
        };
    }

    private float SizeAt(float share)
    {
        var (from, to, between) = Keys(spec.Sizes.Length, share);
        return float.Lerp(spec.Sizes[from], spec.Sizes[to], between);
    }

    private Vector4 ColorAt(float share)
    {
        var (from, to, between) = Keys(spec.Colors.Length, share);
        return Vector4.Lerp(spec.Colors[from].ToVector(), spec.Colors[to].ToVector(), between);
    }

    private readonly record struct Particle(
        Vector3 Position, Vector3 Heading, Vector3 Axis, float Speed, float Birth, float Life, float Size, float Scale, float Turn,
        float Spin,
        PackedColor Tint);
}
