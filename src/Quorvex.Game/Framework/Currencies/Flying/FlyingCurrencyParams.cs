namespace Quorvex.Game.Framework.Currencies.Flying;

/// <summary>The flight of one icon. Each axis has its own ease, which bends the path.</summary>
public sealed record FlyingCurrencyParams(ItemType currencyType, Node targetTrans, Ease movingEaseX, Ease movingEaseY, float time = 2);
