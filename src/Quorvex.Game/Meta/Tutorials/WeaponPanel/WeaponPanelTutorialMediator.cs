namespace Quorvex.Game.Meta.Tutorials.WeaponPanel;

/// <summary>Keeps the weapon panel tutorial out of sight until a weapon selector calls for it.</summary>
public sealed class WeaponPanelTutorialMediator : BaseMediator<WeaponPanelTutorialView>
{
    [Inject] private readonly ShowWeaponPanelTutorialSignal showWeaponPanelTutorialSignal = null!;

    protected override void OnRegister()
    {
        Listen(showWeaponPanelTutorialSignal, Show);
        Node.SetActive(false);
    }

    private void Show(bool isFirstSelected)
    {
        Node.SetActive(true);
        View.Init(isFirstSelected);
    }
}
