namespace Quorvex.Game.Levels.Popups;

/// <summary>Opens a chest that was earned (a won state or landmark, a day of logins), which its screen grants as it opens.</summary>
public sealed class WonChest
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly OnSceneViewLoadedSignal sceneViewLoaded = null!;

    /// <summary>
    /// Opens the chest's screen. The frame in which the screen opens, and grants the chest, also takes the chest off the reward
    /// left to restore, so that one write holds both. Until then a kill leaves the chest to the next start.
    /// </summary>
    public void Open(ChestConfigInfo chest, string rewardId) =>
        Open(chest.Id, () => dataManager.TakeOffRewardToRestore(rewardId, RewardKinds.Chest));

    /// <summary>
    /// Opens the screen of the chest <paramref name="chestId"/> and runs <paramref name="granted"/> in the frame in which the
    /// screen grants it, so that whatever the giver records of the grant reaches the file in the same write as the chest.
    /// </summary>
    public void Open(string chestId, Action granted)
    {
        sceneViewLoaded.AddListener(OnLoaded);
        viewsManager.ShowDialogPopup(SceneViewType.ChestReceivePopup, chestId);

        void OnLoaded(SceneViewInfo view)
        {
            if (view.Type != SceneViewType.ChestReceivePopup || !Equals(view.Parameters, chestId))
                return;

            sceneViewLoaded.RemoveListener(OnLoaded);
            granted();
        }
    }
}
