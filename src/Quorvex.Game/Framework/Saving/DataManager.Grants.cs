/*
 * Records balances and grants in the save data. SaveCurrencies copies the currency manager's
 * amounts as they stand, while the other methods describe one small edit to a record, mostly as a
 * lambda passed to Mirror, Change or ChangeBoth. None of them alters the currency manager's own
 * amounts.
 */
namespace Quorvex.Game.Framework.Saving;

// Balances, and the grants that must survive a fight.
public sealed partial class DataManager
{
    public void SaveCurrencies(bool saveToFile = true, bool isDefault = false)
    {
        var save = isDefault ? DefaultSaveInfo : SaveInfo;
        // Balances are overwritten, not added to, so repeating the call does no harm; a currency
        // the manager does not list keeps its saved balance.
        foreach (var (type, amount) in currencyManager.Currencies)
            save.SetBalance(type, amount);

        if (saveToFile)
            SaveToFile();
    }

    /// <summary>The event currencies are not mirrored: they stand or fall with the fight.</summary>
    public void AddCurrencyToDefault(CurrencyType type, int amount) => Mirror(save =>
    {
        // Adds to this record's own balance, which may differ from the running one: with 200 saved
        // here, a grant of 50 gives 250 whatever the manager holds.
        if (type is not (CurrencyType.EventCurrencySoft or CurrencyType.EventCurrencyHard))
            save.SetBalance(type, save.GetBalance(type) + amount);
    });

    public void AddSkinToDefault(string skinId) => Mirror(save =>
    {
        save.SelectedSkinId = skinId;
        save.UnlockedSkins.Add(skinId);
    });

    public void AddNoAdsToDefault() => Mirror(save => save.NoAdsPurchased = true);

    public void AddPurchasedOfferToDefault(SavedOfferData savedOffer) => Mirror(save => save.LockedOffers.Add(savedOffer));

    public void AddPurchasedEventOfferToDefault() => Mirror(save => save.SavedEventOffersCount++);

    public void AddDailyBonusToDefault(SavedDailyData savedDailyData) => Mirror(save =>
    {
        // Keeps one entry per daily type by removing the old one before adding the new.
        if (save.SavedDailyDatas.Find(daily => daily.Type == savedDailyData.Type) is { } old)
            save.SavedDailyDatas.Remove(old);

        save.SavedDailyDatas.Add(savedDailyData);
    });

    public void SavePurchasedEventOffer() => ChangeBoth(save => save.SavedEventOffersCount++);

    /// <summary>Outside a fight the caller asks for the write.</summary>
    public void SaveAddedAccountTraits(ItemData playerTrait, string offerId)
    {
        // Each record gets its own wrapper, but both wrappers refer to the same playerTrait
        // object.
        SaveInfo.AppliedAccountTraits.Add(new OfferIdAndItemData(offerId, playerTrait));
        Mirror(save => save.AppliedAccountTraits.Add(new OfferIdAndItemData(offerId, playerTrait)));
    }

    public void SaveItemParts(List<SavedItemPart> savedItemParts, bool overrideCombat = false)
    {
        Change(save => save.SavedItemParts = savedItemParts);
        if (overrideCombat)
            Mirror(save => save.SavedItemParts = savedItemParts);
    }

    public void SavePiggyBankCurrency(float currentAmount, bool saveToDefault = false)
    {
        Change(save => save.CurrencyInPiggyBank = currentAmount);
        if (saveToDefault)
            DefaultSaveInfo.CurrencyInPiggyBank = currentAmount;
    }

    public void SavePiggyBankWipeTime() => Change(save => save.LastWipeTime = DateManager.Now);

    /// <summary>Records coins paid into an unfinished tower; a negative amount takes them off the record again.</summary>
    public void SaveRefundAmount(int amount) => Change(save => save.SavedRefundCount += amount);

    public void LoadSavedRefund() => ChangeAndWrite(save =>
    {
        // The refund is paid and cleared in one edit, so a second call adds nothing: 100 coins
        // with 30 recorded become 130 and 0.
        save.SoftCount += save.SavedRefundCount;
        save.SavedRefundCount = 0;
    });
}
