namespace Quorvex.Game.Levels.Popups;

/// <summary>A layout of the lose popup.</summary>
public sealed class StateLosePopupBody : StateEndPopupBody
{
    public required Button reviveButton;
    public required Node reviveTextOnDeadBase;
    public required Node reviveTextOnDeadPlayer;

    /// <summary>Takes the waves done and the waves in the state.</summary>
    public required LocalizedLabel localizeWaveText;

    /// <summary>The picture of a body without the map: the lost ground, or the ship when the fight at sea is lost.</summary>
    public Image? picture;
    public Sprite? landPicture;
    public Sprite? seaPicture;

    public void ShowPicture(bool atSea) => picture?.Sprite = atSea ? seaPicture : landPicture;
}
