namespace Quorvex.Game.Meta.SpecialEvents.Screens;

/// <summary>Opens the event shop over a paused game, and goes back to the special event popup from it.</summary>
public sealed class EventShopMediator : BaseScenePopupMediator<EventShopView>
{
    [Inject] private readonly SoundsManager soundsManager = null!;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        soundsManager.PlayByType(SoundType.ShopPopupShow);
        Listen(View.OnBackButtonClickSignal, ProcessBackButtonClick);
        View.Show();
    }

    private void ProcessBackButtonClick()
    {
        soundsManager.PlayByType(SoundType.MenuScreenChange);
        View.Hide();
        ViewsManager.ShowDialogPopup(SceneViewType.SpecialEventPopup);
    }
}
