namespace Quorvex.Content.Screens.Meta;

/// <summary>Files the screens of the game around the fight: the login reward and the missions.</summary>
public sealed class MetaScreensContent : IContentPack
{
    public void Register()
    {
        Popup.Register(SceneViewType.DailyLoginReward, LoginRewardPopup.Build);
        Popup.Register(SceneViewType.MissionsPopup, MissionsScreens.Popup);
        MenuPages.Register(MenuPage.MissionsPage, MissionsScreens.Page);
    }
}
