namespace Quorvex.Game.Levels.Sea;

/// <summary>A ship's folding ramp, which closes its deck while it sails. It starts closed.</summary>
public sealed class ShipExit : Component
{
    private const float StageSeconds = 0.5f;

    /// <summary>The hinged ramp; its first child is the leaf that folds on it.</summary>
    public required Node exitBlocker;

    /// <summary>The turns that close the ramp, in degrees.</summary>
    public required Vector3 exitFirstStageRotation;

    public required Vector3 exitSecondStageRotation;

    /// <summary>Keeps the soldier on board while the ship is locked.</summary>
    public required Node exitCollider;

    public bool IsLocked { get; private set; } = true;

    public void SetShipLocked(bool locked)
    {
        if (locked == IsLocked)
            return;

        IsLocked = locked;
        var sign = locked ? 1 : -1;
        exitBlocker.TweenTurn(exitFirstStageRotation * sign, StageSeconds)
            .OnComplete(() => exitBlocker.Children[0].TweenTurn(exitSecondStageRotation * sign, StageSeconds));
        exitCollider.SetActive(locked);
    }
}
