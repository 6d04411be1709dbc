namespace Quorvex.Game.Enemies.Deaths;

/// <summary>Turns a dead enemy into a ragdoll, lets it lie, sinks it into the ground and reports that the enemy can be reused.</summary>
public class BaseEnemyDeath : BaseEnemyComponent
{
    /// <summary>Forced on for a kind that the options give no pooled ragdoll.</summary>
    public bool useBuildInRagdoll;

    public bool needsToResetPositions = true;
    public bool liesDown;
    public List<Debris> ragdollBodies = [];
    public List<ArmorPartToReparent> armorParts = [];
    public List<Node> objectsToDisable = [];

    private EnemyRagdoll? buildInRagdoll;
    private bool deathIsProcessed;

    public override EnemyComponentType Type => EnemyComponentType.Death;
    public EnemyRagdoll? CurrentRagdoll { get; private set; }

    public virtual void ApplyForce(ForceToRegdoll force) => CurrentRagdoll?.ApplyForce(force);

    public override void ProcessReset()
    {
        deathIsProcessed = false;
        buildInRagdoll?.Reset();
        objectsToDisable.ForEach(static node => node.SetActive(true));
    }

    protected override void InitComponentData()
    {
        ListenToAnyDeath(ProcessDeath);
        InitRagdollIfNeed();
    }

    // A kind with no pooled stand-in falls with the ragdoll built into its own template.
    private void InitRagdollIfNeed()
    {
        useBuildInRagdoll |= Options.FindRagdollInfo(Data.type) is null;
        if (!useBuildInRagdoll)
            return;

        buildInRagdoll = Body.Add(new EnemyRagdoll
        {
            ragdollBodies = ragdollBodies,
            needsToResetPositions = needsToResetPositions,
            liesDown = liesDown,
        });
        buildInRagdoll.Init();
    }

    protected virtual void PlayDeath() => Collapse(Options.DeathPhysicsReactingTime);

    protected void Collapse(float reactingSeconds)
    {
        var ragdoll = CurrentRagdoll = buildInRagdoll ?? TakeStandIn();
        ragdoll.EnableRagdoll(useBuildInRagdoll ? [] : armorParts);
        Data.shadowObject?.SetActive(false);
        objectsToDisable.ForEach(static node => node.SetActive(false));

        new Sequence()
            .Wait(reactingSeconds)
            .Then(() => ragdoll.SetLayer(Layers.DeadEnemy))
            .Wait(Options.DeathDelay)
            .Then(ragdoll.DisableRagdoll)

            // What sinks is the body that lies there: a pooled stand-in is not under the enemy, whose own figure is hidden by now.
            .Then(ragdoll.Node.TweenY(ragdoll.Node.Position.Y - Options.DeathHidingHeight * Body.LocalScale.Y, Options.DeathHidingTime)
                .Eased(Ease.InQuad))
            .Then(() => Finish(ragdoll))
            .Targeting(this);
    }

    private void ProcessDeath()
    {
        if (deathIsProcessed)
            return;

        deathIsProcessed = true;

        // An enemy killed while it is still growing out of its barrack would otherwise return to its pool at that size.
        Body.KillTweens(complete: true);
        Body.SetParent(Options.EnemiesPool);
        PlayDeath();
    }

    private EnemyRagdoll TakeStandIn()
    {
        var ragdoll = Manager.RagdollsPool.Get(Data.type);
        ragdoll.Node.Position = Body.Position;
        ragdoll.Node.Rotation = Body.Rotation;
        var (clip, phase) = Controller.GetAnimTimeOfBakedAnimator();
        ragdoll.SetLikeAnimPoses(clip, phase);
        return ragdoll;
    }

    private void Finish(EnemyRagdoll ragdoll)
    {
        CurrentRagdoll = null;
        ragdoll.DisableArmorRenderer();
        Data.shadowObject?.SetActive(true);
        if (!useBuildInRagdoll)
        {
            armorParts.ForEach(static armor => armor.PutBack());
            Manager.RagdollsPool.Release(ragdoll);
        }

        Signals.OnDeathCompleted.Dispatch();
    }
}
