namespace Quorvex.Game.Shop.Catalogue;

/// <summary>The kind of a store product.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
    Unknown,
}
