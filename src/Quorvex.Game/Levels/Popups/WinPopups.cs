namespace Quorvex.Game.Levels.Popups;

/// <summary>Which of the win popups closes a level.</summary>
public static class WinPopups
{
    public static SceneViewType For(IEnemyState state, RemoteConfigOptions config)
    {
        if (GlobalData.I.IsEventLevelActivated)
            return SceneViewType.EventWinPopUp;

        return config.EnableMenu && ListsItems(state, config) ? SceneViewType.StateWinPopupNEW : SceneViewType.StateWinPopup;
    }

    /// <summary>Whether the state pays its list of reward items rather than one sum of coins.</summary>
    public static bool ListsItems(IEnemyState state, RemoteConfigOptions config) => config.EnableNewWinScreen && state.WinRewards is not null;
}
