/*
 * Rolls each equipped speed trait of the given class by itself, so one trigger may grant several
 * buffs. A success either restarts the item's running buff or adds a new one to the list of the
 * player's traits handler, which adds up the amounts and later drops what has run out.
 */
namespace Quorvex.Game.Player.Buffs;

/// <summary>Rolls the equipped speed traits of one trigger. Each item keeps at most one buff, which a new success prolongs.</summary>
public sealed class TryApplyPlayerSpeedTraitBuffCommand : Command<Type>
{
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly ShowOverPlayerTextFxSignal showOverPlayerText = null!;

    public override void Execute(Type sourceTraitType)
    {
        foreach (var (itemId, trait) in traitsManager.GetListOfTraitsWithItems(sourceTraitType))
        {
            var speed = (IMoveSpeedIncreaseTrait)trait;
            if (Chance.Below(speed.IncreaseChance))
                ApplyOrProlong(itemId, speed);
        }
    }

    private void ApplyOrProlong(int itemId, IMoveSpeedIncreaseTrait trait)
    {
        IPlayer player = commonOptions.PlayerView;
        var buffs = player.TraitsHandler.MoveSpeedTraitBuffInfos;
        var finishTime = Time.Now + trait.IncraseDuration;
        if (buffs.Find(buff => buff.ItemUniqueId == itemId) is { } running)
        {
            // The time restarts from now and is not added to what was left: a 5 second buff
            // renewed after 2 seconds ends at 7, not 10. The amount stays, so the speed needs no
            // update.
            running.FinishTime = finishTime;
            return;
        }

        // Listed before the handler is told, so that a speed sum taken during that call already
        // includes it.
        buffs.Add(new AppliedPlayerSpeedTraitBuffInfo { ItemUniqueId = itemId, Amount = trait.IncreaseAmount, FinishTime = finishTime });
        player.TraitsHandler.ProcessMoveSpeedsUpdated();
        showOverPlayerText.Dispatch(TextEffectOverPlayerHead.SpeedUp);
        player.ApplyFx(PooledFxType.AccelerationFx);
    }
}
