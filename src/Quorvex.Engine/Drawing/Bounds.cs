/*
 * Describes a box by its two extreme corners and grows, merges or transforms it by returning a new
 * one. Empty has its corners inverted, so With needs no special case, while Size, Grown and
 * Transformed test for it.
 */
namespace Quorvex.Engine.Drawing;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that the first point added becomes the whole box.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;
    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => IsEmpty ? this : new Bounds(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Clamping leaves only a point within the box unchanged, so points on the faces count as
    /// inside.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest box that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
            return this;

        var half = (Max - Min) * 0.5f;
        // Each axis adds its absolute share to the reach, which spares transforming eight corners.
        // Half sizes (1, 2, 3) after a quarter turn about Y reach (3, 2, 1).
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        var center = Vector3.Transform(Center, matrix);
        return new Bounds(center - reach, center + reach);
    }
}
