using System.Globalization;

namespace Quorvex.Game.Towers.Panels;

/// <summary>The sign over a tower: its level, damage and rate, and what the next level adds. Its node is off while it is hidden.</summary>
public sealed class TowerInfoPanel : Component
{
    private const float TimeoutStep = 2.5f;
    private const int LastLevel = 4;
    private const string MaxTerm = "MainUi/max";
    private const string LossPrefix = "</color><color=#FF6161>";

    public required UiGroup panelBody;

    /// <summary>Keeps the panel clear of the HUD and of what it hangs over; the point tells it whom else to keep off.</summary>
    public required HudClearance clearance;
    public required LocalizedLabel levelText;
    public required LocalizedLabel damageNextStatText;
    public required LocalizedLabel fireRateNextStatText;
    public required StatisticsUpgradeAnimation StatisticsUpgradeAnimation;
    public required Image typeIconImage;
    public required Image typeBackIconImage;
    public required Image damageImage;
    public required Image fireRateImage;
    public required Button upgradeButton;
    public required Label upgradeCost;
    public required SpriteSet greenArrow;
    public required SpriteSet redArrow;

    /// <summary>Bobs over the tower while its next level is affordable. It lies outside the panel's node.</summary>
    public required Node upgradeArrow;
    public Color imageColor = Color.White;
    public string statTextFormat = "<color=#7CF05A>{1}{0}</color><sprite index=0>";
    public string statTextAsPercentFormat = "<color=#7CF05A>{1}{0}%</color><sprite index=0>";

    /// <summary>Alpha per second.</summary>
    public float fadingSpeed = 5;
    public float timeToHideIfLastLevelAndShowing = 2;

    private TowerFigures figures;
    private int level;
    private bool isMaxLevel;
    private bool isLeaving;
    private float shownSeconds;
    private float timeout;

    // A panel that opens on a tower at the last levels leaves soon, whatever updates it gets; one that opens lower keeps its
    // timeout, even if its tower reaches those levels while it is up.
    private float lastLevelLimit;
    private Action? applyTextSettings;

    public Signal UpgradeClicked { get; } = new();

    public Signal Hidden { get; } = new();

    public bool IsShown { get; private set; }

    public void UpdateTypeIcons(BaseTowerView tower)
    {
        typeIconImage.Sprite = tower.towerTypeIcon;
        typeBackIconImage.Color = tower.towerTypeBackColor;
        damageImage.Sprite = tower.towerDamageIcon ?? damageImage.Sprite;
        fireRateImage.Sprite = tower.towerFireRateIcon ?? fireRateImage.Sprite;
        damageImage.Color = fireRateImage.Color = imageColor;
    }

    /// <param name="next">The figures of the next level; none at the top.</param>
    public void UpdateValues(int currentLevel, TowerFigures current, TowerFigures? next, TowerDamageType damageType, bool asPercent)
    {
        (level, figures, isMaxLevel) = (currentLevel, current, next is null);
        AddTimeOutTime();
        levelText.SetParameters(currentLevel);
        StatisticsUpgradeAnimation.Init();
        StatisticsUpgradeAnimation.OnStatsNeedBeUpdatedSignal.AddOnce(ApplyTextSettings);

        if (next is not { } upcoming)
        {
            StatisticsUpgradeAnimation.StopAllAnims();
            applyTextSettings = () => damageNextStatText.Term = fireRateNextStatText.Term = MaxTerm;
            StatisticsUpgradeAnimation.UpdateStatistics([current.Damage, current.FireRate], null);
            return;
        }

        var damageGain = Gain(current.Damage, upcoming.Damage, asPercent);
        var rateGain = Gain(current.FireRate, upcoming.FireRate, asPercent);
        var isIce = damageType == TowerDamageType.Ice;
        applyTextSettings = () =>
        {
            damageNextStatText.Term = fireRateNextStatText.Term = LocalizedLabel.NoTerm;
            damageNextStatText.Label.Sprites = isIce || damageGain > 0 ? greenArrow : redArrow;
            fireRateNextStatText.Label.Sprites = rateGain > 0 ? greenArrow : redArrow;
        };
        StatisticsUpgradeAnimation.UpdateStatistics(
            [current.Damage, current.FireRate],
            [GainText(damageGain, isIce ? "" : LossPrefix, asPercent), GainText(rateGain, LossPrefix, asPercent)]);
    }

    /// <summary>Shows the figures raised by the player's auras, which are given in percent.</summary>
    public void ApplyBuffs(float damageBuff, float attackSpeedBuff) => StatisticsUpgradeAnimation.UpdateStatistics(
        [figures.Damage * (1 + damageBuff / 100), figures.FireRate * (1 + attackSpeedBuff / 100)], null);

    public void SetUpgradingPrice(int price, bool enoughMoney)
    {
        upgradeCost.Text = $"{PayRules.CoinSprite} {price}";
        UpdateColorOfUpgradePrice(enoughMoney);
    }

    public void UpdateColorOfUpgradePrice(bool enoughMoney) => upgradeCost.Color = enoughMoney ? Color.White : Color.Red;

    public void EnableUpgradeButton() => upgradeButton.Node.SetActive(true);

    public void DisableUpgradeButton() => upgradeButton.Node.SetActive(false);

    public void UpdateArrow(bool enableAllowed) => upgradeArrow.SetActive(enableAllowed && !IsShown && !isMaxLevel);

    /// <summary>Each update while the panel is up keeps it there for longer.</summary>
    public void AddTimeOutTime() => timeout += TimeoutStep;

    public void Show()
    {
        if (IsShown)
            return;

        (IsShown, isLeaving, shownSeconds, timeout) = (true, false, 0, TimeoutStep);
        lastLevelLimit = level >= LastLevel ? timeToHideIfLastLevelAndShowing : float.PositiveInfinity;
        Node.SetActive(true);
        UpdateArrow(false);
    }

    /// <summary>Hides the panel once its numbers have stopped counting.</summary>
    public void Hide() => isLeaving = true;

    public void InstantHide()
    {
        if (!IsShown)
            return;

        IsShown = false;
        Hidden.Dispatch();
    }

    protected override void OnCreated()
    {
        panelBody.Alpha = 0;
        upgradeButton.Clicked += UpgradeClicked.Dispatch;
    }

    protected override void OnUpdate()
    {
        shownSeconds += Time.Delta;
        if (shownSeconds >= Math.Min(timeout, lastLevelLimit) || (isLeaving && !StatisticsUpgradeAnimation.IsAnimating))
            InstantHide();

        panelBody.Alpha = Scalar.MoveTowards(panelBody.Alpha, IsShown ? 1 : 0, fadingSpeed * Time.Delta);
        if (!IsShown && panelBody.Alpha == 0)
            Node.SetActive(false);
    }

    private void ApplyTextSettings() => applyTextSettings?.Invoke();

    private static float Gain(float current, float next, bool asPercent) =>
        asPercent && current != 0 ? (next - current) / current * 100 : next - current;

    private string GainText(float gain, string lossPrefix, bool asPercent) => gain == 0
        ? ""
        : string.Format(
            asPercent ? statTextAsPercentFormat : statTextFormat,
            gain.ToString(asPercent ? "0" : "0.#", CultureInfo.InvariantCulture),
            gain > 0 ? "+" : lossPrefix);
}
