namespace Quorvex.Game.Tests.Interface;

public sealed class PricePlateTests
{
    /// <summary>
    /// A caption over a price plate, on the kit's buy button, on the new weapon's upgrade button and on a weapon card's buttons
    /// for gems and on a locked panel's unlock button on the weapon page, ends where the plate begins: a plate drawn over the caption's foot cuts off its descenders ("Upgrade" read as
    /// "Uparade").
    /// </summary>
    [Fact]
    public void ACaptionOverAPricePlateKeepsClearOfIt() => Profile.PlayAt(12, game =>
    {
        game.Do(() =>
        {
            var samples = new Node("Buy sample").With(new Canvas { Order = 1000 })
                .Holding(Buttons.Buy("Towers/upgrade", CurrencyIcons.Of(CurrencyType.Soft), out _, out _));
            SceneLoader.Active.Add(samples);

            // A card shows its upgrade and its unlock for gems only for a weapon that asks for them; both are shown here.
            var card = game.Get<PrefabsManager>().LoadPrefab(Prefabs.WeaponPanel).Instantiate<WeaponInfoPanel>(samples);
            card.lockedPanel.SetActive(true);
            card.upgradeHardButton.Node.SetActive(true);
            var panel = game.Get<PrefabsManager>().LoadPrefab(Prefabs.WeaponPanelInMenu).Instantiate<WeaponPanelInMenu>(samples);
            panel.unlockedPart.SetActive(false);
            panel.lockedPart.SetActive(true);
            game.Get<WeaponsManager>().UnlockWeapon("Shotgun", level: 0);
        });
        game.Open(SceneViewType.NewWeaponPopup, new NewWeaponModel { WeaponInfo = game.Get<RemoteConfigOptions>().Weapons.Single(info => info.Id == "Shotgun") });

        var plates = SceneLoader.FindAll<UiRect>().Where(rect => rect.Node.Name == "Price plate" && rect.Node.IsLive).Append(game.Find<NewWeaponPopupView>().priceText.Node.Parent!.Get<UiRect>()!);
        var captioned = plates.Distinct().Select(plate => (Plate: plate, Caption: CaptionOver(plate))).Where(pair => pair.Caption is not null).ToList();
        Assert.Equal(6, captioned.Count);
        foreach (var (plate, caption) in captioned)
            Assert.True(caption!.WorldArea.Min.Y >= plate.WorldArea.Max.Y - 0.01f,
                $"the caption \"{caption.Node.Get<Label>()!.Text}\" reaches down to {caption.WorldArea.Min.Y}, into the plate whose top is {plate.WorldArea.Max.Y}");
    });

    private static UiRect? CaptionOver(UiRect plate)
    {
        var column = plate.Node.Parent!.Children;
        var index = column.ToList().IndexOf(plate.Node);
        return index > 0 && column[index - 1].Get<Label>() is not null ? column[index - 1].Get<UiRect>() : null;
    }
}
