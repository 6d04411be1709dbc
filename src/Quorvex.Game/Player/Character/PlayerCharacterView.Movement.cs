namespace Quorvex.Game.Player.Character;

// Running: a speed that eases up and down, along the direction of the drag.
public sealed partial class PlayerCharacterView
{
    public float stepPeriod = 0.2f;

    /// <summary>Cleared by scripted sequences, during which the soldier turns smoothly.</summary>
    public bool turnImmediately = true;

    [Inject] private readonly MetersMovedSignal metersMoved = null!;

    private float maxMovingSpeed;
    private float accumulatedDistance;
    private float lastStepTime;
    private int stepSoundId;
    private Vector3 targetMovingDirection;
    private Vector3 currentMovingDirection;
    private Vector3? freezePos;
    private Tween? speedTween;

    public float CurrentSpeed { get; private set; }

    /// <summary>A finger is down.</summary>
    public bool HandleIsMoving { get; set; }

    /// <summary>How far the stick is pushed; it stays 1 unless the smooth stick is on.</summary>
    public float JoystickMagnitude { get; set; } = 1;

    public float AdjustedMaxMovingSpeed => maxMovingSpeed + traitsHandler.GetCurrentMovingSpeedIncreaseAmount();

    private float SpeedRatio => AdjustedMaxMovingSpeed > 0 ? CurrentSpeed / AdjustedMaxMovingSpeed : 0;

    public void UpdateMovingDirection(Vector3 direction) => targetMovingDirection = direction;

    public void UpdateLookDirection(Vector3 direction) => targetLookDirection = direction;

    public void SetTurnType(bool turnNoAnim) => turnImmediately = turnNoAnim;

    public void StartAccelerationIfNeed()
    {
        if (CurrentSpeed == AdjustedMaxMovingSpeed)
        {
            // A stop that began in this very frame has not slowed him yet, but is about to.
            StopAcceleration();
            return;
        }

        if (!IsDead)
            animator.OnAcceleration();

        ChangeSpeedTo(AdjustedMaxMovingSpeed);
    }

    /// <summary>Glides to a halt along the last direction.</summary>
    public void StopMoving() => ChangeSpeedTo(0);

    public void StopAcceleration() => speedTween?.Kill();

    public void FreezeMovement() => freezePos = Node.LocalPosition;

    public void UnFreezeMovement() => freezePos = null;

    private void ChangeSpeedTo(float speed)
    {
        StopAcceleration();
        var seconds = MathF.Abs(speed - CurrentSpeed) / options.AccelerationSpeed;
        speedTween = Tween.To(() => CurrentSpeed, value => CurrentSpeed = value, speed, seconds)
            .Targeting(this).OnComplete(() => CurrentSpeed = speed);
    }

    private void HandleMovement()
    {
        if (freezePos is { } pinned)
            Node.LocalPosition = pinned;

        currentMovingDirection = turnImmediately
            ? targetMovingDirection
            : Vectors.RotateTowards(
                currentMovingDirection, targetMovingDirection, options.DirectionChangingSpeed * Time.Delta * Scalar.ToDegrees);

        var direction = currentMovingDirection.Normalized();
        if (direction == Vector3.Zero)
        {
            // A drag that returns exactly to its start keeps the heading, but must still be able to come to rest.
            direction = playerRigidbody.Velocity.Normalized();
        }

        playerRigidbody.Velocity = direction * (config.PlayerSpeedMultiplier * JoystickMagnitude * CurrentSpeed);
        if (direction != Vector3.Zero)
            enemySpawnPointsContainer.Forward = direction;
    }

    private void CreateStepsSound()
    {
        if (CurrentSpeed <= 0 || Time.Now - lastStepTime < stepPeriod)
            return;

        soundsManager.StopById(stepSoundId);
        soundsManager.PlayById(stepSoundId);
        lastStepTime = Time.Now;
    }

    private void CalculateMovementDistance()
    {
        if (freezePos is not null)
            return;

        accumulatedDistance += playerRigidbody.Velocity.Length() * Time.Delta;
        if (accumulatedDistance < 1)
            return;

        accumulatedDistance %= 1;
        metersMoved.Dispatch();
    }
}
