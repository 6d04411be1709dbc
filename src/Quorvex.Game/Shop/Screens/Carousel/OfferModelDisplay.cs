namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>The 3D display behind an offer page: the model its style names, or the soldier holding that weapon.</summary>
public static class OfferModelDisplay
{
    /// <summary>
    /// Shows the model shower for a style without the doll and the soldier for one with it. The soldier, when the screen has
    /// one, takes the weapon whose id the style names, at level 0, with the flag on his back when the style asks for it.
    /// </summary>
    public static void Show(VisualInfoForAdjustableOffer? style, ModelShower modelShower, PlayerCharacterUI? characterUI, IReadOnlyList<WeaponInfo> weapons)
    {
        var withDoll = style is { ShowCharacterDoll: true };
        modelShower.Node.SetActive(!withDoll);
        characterUI?.Node.SetActive(withDoll);
        if (!withDoll)
            modelShower.ShowModel(style?.ModelToShow);
        else if (characterUI is not null && weapons.FirstOrDefault(weapon => weapon.Id == style!.ModelToShow) is { } weapon)
            characterUI.UpdateLook(weapon, 0, style!.ShowFlag);
    }

    /// <summary>Films the soldier, when there is one, into the texture of its own that the model shower was just given.</summary>
    public static void ShareTexture(Texture? texture, PlayerCharacterUI? characterUI)
    {
        if (texture is not null && characterUI is not null)
            characterUI.Camera.Target = texture;
    }
}
