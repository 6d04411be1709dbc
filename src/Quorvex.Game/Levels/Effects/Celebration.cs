namespace Quorvex.Game.Levels.Effects;

/// <summary>What the celebrations of a state and of a landmark have in common.</summary>
public static class Celebration
{
    /// <summary>The camera closes in and the soldier turns to it, slowly: the caller restores <c>turnImmediately</c> afterwards.</summary>
    public static void Salute(CommonOptions common)
    {
        var soldier = common.PlayerView;
        soldier.SetAnimationTrigger("FlagSalute");
        common.PlayerVirtualCamera.SetActive(false);
        common.PlayerVirtualFinishCamera.SetActive(true);
        soldier.turnImmediately = false;
        soldier.targetLookDirection = (common.MainCamera.Node.Position - soldier.Node.Position).Flat().Normalized();
    }
}
