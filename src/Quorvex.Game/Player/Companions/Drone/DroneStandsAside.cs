namespace Quorvex.Game.Player.Companions.Drone;

/// <summary>
/// Slides the drone's drawn model sideways, along the camera's right, while it would hang between the camera and the soldier
/// and hide him. Only what is seen moves: the drone's own place, its fire point, and so where it flies and how it fights, stay
/// as they are whatever the camera does.
/// </summary>
/// <remarks>
/// Sits on the node that holds the model inside the drone's body, which turns as it aims, and leaves the fire point beside it
/// alone; it moves its node by what it changed last frame, so that whatever else moves it adds up.
/// </remarks>
public sealed class DroneStandsAside : BaseView
{
    /// <summary>In world units: the soldier's half-width with the drone's, the least that keeps all of him in sight beside it.</summary>
    private const float Clearance = 1.1f;

    /// <summary>From the soldier's feet to the top of his helmet, in world units.</summary>
    private const float SoldierHeight = 1.9f;

    /// <summary>In world units; far less than the leash, so that the drone still keeps by the soldier.</summary>
    private const float MostAside = 1.6f;

    private const float SlideSeconds = 0.3f;

    /// <summary>In world units: a body coming back is put back once it is this near, and no longer leans to either side.</summary>
    private const float Back = 0.01f;

    [Inject] private readonly CommonOptions commonOptions = null!;

    private float aside;
    private Vector3 applied;

    public float Aside => aside;

    protected override void OnLateUpdate()
    {
        var wanted = Wanted();
        var share = 1 - MathF.Exp(-3 * Time.Delta / SlideSeconds);
        var next = Scalar.Lerp(aside, wanted, share);

        // The slide back only nears nothing: without this the body would keep the side it last leaned to for many seconds, and
        // swing across the soldier to it when next it had to stand aside from the other side.
        if (wanted == 0 && MathF.Abs(next) < Back)
            next = 0;

        var right = commonOptions.MainCamera.View.Right.Flat().Normalized();
        var local = Vector3.Transform(right * next, Quaternion.Inverse(Node.Parent!.Rotation));
        Node.LocalPosition += local - applied;
        (aside, applied) = (next, local);
    }

    /// <summary>
    /// How far aside, in world units and positive to the camera's right, the drone must hang to leave the soldier in sight: none
    /// while it is beside him, above him on the screen, or behind him.
    /// </summary>
    private float Wanted()
    {
        var view = commonOptions.MainCamera.View;
        var right = view.Right.Flat().Normalized();
        var hovering = Node.Parent!.Position;
        var soldier = commonOptions.PlayerView.Node.Position;
        var (drone, feet, head) = (view.WorldToScreen(hovering), view.WorldToScreen(soldier), view.WorldToScreen(soldier + Vectors.Up * SoldierHeight));
        var pixelsPerUnit = view.WorldToScreen(hovering + right).X - drone.X;
        if (drone.Z <= 0 || drone.Z >= feet.Z || pixelsPerUnit <= 0)
            return 0;

        // Off the middle of the screen an upright soldier leans on it, so he is met where he stands at the drone's height on it.
        var reach = Clearance * pixelsPerUnit;
        var across = drone.X - Scalar.Lerp(feet.X, head.X, Math.Clamp((drone.Y - feet.Y) / (head.Y - feet.Y), 0, 1));
        if (drone.Y < feet.Y - reach || drone.Y > head.Y + reach || MathF.Abs(across) >= reach)
            return 0;

        // The side it leans to already, or else the side it is on, so that it does not swap sides as it passes.
        var side = aside != 0 ? MathF.Sign(aside) : across >= 0 ? 1 : -1;
        return Math.Clamp(side * (reach - side * across) / pixelsPerUnit, -MostAside, MostAside);
    }
}
