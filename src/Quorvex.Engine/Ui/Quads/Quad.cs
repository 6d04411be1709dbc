namespace Quorvex.Engine.Ui.Quads;

/// <summary>A corner of a quad: where it is, and the point of the texture there, counted from the top left.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv);

/// <summary>Four corners for the backend to draw as the triangles ABC and ACD.</summary>
public struct Quad
{
    public QuadCorner A;
    public QuadCorner B;
    public QuadCorner C;
    public QuadCorner D;
    public Texture Texture;
    public Color Color;

    /// <summary>For a distance field, the value at which the shape ends; 0 for a picture.</summary>
    public float Edge;

    /// <summary>
    /// For a distance field: the step in v at which the field is read a second time, for a copy of the shape drawn
    /// lower and under the first; 0 for one shape.
    /// </summary>
    public float Drop;

    public bool Grey;

    /// <summary>In the world: drawn without regard to depth.</summary>
    public bool OnTop;

    /// <summary>On the screen: the pixels that may be touched.</summary>
    public Rect Clip;
}
