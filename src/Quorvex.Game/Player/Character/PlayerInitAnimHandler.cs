/*
 * Plays the capsule drop as one timed sequence and holds CanMove false until the soldier has
 * stepped out. Init must run first, since the steps use the services it stores, and
 * ResetCapsuleParent brings the capsule back from where an earlier drop left it. A drop ends
 * either through Finish or through SkipDrop, and both dispatch false on the appearance signal to
 * close the true sent by Begin.
 */
namespace Quorvex.Game.Player.Character;

/// <summary>The arrival by drop capsule, of the soldier at a level's start and of his clone.</summary>
public sealed class PlayerInitAnimHandler : Component
{
    private const float SecondsBeforeDrop = 0.75f;
    private const float SecondsToStepOut = 0.1f;

    public required PlayerCharacterAnimator animator;
    public required Node player;
    public required Node dropCapsule;
    public required Body playerRigidbody;
    public required float flighSoundDelay;
    public required float landingSoundDelay;
    public required float openSoundDelay;
    public required float allowToMoveTime;
    public required float hideCapsuleTime;
    public CameraShakeModel landingShakeModel;

    private CommonOptions commonOptions = null!;
    private SoundsManager soundsManager = null!;
    private ShakeCameraSignal shakeCameraSignal = null!;
    private PlayerAppearAnimationSignal playerAppearAnimationSignal = null!;
    private Sequence? initSpawnSequence;

    /// <summary>
    /// Starts true, so a soldier who never drops can move at once.
    /// </summary>
    public bool CanMove { get; private set; } = true;

    public void Init(
        CommonOptions options, SoundsManager sounds, ShakeCameraSignal shakeCamera, PlayerAppearAnimationSignal appearAnimation)
    {
        CanMove = false;
        commonOptions = options;
        soundsManager = sounds;
        shakeCameraSignal = shakeCamera;
        playerAppearAnimationSignal = appearAnimation;
    }

    public void ResetCapsuleParent(Node parent)
    {
        dropCapsule.Under(parent).At(Vector3.Zero).Scaled(1).SetActive(false);
        animator.RebindRootAnimator();
    }

    public void PlayInitSpawnAnimation()
    {
        // Stops an earlier drop, whose remaining steps would otherwise mix with the new ones.
        initSpawnSequence?.Kill();
        // PlayerCharacterView sets no velocity while CanMove is false, so any left over would
        // carry him through the drop.
        playerRigidbody.Velocity = Vector3.Zero;
        // Each wait counts from the step before it, so lengthening one delays all that follow.
        // Control returns after 0.75 seconds, the four configured delays up to allowToMoveTime,
        // and 0.1 more; hideCapsuleTime runs after that.
        initSpawnSequence = new Sequence()
            .Then(Begin)
            .Wait(SecondsBeforeDrop).Then(Drop)
            .Wait(flighSoundDelay).Then(() => soundsManager.PlayByType(SoundType.CapsuleFlight))
            .Wait(landingSoundDelay).Then(Land)
            .Wait(openSoundDelay).Then(() => soundsManager.PlayByType(SoundType.CapsuleOpen))
            .Wait(allowToMoveTime).Then(LeaveDropCapsule)
            .Wait(SecondsToStepOut).Then(() => CanMove = true)
            .Wait(hideCapsuleTime).Then(Finish)
            .Targeting(this);
    }

    /// <summary>
    /// Ends a drop cut short, as when the soldier was sent back to the menu in mid-flight and comes in again without one, so
    /// that he is never left unable to move.
    /// </summary>
    public void SkipDrop()
    {
        if (CanMove)
            return;

        initSpawnSequence?.Kill();
        initSpawnSequence = null;
        // Restores what the cut steps would have: scale, if Drop never ran, and the gravity Begin
        // turned off.
        player.LocalScale = Vector3.One;
        playerRigidbody.UseGravity = true;
        dropCapsule.SetActive(false);
        playerAppearAnimationSignal.Dispatch(false);
        CanMove = true;
    }

    /// <summary>Leaves the capsule standing where it landed.</summary>
    public void LeaveDropCapsule()
    {
        // The capsule leaves the soldier's own hierarchy here, so it does not follow him when he
        // walks off.
        commonOptions.PlayerCapsuleContainer.Position = player.Position;
        dropCapsule.SetParent(commonOptions.PlayerCapsuleContainer);
    }

    /// <summary>
    /// Only pauses; SkipDrop or a new drop kills the sequence.
    /// </summary>
    protected override void OnDisabled() => initSpawnSequence?.Pause();

    private void Begin()
    {
        playerRigidbody.UseGravity = false;
        playerAppearAnimationSignal.Dispatch(true);
    }

    private void Drop()
    {
        player.LocalScale = Vector3.One;
        // The floor is set at his present height before gravity returns, so the body has it
        // underfoot from the start.
        playerRigidbody.GroundHeight = player.Position.Y;
        playerRigidbody.UseGravity = true;
        commonOptions.MenuCameraLookTarget.SetActive(false);
        animator.PlayAppear();
    }

    private void Land()
    {
        soundsManager.PlayByType(SoundType.CapsuleLand);
        HapticManager.Instance.Vibrate(HapticPatterns.PresetType.PlayerLanding);
        shakeCameraSignal.Dispatch(landingShakeModel);
    }

    private void Finish()
    {
        animator.PlayHideCapsule();
        playerAppearAnimationSignal.Dispatch(false);
    }
}
