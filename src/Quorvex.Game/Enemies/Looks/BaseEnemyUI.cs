namespace Quorvex.Game.Enemies.Looks;

/// <summary>The bar over an enemy, shown for a while after each hit, and the damage numbers beside it.</summary>
public sealed class BaseEnemyUI : BaseEnemyComponent
{
    public required SpriteHitpointsBar hitpointsBar;
    public required Node particleContainer;

    /// <summary>
    /// Lets the bar of a boss rise over the prices, the camp's bar and the bars of the bosses walking with it, so that all read.
    /// Only a boss's: a crowd's bars would each look for the signs on every frame, and only a boss walks up to the camp and its
    /// pads for long.
    /// </summary>
    public HudClearance? risingOverSigns;

    private DamageNumberEmitter? textParticles;
    private float lastDamageTime;

    // Whether the bar may be on show: a crowd then leaves its hidden bars alone, and until the first hiding it is unknown.
    private bool barMayShow = true;

    public override EnemyComponentType Type => EnemyComponentType.UI;

    private static RemoteConfigOptions Config => Manager.RemoteConfigOptions;

    /// <summary>Waits for the end of the frame, by when the spawner has applied all its multipliers.</summary>
    public void SetUpHealthbar() => After(Wait.EndOfFrame, SizeAndLabelBar);

    public override void ProcessUpdate()
    {
        if (barMayShow && Time.Now - lastDamageTime > hitpointsBar.hideDelay)
            HideBar();
    }

    public override void ProcessReset()
    {
        HideBar();
        lastDamageTime = Time.Now;
        RiseOverSignsIfBoss();
        if (Config.EnableEnemyLevelTexts)
            hitpointsBar.SetIcon(Controller.IsBoss);
    }

    protected override void InitComponentData()
    {
        ListenToAnyDeath(HideBar);
        Listen(Signals.OnDamageReceived, ProcessDamage);
        lastDamageTime = Time.Now;
        SetUpHealthbar();
    }

    private void SizeAndLabelBar()
    {
        hitpointsBar.SetSize(Data.MaxHitPoints, Config.ReferenceHealthForEnemies);
        RiseOverSignsIfBoss();
        if (!Config.EnableEnemyLevelTexts)
            return;

        var landmark = Manager.LandmarksManager.CurrentLiberatedLandmark;
        hitpointsBar.SetText(landmark?.EnemiesLevelOnLandmark ?? Manager.StatesManager.CurrentEnemyState.EnemiesLevelOnState,
            Controller.IsBoss);
        hitpointsBar.SetIcon(Controller.IsBoss);
    }

    private void ProcessDamage(ApplyDamageModel hit)
    {
        (lastDamageTime, barMayShow) = (Time.Now, true);
        hitpointsBar.Node.SetActive(true);
        hitpointsBar.SetProgress(Data.CurrentHitPoints / Data.MaxHitPoints, true, 0);
        if (!Config.EnableDamageNumbers || MathF.Round(hit.Amount) < 1)
            return;

        textParticles ??= Manager.PrefabsManager.LoadPrefab(Prefabs.UIParticleSystem)!.Instantiate<DamageNumberEmitter>(particleContainer);
        textParticles.Show(MathF.Min(hit.Amount, Data.MaxHitPoints));
    }

    private void RiseOverSignsIfBoss()
    {
        if (risingOverSigns is not null)
            risingOverSigns.Enabled = Controller.IsBoss;
    }

    private void HideBar()
    {
        hitpointsBar.Node.SetActive(false);
        barMayShow = false;
    }
}
