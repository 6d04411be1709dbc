namespace Quorvex.Engine.Drawing.Cameras;

/// <summary>Where a camera stands and what it takes in, fixed for one picture.</summary>
public readonly struct CameraView
{
    private readonly Matrix4x4 clipColumns;

    /// <summary>A positive <paramref name="orthographicSize"/> (half the height shown) replaces perspective with parallel lines.</summary>
    public CameraView(Vector3 position, Quaternion rotation, Vector2 size, float fieldOfView, float near, float far,
        float orthographicSize = 0)
    {
        (Position, Size, Near, Far) = (position, size, near, far);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vectors.Up, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        IsOrthographic = orthographicSize > 0;
        HalfExtent =
            new Vector2(size.X / size.Y, 1) * (IsOrthographic ? orthographicSize : MathF.Tan(float.DegreesToRadians(fieldOfView / 2)));

        var (x, y, depth) = (1 / HalfExtent.X, 1 / HalfExtent.Y, far - near);
        var projection = IsOrthographic
            ? new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -(far + near) / depth, 1)
            : new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, (far + near) / depth, 1, 0, 0, -2 * far * near / depth, 0);
        ViewProjection =
            Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
        clipColumns = Matrix4x4.Transpose(ViewProjection);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size { get; }

    public float Near { get; }
    public float Far { get; }
    public bool IsOrthographic { get; }

    /// <summary>Half of what the picture spans, one unit in front of the camera.</summary>
    public Vector2 HalfExtent { get; }

    /// <summary>Takes a world point, as a row, to clip space, where every axis runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; init; }

    /// <summary>One bit for each layer that is shown.</summary>
    public int CullingMask { get; init; } = ~0;

    public bool Shows(Node node) => (CullingMask >> node.Layer & 1) != 0;

    public bool Sees(in Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), bounds.Extents);
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extents) >= 0;

        var (x, y, z, w) = (clipColumns.X, clipColumns.Y, clipColumns.Z, clipColumns.W);
        return !bounds.IsEmpty && Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(w + z) && Reaches(w - z);
    }

    /// <summary>
    /// The pixel that shows a point, with its distance ahead as z. Behind the camera z is negative and the pixel mirrored.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var offset = point - Position;
        var depth = Vector3.Dot(offset, Forward);
        var spread = IsOrthographic ? 1 : MathF.CopySign(MathF.Max(MathF.Abs(depth), 1e-5f), depth);
        var share = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) / (HalfExtent * spread);
        return new Vector3((share + Vector2.One) / 2 * Size, depth);
    }

    /// <summary>The point that a pixel shows at the distance ahead given as z.</summary>
    public Vector3 ScreenToWorld(Vector3 pixel)
    {
        var offset = (pixel.AsVector2() / Size * 2 - Vector2.One) * HalfExtent * (IsOrthographic ? 1 : pixel.Z);
        return Position + Right * offset.X + Up * offset.Y + Forward * pixel.Z;
    }

    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, 0));
        return (origin, Vector3.Normalize(ScreenToWorld(new Vector3(pixel, Far)) - origin));
    }
}
