namespace Quorvex.Game.Ui.Hud;

/// <summary>Shows the level counter that is kept in the preferences, counted from 1.</summary>
public sealed class LevelNumberText : BehaviourListener
{
    public required Label numberText;
    public string textFormat = "{0}";

    protected override void OnCreated()
    {
        base.OnCreated();
        numberText.Text = Localization.Fill(textFormat, PlayerData.CurrentLevel + 1);
    }
}
