namespace Quorvex.Content.Scenes.Main;

/// <summary>The main camera and the five shots that it moves between. Built after the soldier and the camp, which it follows.</summary>
public static class CameraStage
{
    public const float FieldOfView = 40;
    public const float MenuPitch = 58;
    public const float MenuDistance = 105;

    public const float PlayPitch = 55;

    /// <summary>At this distance a 9:16 window shows 16 units across at the soldier's feet, so that his range ring fits.</summary>
    private const float PlayDistance = 39;

    public static void Build(MainStage stage)
    {
        var common = stage.Common;
        stage.Always.AddChild("Main camera")
            // The menu's fly-in starts looking at the horizon: past the map there is only more sea.
            .With(new Camera
            {
                IsMain = true,
                FieldOfView = FieldOfView,
                Near = 2,
                Far = 400,
                Lighting = Lighting.Daylight,
                Background = Palette.Sea,
            })
            .With(new AudioListener { Enabled = false }, out common.ReserveAudioListener);

        var shots = stage.World.AddChild("Shots");
        common.PlayerCameraLookTarget ??= common.PlayerView.Node.AddChild("Camera target");
        common.MenuCameraLookTarget = shots.AddChild("Menu camera target");

        common.MenuVirtualCamera = Shot("Menu", common.MenuCameraLookTarget, MenuPitch, MenuDistance, damping: 0.25f).Under(shots);
        var framed = shots.AddChild("Framed soldier");
        common.PlayerVirtualCamera = Shot("Soldier", framed, PlayPitch, PlayDistance, damping: 0.15f).Under(shots);
        framed.Add(new ShotFramingView { soldierTarget = common.PlayerCameraLookTarget, shot = common.PlayerVirtualCamera.Require<VirtualCamera>() });
        common.PlayerVirtualFinishCamera = Shot("Finish", common.PlayerCameraLookTarget, pitch: 42, distance: 27).Under(shots);
        common.CampVirtualCamera = Shot("Camp", common.CampBody, pitch: 50, distance: 44).Under(shots);
        common.LandmarkVirtualCamera = Shot("Landmark", null, pitch: 45, distance: 52).Under(shots).Require<VirtualCamera>();
    }

    /// <summary>A shot from the south, switched off until something asks for it.</summary>
    public static Node Shot(string name, Node? subject, float pitch, float distance, float damping = 0.3f) =>
        new Node(name + " shot").Inactive().Turned(pitch, 0, 0).With(new VirtualCamera
        {
            Follow = subject,
            FollowOffset = -Vector3.UnitZ.Rotated(Rotations.FromAngles(pitch, 0, 0)) * distance,
            DampingSeconds = damping,
            FieldOfView = FieldOfView,
        });
}
