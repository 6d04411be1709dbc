namespace Quorvex.Game.Debug.Videos;

/// <summary>A group of enemies that appears around the soldier on its key, one after another at the stage's rate.</summary>
public sealed class SpawnStageForVideo : IButtonAction
{
    public SpawnType ScenarioType { get; init; }
    public BehaviourType BehaviourType { get; init; }
    public BarrackSpawnStage SpawnStage { get; init; } = new();
    public Key keyCode { get; init; }

    public Key KeyCode => keyCode;

    /// <summary>Given by the view: the pools, the routines and the way onto the field.</summary>
    public DebugForVideosView View { get; set; } = null!;

    /// <summary>Several may run at once.</summary>
    public void Execute() => View.Coroutines.StartCoroutine(Spawning());

    private IEnumerator<Wait> Spawning()
    {
        var stage = SpawnStage;
        if (stage.DelayStart)
            yield return Wait.Seconds(stage.StartDelayTime);

        var speed = stage.OverrideSpeed ? stage.SpeedOverride : 1;
        var health = stage.OverrideHealth ? stage.HealthOverride : 1;
        var delay = 1 / stage.SpawnRate;
        for (var number = 0; number < stage.Count; number++)
        {
            if (number > 0 || !stage.SpawnFirstWithoutDelay)
            {
                // A rate of 0 makes the delay endless, so the stage then waits for ever.
                for (var timer = 0f; timer < delay; timer += Time.Delta)
                    yield return Wait.Frame;
            }

            View.Spawn(this, stage.Type, speed, health, stage.IsBoss);
        }
    }
}

/// <summary>A weapon handed to the soldier on its key.</summary>
public sealed class WeaponForVideo : IButtonAction
{
    public string Id { get; init; } = "";
    public Key keyCode { get; init; }

    public Key KeyCode => keyCode;

    public DebugForVideosView View { get; set; } = null!;

    public void Execute() => View.GiveWeapon(Id);
}
