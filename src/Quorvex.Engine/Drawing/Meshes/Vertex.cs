namespace Quorvex.Engine.Drawing.Meshes;

/// <summary>One corner of a face. <paramref name="Glow"/> runs from 0 (lit by the sun) to 1 (shows its own colour).</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, PackedColor Color, float Glow = 0);
