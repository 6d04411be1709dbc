/*
 * Keeps the account-wide perks in WorkingAccountTraits, filled once from the save and extended by
 * each new grant. One-off effects, the first daily payout and the shortened offer locks, happen
 * only when a grant is new, so restoring it does not repeat them. Later payouts follow a single
 * timestamp in the save, shared by all daily traits. Percentage perks change nothing when added;
 * they are summed whenever a value is asked for.
 */
namespace Quorvex.Game.Weapons.Traits.Manager;

// The perks of the account, and their daily payout.
public sealed partial class TraitsManager
{
    private static readonly TimeSpan PayoutPeriod = TimeSpan.FromHours(24);

    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly OnNewAccountTraitAddedSignal onNewAccountTraitAdded = null!;

    /// <summary>
    /// Stays false after the first pass, since a second one would add every saved grant again and
    /// double its percentage.
    /// </summary>
    private bool needToCreateAccountTraits = true;

    public List<AccountTrait> WorkingAccountTraits { get; } = [];

    public bool HasAccountTrait<TTrait>()
        where TTrait : AccountTrait => WorkingAccountTraits.Exists(trait => trait.GetType() == typeof(TTrait));

    public void AddNewAccountTrait(ItemData itemData, string offerId)
    {
        // Saved before the lookup, so a grant whose name is unknown here is still recorded and
        // tried again when the traits are next created.
        dataManager.SaveAddedAccountTraits(itemData, offerId);
        if (AddWorkingAccountTrait(itemData) is not { } trait)
            return;

        if (trait is EveryDayFreeItemAccountTrait daily)
            PayDailyItem(daily);

        // Only the first account trait starts the clock; later ones leave it alone and so do not
        // delay a payout that is already due.
        if (dataManager.SaveInfo.LastTimeApplyingAccountTraits == DateTime.MinValue)
            dataManager.SaveInfo.LastTimeApplyingAccountTraits = DateManager.Now;

        if (trait is WaitingTimeDecreaserAccountTrait)
            HalveInnerOfferLocks();

        onNewAccountTraitAdded.Dispatch(trait);
    }

    /// <summary>Pays the daily items once, however many days have passed, and shows them.</summary>
    public void AddEveryDayItemsFromAccountTraits()
    {
        var dailyTraits = WorkingAccountTraits.OfType<EveryDayFreeItemAccountTrait>().ToList();
        if (dailyTraits.Count == 0 || DateManager.Now - dataManager.SaveInfo.LastTimeApplyingAccountTraits < PayoutPeriod)
            return;

        // Stamped first, so that the write which stores the items also stores that they were paid.
        dataManager.SaveInfo.LastTimeApplyingAccountTraits = DateManager.Now;
        dailyTraits.ForEach(PayDailyItem);
        // The list is empty because PayDailyItem has already queued the items in
        // ItemsToAddToRecieveScreen.
        viewsManager.ShowNotificationPopup(SceneViewType.ReceivePopup, new List<ItemData>());
    }

    private void CreateAccountTraits()
    {
        if (!needToCreateAccountTraits)
            return;

        needToCreateAccountTraits = false;
        foreach (var grant in dataManager.SaveInfo.AppliedAccountTraits)
            AddWorkingAccountTrait(grant.ItemData);
    }

    /// <summary>
    /// Adds the trait in memory only; saving, payouts and signals are left to the caller. Returns
    /// null for an unknown name.
    /// </summary>
    private AccountTrait? AddWorkingAccountTrait(ItemData item)
    {
        if (TraitRegistry.Create<AccountTrait>(item.ItemInfo) is not { } trait)
        {
            Debugger.LogError($"TraitsManager -> No account trait with name: {item.ItemInfo}");
            return null;
        }

        trait.Amount = item.Amount;
        WorkingAccountTraits.Add(trait);
        return trait;
    }

    private void PayDailyItem(EveryDayFreeItemAccountTrait trait)
    {
        // Any fraction is dropped. For parts the amount goes to each part type in full, so 5 means
        // 5 of every type, not 5 shared out.
        var amount = (int)trait.Amount;
        if (trait.ItemType == ItemType.Parts)
        {
            foreach (var part in Enum.GetValues<InventoryItemPartType>())
            {
                partsManager.AddPartAmount(part, amount, false, false);
                iapManager.ItemsToAddToRecieveScreen.Add(
                    new ItemData { Type = ItemType.Parts, Amount = amount, ItemInfo = part.ToString() });
            }
        }
        else if (ItemData.IsCurrencyItemType(trait.ItemType))
        {
            var item = new ItemData { Type = trait.ItemType, Amount = amount };
            currencyManager.AddCurrency(item.CastToCurrencyType(), amount, true, false, 0, null);
            iapManager.ItemsToAddToRecieveScreen.Add(item);
        }
    }

    // The grant itself outlasts a fight that is lost, so what it does to the locks must too: both records are shortened. A lock
    // taken during the fight is one object held by both, and is halved once.
    private void HalveInnerOfferLocks()
    {
        // Declared outside the callback so that it remembers locks across both records, and
        // compared by reference so that separate copies of one lock are each halved.
        var halved = new HashSet<SavedOfferData>(ReferenceEqualityComparer.Instance);
        iapManager.RecordPurchase(save =>
        {
            foreach (var locked in save.LockedOffers.Where(locked => config.InnerOffers.Exists(offer => offer.Id == locked.Id)))
            {
                // Halves the whole span, not the time left: a lock from 10:00 to 14:00 now ends at
                // 12:00, and at 13:00 it is already over.
                if (halved.Add(locked))
                    locked.EndDate = locked.StartDate + ((locked.EndDate - locked.StartDate) / 2);
            }
        });
        dataManager.SaveAll(false, false);
    }

    /// <summary>
    /// Percentages of one exact class add up before they are applied, so they do not compound. Two
    /// traits of 10 turn 200 into 160 for the waiting time and into 240 for other kinds; with none
    /// held the input comes back unchanged.
    /// </summary>
    private float ApplyAccountTraits(Type kind, float input)
    {
        var percent = 0f;
        foreach (var trait in WorkingAccountTraits)
        {
            if (trait.GetType() != kind)
                continue;

            // Here Amount is a number of items, not a percentage, so it must not enter the sum.
            if (kind == typeof(EveryDayFreeItemAccountTrait))
            {
                Debugger.LogError("Applying ItemData From Trait Directly");
                return input;
            }

            percent += trait.Amount;
        }

        return kind == typeof(WaitingTimeDecreaserAccountTrait) ? (1 - (percent / 100)) * input : input + (percent / 100 * input);
    }
}
