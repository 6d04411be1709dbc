namespace Quorvex.Game.Meta.Tutorials.Towers;

/// <summary>A dark layer that stops the game behind a tower buy popup until a tower is bought.</summary>
public abstract class TowerVeilView : BaseView
{
    public required UiGroup fadingGroup;
    public float fadingDuration = 0.3f;

    public void StartEffect()
    {
        fadingGroup.Node.SetActive(true);
        fadingGroup.BlocksPointer = true;
        fadingGroup.TweenAlpha(1, fadingDuration).Unscaled();
        Time.Scale = 0;
    }

    public void StopEffect()
    {
        fadingGroup.Node.SetActive(false);
        Time.Scale = 1;
    }
}

/// <summary>The layer of the first purchase in a tower buy popup.</summary>
public sealed class UpgradeTutorialForBuyingTowersEffectView : TowerVeilView;

/// <summary>The layer of the free special tower.</summary>
public sealed class BuySpecialTowerEffectView : TowerVeilView;
