namespace Quorvex.Engine.Imaging;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit { get; } = new(Vector2.Zero, Vector2.One);

    public static Rect Unbounded { get; } = new(new Vector2(-1e7f), new Vector2(1e7f));

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle around both.</summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inset(Edges edges) => new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix4x4 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * MathF.Abs(Width);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * MathF.Abs(Height);
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
