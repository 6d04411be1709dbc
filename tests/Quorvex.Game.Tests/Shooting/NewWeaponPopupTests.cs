namespace Quorvex.Game.Tests.Shooting;

public sealed class NewWeaponPopupTests
{
    [Fact]
    public void EquipTakesTheNewWeaponInHandAndAnUpgradeKeepsThePopupOpen() => Profile.PlayAt(4, game =>
    {
        var weapon = game.Get<RemoteConfigOptions>().Weapons.First(info => info.Levels[0].UpradeToNextCost > 0 && info.Id != game.Save.SelectedWeaponId);
        game.Do(() => game.Get<CurrencyManager>().AddCurrency(CurrencyType.Soft, weapon.Levels[0].UpradeToNextCost));
        game.Open(SceneViewType.NewWeaponPopup, new NewWeaponModel { WeaponInfo = weapon });

        game.Press(game.Find<NewWeaponPopupView>().upgradeButton);
        game.Wait(0.5f);
        Assert.Equal((1, 0), (game.Get<WeaponsManager>().GetUnlockedWeaponLevel(weapon.Id), game.Get<CurrencyManager>().Currencies[CurrencyType.Soft]));
        Assert.True(game.IsOpen(SceneViewType.NewWeaponPopup));

        game.Press("Equip");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.NewWeaponPopup), 3);
        Assert.Equal(weapon.Id, game.Save.SelectedWeaponId);
    }, Presets.Classic);
}
