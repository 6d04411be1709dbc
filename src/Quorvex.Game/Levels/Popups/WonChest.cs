namespace Quorvex.Game.Levels.Popups;

/// <summary>Opens the chest of a won state or landmark, which its screen grants as it opens.</summary>
public sealed class WonChest
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly OnSceneViewLoadedSignal sceneViewLoaded = null!;

    /// <summary>
    /// Opens the chest's screen. The frame in which the screen opens, and grants the chest, also takes the chest off the reward
    /// left to restore, so that one write holds both. Until then a kill leaves the chest to the next start.
    /// </summary>
    public void Open(ChestConfigInfo chest, string rewardId)
    {
        sceneViewLoaded.AddListener(OnLoaded);
        viewsManager.ShowDialogPopup(SceneViewType.ChestReceivePopup, chest.Id);

        void OnLoaded(SceneViewInfo view)
        {
            if (view.Type != SceneViewType.ChestReceivePopup || !Equals(view.Parameters, chest.Id))
                return;

            sceneViewLoaded.RemoveListener(OnLoaded);
            dataManager.TakeOffRewardToRestore(rewardId, RewardKinds.Chest);
        }
    }
}
