namespace Quorvex.Game.Player.Buffs;

/// <summary>Rolls the equipped shield traits of one trigger. Each item keeps at most one shield, which a new success renews.</summary>
public sealed class TryApplyPlayerShieldTraitCommand : Command<TryApplyPlayerShieldTraitModel>
{
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly ShowOverPlayerTextFxSignal showOverPlayerText = null!;

    public override void Execute(TryApplyPlayerShieldTraitModel model)
    {
        foreach (var (itemId, trait) in traitsManager.GetListOfTraitsWithItems(model.SourceTraitType))
        {
            var shield = (IPlayerShieldTrait)trait;
            if ((model.SpecificTraitFromItem ?? trait) == trait && Chance.AtMost(shield.ShieldChanceAmount))
                ApplyOrRenew(itemId, shield);
        }
    }

    private void ApplyOrRenew(int itemId, IPlayerShieldTrait trait)
    {
        var handler = commonOptions.PlayerView.TraitsHandler;
        var shields = handler.PlayerShieldTraitInfos;
        if (shields.Count == 0)
            showOverPlayerText.Dispatch(TextEffectOverPlayerHead.Shielded);

        var finishTime = Time.Now + trait.ShieldDurationAmount;
        if (shields.Find(shield => shield.ItemUniqueId == itemId) is { } running)
        {
            running.UsedHpAmount = 0;
            running.FinishTime = finishTime;

            // Renewed to full, so the bar must say so: the hit that broke it has just drawn it empty.
            handler.ProcessShieldUpdated();
            return;
        }

        var hitPoints = traitsManager.GetSettingsOfActiveTraitsByType<BuffShieldEffectivenessTrait>(trait.ShieldHpAmount);
        shields.Add(new AppliedPlayerShieldTraitBuffInfo { ItemUniqueId = itemId, HpAmount = hitPoints, FinishTime = finishTime });
        handler.ProcessShieldUpdated();
    }
}
