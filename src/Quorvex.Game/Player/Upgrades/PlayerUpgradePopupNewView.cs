namespace Quorvex.Game.Player.Upgrades;

/// <summary>The inventory page's popup that hosts the player upgrade page, and gives the menu back its swiping as it closes.</summary>
public sealed class PlayerUpgradePopupNewView : BaseScenePopupView
{
    public Button? closeButton;
    public required SimplePlayerUpgradePageView simplePlayerUpgradePageView;

    public override void Init()
    {
        base.Init();

        // The hosted page's mediator may join it later in the frame in which the popup's scene arrives.
        var page = simplePlayerUpgradePageView.Node;
        After(Wait.Until(() => page.Get<SimplePlayerUpgradePageMediator>() is not null),
            () => page.Get<SimplePlayerUpgradePageMediator>()!.ForceShowNotFromMenu());
        if (closeButton is not null)
            closeButton.Clicked += Hide;
    }

    public override void Hide()
    {
        simplePlayerUpgradePageView.ProcessBackButtonClick();
        base.Hide();
    }
}

/// <summary>Shows the popup as soon as its scene has loaded.</summary>
public sealed class PlayerUpgradePopupNewMediator : BaseScenePopupMediator<PlayerUpgradePopupNewView>
{
    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        View.Show();
    }
}
