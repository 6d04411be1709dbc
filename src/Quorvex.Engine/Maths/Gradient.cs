namespace Quorvex.Engine.Maths;

/// <summary>Colours at rising positions, blended between them and level beyond the ends.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color Evaluate(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (position <= stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].At, stops[i].At, position));
        }

        return stops[^1].Color;
    }
}
