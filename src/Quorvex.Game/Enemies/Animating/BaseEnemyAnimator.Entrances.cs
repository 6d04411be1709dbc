/*
 * Plays the entrance that StartCustomActivatingEffect asks for and reports its end by dispatching
 * OnCustomActivatingEffectFinished with the same model. ProcessCustomActivatingEffect picks one of
 * three paths: the two drops run as routines, one moving the body itself and one letting a
 * platform carry it, while the drill entrance is a tween sequence. The shadow and the body change
 * parents during the drops and have to be put back before the signal goes out.
 */
namespace Quorvex.Game.Enemies.Animating;

/// <summary>The entrances other than walking in: by parachute, on a dropped platform, and out of a drill.</summary>
public partial class BaseEnemyAnimator
{
    private const float LandedHeight = 0.1f;

    /// <summary>Where the parachute hangs. Its scale is the open parachute's.</summary>
    public Node parachutePoint = null!;

    public float parachuteOpenAnimTime = 0.3f;

    private Tween? spawnFromGroundSequence;

    protected virtual void ProcessHumanoidAirlandingStateStart() => animator?.SetTrigger(EnemyAnimations.Airlanding);

    /// <summary>
    /// Empty for a state machine; the baked animator overrides it to switch from its landing clip
    /// to its walking one.
    /// </summary>
    protected virtual void ProcessHumanoidAirlandingStateFinish() { }

    private void ProcessCustomActivatingEffect(CustomActivatingEffectType type, EnemyActivateModel model)
    {
        if (type == CustomActivatingEffectType.FromGround)
            ProcessFromGroundEffectAnimation(model);
        else
            Run(Data.airlandingType == EnemyAirlandingType.Parachute ? ProcessHumanoidAirLandingEffectAnimation(model)
                : ProcessPlatformAirlandingEffectAnimation(model));
    }

    private IEnumerator<Wait> ProcessHumanoidAirLandingEffectAnimation(EnemyActivateModel model)
    {
        // The shadow waits on the ground and shows the player where the enemy will come down.
        var landingPoint = Body.Position;
        // Left under the body, the shadow would rise with it on the jump to the drop height.
        Data.shadowObject?.SetParent(Body.Parent, keepWorldPose: false);
        Data.shadowObject?.Position = landingPoint;
        yield return Wait.Frame;

        var heights = Options.MinMaxAirLandingHeight;
        Body.Position = landingPoint with { Y = Rng.Rules.Range(heights.X, heights.Y) };
        ProcessHumanoidAirlandingStateStart();
        yield return Wait.Frame;
        yield return Wait.Frame;

        // Holds the landing pose through the free fall; within the descent only OpenParachute lets
        // the animator run again.
        SetAnimatorPause(true);
        Node? parachute = null;
        while (Body.Position.Y - landingPoint.Y is > LandedHeight and var height)
        {
            if (height <= Options.ParachuteOpenHeight)
                parachute ??= OpenParachute();

            // An open parachute halves the fall: at speed 6 and a frame of 0.02 s, the step drops
            // from 0.12 to 0.06.
            Body.Position = Vectors.MoveTowards(Body.Position, landingPoint,
                Options.AirLandingSpeed * Time.Delta / (parachute is null ? 1 : 2));
            yield return Wait.Frame;
        }

        // The loop stops up to LandedHeight above the ground, so the last bit is closed here.
        Body.Position = landingPoint;
        Data.shadowObject?.At(Vector3.Zero).SetParent(Body, keepWorldPose: false);
        // Still null if the fall ended before the opening height was seen. The signal below does
        // not wait for the shrinking.
        parachute?.TweenScale(0, parachuteOpenAnimTime).OnComplete(() => parachute.Destroy());
        ProcessHumanoidAirlandingStateFinish();
        Signals.OnCustomActivatingEffectFinished.Dispatch(model);
    }

    private Node OpenParachute()
    {
        var parachute = Manager.PrefabsManager.LoadPrefab(Prefabs.AirlandingParachute)!.Instantiate(parachutePoint.Parent);
        parachute.At(parachutePoint.LocalPosition).Scaled(0).TweenScale(parachutePoint.LocalScale, parachuteOpenAnimTime);
        SetAnimatorPause(false);
        return parachute;
    }

    private IEnumerator<Wait> ProcessPlatformAirlandingEffectAnimation(EnemyActivateModel model)
    {
        var home = Body.Parent;
        var platform = Manager.PrefabsManager.LoadPrefab(Prefabs.ParachuteWithStand)!
            .Instantiate(Body.Position, Body.Rotation, home)
            .Require<EnemyParachuteWithStand>();
        Body.SetParent(platform.enemyContainer, keepWorldPose: false);
        Body.At(Vector3.Zero).Turned(0, 0, 0);
        platform.PlayLandingAnimation();
        yield return Wait.Seconds(platform.animationLength);

        // The body has to leave the platform before DestroyNow, which would otherwise take it
        // along as a child.
        Body.SetParent(home);
        Body.Position = platform.Node.Position;
        Body.Rotation = platform.Node.Rotation;
        platform.Node.DestroyNow();
        Signals.OnCustomActivatingEffectFinished.Dispatch(model);
    }

    private void ProcessFromGroundEffectAnimation(EnemyActivateModel model)
    {
        var drills = Manager.UndergroundBarrackPool;
        var drill = drills.Get();
        drill.Position = Body.Position;
        if (Options.ScaleInfoForSpawnUndergroundDrill.Find(info => info.Type == Data.type) is { } size)
            drill.Scaled(size.Scale);

        spawnFromGroundSequence?.Kill();
        // InQuart keeps the body small at first: halfway through the time it has made only 0.5^4,
        // about 6%, of its growth.
        Body.TweenScale(1, Options.EnemyScaleFromUndergroundTime).Eased(Ease.InQuart);
        // The enemy is reported ready after the spawn delay alone, whether or not its growth is
        // over; the drill shrinks afterwards and returns to its pool only once it is hidden.
        spawnFromGroundSequence = new Sequence()
            .Wait(Options.SpawnDelayOnUndergroundSpawn)
            .Then(() => Signals.OnCustomActivatingEffectFinished.Dispatch(model))
            .Then(drill.TweenScale(0, Options.TimeToWaitBeforeHidingDrill))
            .Then(() => drills.Release(drill))
            .Targeting(drill);
    }
}
