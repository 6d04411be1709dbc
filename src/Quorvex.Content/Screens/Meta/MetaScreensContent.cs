namespace Quorvex.Content.Screens.Meta;

/// <summary>Files the screens of the game around the fight: the login reward, the missions and the end of a tournament.</summary>
public sealed class MetaScreensContent : IContentPack
{
    public void Register()
    {
        Popup.Register(SceneViewType.DailyLoginReward, LoginRewardPopup.Build);
        Popup.Register(SceneViewType.MissionsPopup, MissionsScreens.Popup);
        MenuPages.Register(MenuPage.MissionsPage, MissionsScreens.Page);
        Popup.Register(SceneViewType.TournamentReceivePopup, TournamentScreens.Receive);
        Popup.Register(SceneViewType.TournamentPopup, LeaderboardScreens.Popup);
        LeaderboardScreens.RegisterPictures();
        Popup.Register(SceneViewType.SpecialEventPopup, EventScreens.Popup);
        Popup.Register(SceneViewType.EventShop, EventScreens.Shop);
    }
}
