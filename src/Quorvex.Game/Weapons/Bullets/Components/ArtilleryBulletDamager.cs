namespace Quorvex.Game.Weapons.Bullets.Components;

/// <summary>The impact of an enemy artillery shell: hurts the camp and the player, tosses the dead and destroys towers.</summary>
public sealed class ArtilleryBulletDamager : BaseBulletDamager
{
    public Vector2 minMaxDamageForce;
    public CameraShakeModel cameraShakeModel;
    public HapticPatterns.PresetType vibrationType = HapticPatterns.PresetType.Warning;

    // Reused, so that an impact allocates nothing.
    private readonly List<Collider> touched = [];
    private readonly List<EnemyRagdoll> fallen = [];

    protected override void OnTargetReached()
    {
        Physics.OverlapSphere(Transform.Position, Info.SplashRadius, LayerMask.All, touched);
        foreach (var collider in touched)
        {
            if (collider.Node.Layer == Layers.Camp)
                HitCamp();
            else if (collider.Node.Layer == Layers.Player)
                HitPlayer();
        }

        PushDeadBodies();
        DestroyTowerPoints();
        base.OnTargetReached();
    }

    /// <summary>The current state and those behind it whose towers still take part in the fight.</summary>
    private static IEnumerable<IState> StatesInReach(StatesManager manager)
    {
        var states = manager.States;
        var current = manager.CurrentEnemyState;
        var previous = states.IndexOf(current) - 1;
        yield return current;

        if (previous < 0 || states[previous].ChangeCampPosition)
        {
            yield return previous < 0 ? manager.GetCurrentPlayerState() : states[previous];
            yield break;
        }

        for (var i = previous; i >= 1 && !(states[i].ChangeCampPosition && states[i + 1].ChangeCampPosition); i--)
            yield return states[i];
    }

    private void HitCamp()
    {
        Manager.OnPlayerCampAttackedSignal.Dispatch(Data.CurrentDamage);
        Manager.ShakeIfPlayerIsNear(cameraShakeModel, Transform);
        Manager.HapticManager.Vibrate(vibrationType);
    }

    private void HitPlayer()
    {
        Manager.OnPlayerApplyDamageSignal.Dispatch(Data.CurrentDamage);
        Manager.ShakeCameraSignal.Dispatch(cameraShakeModel);
        Manager.HapticManager.Vibrate(vibrationType);
    }

    // Bodies tumble for looks and carry no collider, so they are looked for where the dead lie: under the enemies' container,
    // which holds the pooled stand-ins and the enemies that fall as themselves. One that has gone still is left lying.
    private void PushDeadBodies()
    {
        var radius = Info.SplashRadius;
        fallen.Clear();
        EnemiesManager.Instance.EnemyOptions.EnemiesPool.Collect(fallen);
        foreach (var ragdoll in fallen)
        {
            if (!ragdoll.IsLive)
                continue;

            foreach (var body in ragdoll.ragdollBodies)
            {
                var closeness = 1 - (body.Node.DistanceTo(Transform) / radius);
                if (closeness > 0)
                    body.AddImpulse(Transform.Forward * Scalar.Lerp(minMaxDamageForce.X, minMaxDamageForce.Y / 3, closeness));
            }
        }
    }

    private void DestroyTowerPoints()
    {
        var candidates = StatesInReach(Manager.StatesManager).SelectMany(state => state.TowerPoints.Concat(state.WinShowingObjects));
        foreach (var node in candidates.ToList())
        {
            if (node.IsLive && node.DistanceTo(Transform) < Info.SplashRadius
                && node.Get<BaseTowerPointView>() is { Destroyed: false } point)
                point.DestroyObject(true);
        }
    }
}
