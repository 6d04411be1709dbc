namespace Quorvex.Game.Ui.Hud;

/// <summary>The player's total experience as a number.</summary>
public sealed class XpTextView : BaseView
{
    public required Label xpText;
    public string textFormat = "{0}";

    public void SetXp(float xp) => xpText.Text = Localization.Fill(textFormat, (int)xp);
}

/// <summary>Refreshes the number once experience has been added, which is after the death that earned it is announced.</summary>
public sealed class XpTextMediator : BaseMediator<XpTextView>
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly PlayerXpUpdatedSignal xpUpdated = null!;

    protected override void OnRegister()
    {
        Listen(xpUpdated, UpdateText);
        UpdateText();
    }

    private void UpdateText() => View.SetXp(dataManager.SaveInfo.PlayerXp);
}
