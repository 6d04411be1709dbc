namespace Quorvex.Content.Soldiers;

/// <summary>The soldier for menus and popups: he can hold any weapon, and brings a camera that looks him in the face.</summary>
public static class MenuSoldier
{
    /// <summary>Give the camera a target texture and switch its node on; <paramref name="turntable"/> is what a drag turns.</summary>
    public static PlayerCharacterUI Build(out Node turntable, bool menuUI = false)
    {
        var figure = new Humanoid(SoldierOutfit.Skins[0]);
        var weapons = Enum.GetValues<WeaponType>()
            .Select(type => new WeaponUIObjectInfo(type.ToString(), WeaponModels.Of(type).Inactive().Under(figure.Grip)));
        var camera = new Camera { FieldOfView = 24, Near = 1, Far = 20 };
        turntable = new Node("Turntable").Turned(0, 155, 0).Holding(figure.Root);
        var stageUp = Recipes.OnDemand(out var upgradeFx, loop: false,
            Recipes.Rising(ParticleShapes.Arrow, Palette.Gem, 0.8f) with { Rate = 0, Burst = 10 }, Recipes.Shockwave(Palette.Gem, 3));
        var weaponUp =
            Recipes.OnDemand(out var weaponUpgradeFx, loop: false, Recipes.Sparks(Palette.Coin, 18, 4), Recipes.Glow(Palette.Spark, 2));
        upgradeFx.UnscaledTime = weaponUpgradeFx.UnscaledTime = true;
        return new Node("Menu soldier")
            .Holding(turntable, stageUp, weaponUp.At(0, 0.9f, -0.6f))
            .Holding(new Node("Camera").Inactive().At(0, 2.1f, -6.6f).Turned(9, 0, 0).With(camera))
            .Add(new PlayerCharacterUI
            {
                weaponObjects = [.. weapons],
                equipment = SoldierOutfit.Equip(figure),
                animator = figure.Root.Add(SoldierClips.InTheMenu(figure)),
                upgradeFx = upgradeFx,
                weaponUpgradeFx = weaponUpgradeFx,
                cam = camera,
                menuUI = menuUI,
                needChangePos = true,
            });
    }
}
