namespace Quorvex.Game.Towers.Camp;

/// <summary>Gives the camp its alternative layout, with other tower places and a larger heal zone, where that is switched on.</summary>
public sealed class SettingsSetterForCampOnRemoteConfigInited : BaseView
{
    public required PlayerCampView camp;
    public required Node leftTower;
    public required Node rightTower;
    public required Node campUpgradeTrigger;
    public required Node healzoneTransform;
    public required SphereCollider healzoneCollider;

    /// <summary>The left tower place; the right one mirrors it.</summary>
    public required Vector3 posForCampTowerPoints;
    public required float localAngleOfTowerPoint;
    public required float radiusForHealzoneCollider;
    public Vector3 scaleForCampUpgradeTrigger = Vector3.One;
    public Vector3 scaleForHealzone = Vector3.One;

    /// <summary>The scale at which the camp shows its heal zone; 0 leaves that as it is.</summary>
    public float scaleForHealzoneVariable;

    [Inject] private readonly RemoteConfigOptions config = null!;

    // Ahead of the camp, which lays its points out on these places.
    protected override int ExecutionOrder => -1;

    protected override void OnFirstFrame()
    {
        if (!config.EnableNewPosesForTowersAndBiggerHealzoneForCamp)
            return;

        leftTower.At(posForCampTowerPoints).Turned(0, localAngleOfTowerPoint, 0);
        rightTower.At(posForCampTowerPoints with { X = -posForCampTowerPoints.X }).Turned(0, -localAngleOfTowerPoint, 0);
        campUpgradeTrigger.LocalScale = scaleForCampUpgradeTrigger;
        healzoneTransform.LocalScale = scaleForHealzone;
        healzoneCollider.Radius = radiusForHealzoneCollider;
        if (scaleForHealzoneVariable != 0)
            camp.healTriggerScale = scaleForHealzoneVariable;
    }
}
