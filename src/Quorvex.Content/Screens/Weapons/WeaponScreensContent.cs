namespace Quorvex.Content.Screens.Weapons;

/// <summary>Files the screens that present weapons outside the fight.</summary>
public sealed class WeaponScreensContent : IContentPack
{
    public void Register()
    {
        Popup.Register(SceneViewType.NewWeaponPopup, NewWeaponPopup.Build);
        WeaponPageScreen.Register();
    }
}
