namespace Quorvex.Game.Player.Look;

/// <summary>
/// The one place that drives a soldier's animators: his skin, the root that plays the landing, and the mech while he rides it.
/// It sits on the node that turns with his aim.
/// </summary>
public sealed class PlayerCharacterAnimator : Component
{
    private const string MovingTree = "MovingTree";
    private const string FiringTree = "FiringTree";
    private const string FiringIdle = "FiringIdle";
    private const float ShortestInterval = 0.001f;
    private const float MissingClipLength = 0.0001f;
    private const float WeaponChangeFade = 0.15f;

    public required Animator skinAnimator;
    public required Animator rootAnimator;

    // Set only while mounted.
    private Animator? robotAnimator;
    private BaseWeapon? weapon;

    public WeaponAnimationType WeaponAnimationType { get; private set; } = WeaponAnimationType.Automatic;

    /// <summary>The node that the landing moves, and under which the soldier stands when on foot.</summary>
    public Node RootNode => rootAnimator.Node;

    private int Pose => (int)WeaponAnimationType;

    private Animator Legs => robotAnimator ?? skinAnimator;

    private bool IsDancing => skinAnimator.IsPlaying("WinDance") || skinAnimator.IsPlaying("WinDance 0");

    public void SetFiring(bool isFiring) => skinAnimator.SetBool("IsFiring", isFiring);

    public void Shoot() => skinAnimator.SetTrigger("Shoot");

    public void UpdateSpeed(float speed) => Legs.SetFloat("Speed", speed);

    public void UpdateDirection(Vector3 direction)
    {
        Legs.SetFloat("Direction_X", direction.X);
        Legs.SetFloat("Direction_Z", direction.Z);
    }

    public void SetDead(bool isDead)
    {
        UpdateSpeed(0);
        skinAnimator.SetBool("IsDead", isDead);
        robotAnimator?.SetBool("IsDead", isDead);
    }

    public void SetAlive()
    {
        Restart(skinAnimator, Pose);
        if (robotAnimator is not null)
            Restart(robotAnimator, pose: 0);
    }

    /// <summary>Leaves a victory dance as soon as the player starts to run.</summary>
    public void OnAcceleration()
    {
        if (!skinAnimator.Clips.Any())
        {
            Log.Warning("skinAnimator is not properly initialized");
            return;
        }

        if (IsDancing || robotAnimator?.IsPlaying("WinInRobot") == true)
            SetAlive();
    }

    public void PlayAppear() => rootAnimator.SetTrigger("Appear");

    public void PlayHideCapsule() => rootAnimator.SetTrigger("Hide");

    /// <summary>Takes up the weapon's pose, going on with whatever he was doing.</summary>
    public void OnWeaponUpdate(BaseWeapon newWeapon)
    {
        weapon = newWeapon;
        UpdateShootingSpeed(weapon);
        WeaponAnimationType = weapon.Info.AnimationType;
        skinAnimator.SetBool("IsDead", false);
        skinAnimator.SetInt("weapon_type", Pose);

        var state = skinAnimator.Current?.Name ?? MovingTree;
        if (IsDancing || state is "Die" or "FlagSalute")
            return;

        var activity = state.StartsWith(FiringIdle, StringComparison.Ordinal) ? FiringIdle
            : state.StartsWith(FiringTree, StringComparison.Ordinal) ? FiringTree
            : MovingTree;

        // A blend runs on game time: while that stands still, as when he draws another weapon under a lesson, it would hold
        // the old weapon's arms around the new one until the game goes on.
        skinAnimator.CrossFade(activity + Pose, Time.Scale == 0 ? 0 : WeaponChangeFade);
    }

    public void SwitchAnimatorsToRobot(Animator robot, bool isRobot)
    {
        UpdateSpeed(0);
        robotAnimator = isRobot ? robot : null;
        skinAnimator.SetBool("inRobot", isRobot);
        robot.SetBool("inRobot", isRobot);
    }

    public void SetAnimationTrigger(string trigger)
    {
        skinAnimator.SetTrigger(trigger);
        robotAnimator?.SetTrigger(trigger);
    }

    public void SetNewAnimator(Animator animator)
    {
        skinAnimator = animator;
        animator.SetBool("inRobot", robotAnimator is not null);
        if (weapon.Exists())
            OnWeaponUpdate(weapon);
    }

    public void RebindRootAnimator() => rootAnimator.Rebind();

    /// <summary>
    /// A victory dance lasts until he runs, and a lesson or popup that stops the game would freeze him mid-step, arms out
    /// and rifle on his back, for as long as it shows; so he takes up his weapon while game time stands still.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Time.Scale == 0 && skinAnimator.Clips.Any() && (IsDancing || robotAnimator?.IsPlaying("WinInRobot") == true))
            SetAlive();
    }

    protected override void OnDisabled() => RootNode.At(Vector3.Zero).Scaled(1);

    private static void Restart(Animator animator, int pose)
    {
        animator.SetBool("IsDead", false);
        animator.SetInt("weapon_type", pose);
        animator.Play(MovingTree + pose);
    }

    // A shooting clip is sped up to fit into one interval, but never slowed down.
    private void UpdateShootingSpeed(BaseWeapon held)
    {
        if (held.ShootingInterval < ShortestInterval)
        {
            Debugger.Log("PlayerCharacterAnimator -> Weapon reload time isn't set; setting default");
            held.UpdateStats(held.CurrentWeaponLevel, held.WeaponTraits);
            if (held.ShootingInterval < ShortestInterval)
                return;
        }

        // The clips are the held weapon's own, whatever pose he is in yet.
        var pose = (int)held.Info.AnimationType;
        FitClip($"weapon{pose}_idle_fire", "ShootingSpeedIdle", held.ShootingInterval);
        FitClip($"weapon{pose}_move_forward_fire", "ShootingSpeedRun", held.ShootingInterval);
    }

    // A skin that lacks the clip counts it as all but empty, and so plays it at its own speed rather than the last weapon's.
    private void FitClip(string clip, string speedParameter, float interval)
    {
        if (!skinAnimator.Has(clip))
            Debugger.LogError($"PlayerCharacterAnimator -> Clip is not found: {clip}");

        var length = skinAnimator.LengthOf(clip);
        skinAnimator.SetFloat(speedParameter, MathF.Max(1, (length > 0 ? length : MissingClipLength) / interval));
    }
}
