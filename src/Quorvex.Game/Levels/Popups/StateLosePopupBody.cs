namespace Quorvex.Game.Levels.Popups;

/// <summary>A layout of the lose popup.</summary>
public sealed class StateLosePopupBody : StateEndPopupBody
{
    public required Button reviveButton;
    public required Node reviveTextOnDeadBase;
    public required Node reviveTextOnDeadPlayer;

    /// <summary>Takes the waves done and the waves in the state.</summary>
    public required LocalizedLabel localizeWaveText;
}
