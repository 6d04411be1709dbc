namespace Quorvex.Game.Framework.Helpers;

/// <summary>Small helpers for scene objects.</summary>
public static class GameHelper
{
    /// <summary>UI on this layer lets a touch through to steer the soldier.</summary>
    public const int UIAllowMovementLayer = 31;

    public static bool IsPointerOverUIObject(Vector2 screenPosition) =>
        UiSystem.Current.HitTest(screenPosition).Exists(hit => hit.Node.Layer != UIAllowMovementLayer);

    public static IEnumerator<Wait> SetActiveAfterTime(float seconds, Node node, bool active)
    {
        yield return Wait.Seconds(seconds);
        node.SetActive(active);
    }

    public static Vector3 GetRandomVector3(MinMaxVec3 range) => new(
        Rng.Decor.Range(range.min.X, range.max.X), Rng.Decor.Range(range.min.Y, range.max.Y), Rng.Decor.Range(range.min.Z, range.max.Z));
}
