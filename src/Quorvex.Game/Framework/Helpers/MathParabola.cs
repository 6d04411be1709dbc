namespace Quorvex.Game.Framework.Helpers;

/// <summary>The arc of a thrown projectile: <c>height</c> above the straight line halfway, and below it once past the end.</summary>
public static class MathParabola
{
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, Math.Clamp(t, 0, 1)) + Vectors.Up * Lift(height, t);

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Vector2.Lerp(start, end, Math.Clamp(t, 0, 1)) + Vectors.Up2D * Lift(height, t);

    private static float Lift(float height, float t) => 4 * height * t * (1 - t);
}
