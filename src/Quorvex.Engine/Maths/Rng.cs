namespace Quorvex.Engine.Maths;

/// <summary>A seeded stream of random numbers that is the same on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>For everything that decides the game.</summary>
    public static Rng Rules => Runtime.Current.RulesRandom;

    /// <summary>For what is only seen or heard, so that drawing more or less never changes the game.</summary>
    public static Rng Decor => Runtime.Current.DecorRandom;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>Both ends included.</summary>
    public float Range(float from, float to) => from + (to - from) * Value();

    /// <summary>The top is excluded; equal ends give that value.</summary>
    public int Range(int from, int to)
    {
        var span = (long)to - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    public bool Chance(float probability) => probability > 0 && Value() <= probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin);
    }

    public Vector2 InCircle() => OnCircle() * MathF.Sqrt(Value());

    public Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        return new Vector3(OnCircle() * MathF.Sqrt(1 - height * height), height);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());

    /// <summary>A seed mixed from numbers the game keeps, for a stream that must come out the same whenever they are the same.</summary>
    public static int SeedOf(params ReadOnlySpan<int> parts)
    {
        unchecked
        {
            var seed = 1;
            foreach (var part in parts)
                seed = seed * 486187739 + part;

            return seed;
        }
    }

    /// <summary>
    /// Until the scope ends, draws come from a stream of the given seed; then the stream goes on from where it was. For a piece
    /// of the game that must come out the same whatever was drawn before it.
    /// </summary>
    public Scope Reseeded(int seed)
    {
        var scope = new Scope(this, state);
        state = (ulong)seed;
        return scope;
    }

    public readonly struct Scope(Rng rng, ulong kept) : IDisposable
    {
        public void Dispose() => rng.state = kept;
    }

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
