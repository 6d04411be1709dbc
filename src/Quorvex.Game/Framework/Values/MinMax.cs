namespace Quorvex.Game.Framework.Values;

/// <summary>The two ends of a range.</summary>
public class MinMax<T>
{
    public T? min;
    public T? max;
}

/// <summary>A range of vectors, component by component.</summary>
public sealed class MinMaxVec3 : MinMax<Vector3>
{
    public MinMaxVec3() => min = max = Vector3.One;
}

/// <summary>A range of numbers.</summary>
public sealed class MinMaxFloat : MinMax<float>
{
    public MinMaxFloat() => min = max = 1;
}
