namespace Quorvex.Game.Framework.Currencies.Counters;

/// <summary>The price label of a tower buy panel, and the caption of its button.</summary>
public readonly record struct CurrencyUIInfo(Label AmountText, Label TextOfButton)
{
    public void InitValues(CurrencyInfo info) => AmountText.Text = $"<sprite index=0> {info.Amount}";

    public void InitValues(CurrencyInfo info, Color color, SpriteSet? sprites)
    {
        InitValues(info);
        AmountText.Sprites = sprites;
        AmountText.Color = TextOfButton.Color = color;
    }
}
