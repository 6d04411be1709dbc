namespace Quorvex.Game.Framework.Currencies.Flying;

/// <summary>One icon on its way to a counter. It flies in real time, and is destroyed when it arrives.</summary>
public sealed class FlyingCurrencyItem : Component
{
    /// <summary>One child for each kind of icon.</summary>
    public required Dictionary<ItemType, Node> looks;

    public void Send(FlyingCurrencyParams flight)
    {
        SelectSprite(flight.currencyType);

        var (start, end) = (Node.Position, flight.targetTrans.Position);
        Tween.Between(0, 1, flight.time, fraction => Node.Position = new Vector3(
                float.Lerp(start.X, end.X, flight.movingEaseX.Evaluate(fraction)),
                float.Lerp(start.Y, end.Y, flight.movingEaseY.Evaluate(fraction)),
                start.Z))
            .Eased(Ease.Linear).Unscaled().Targeting(Node).OnKill(OnDestination);
    }

    public void SelectSprite(ItemType type)
    {
        foreach (var (lookType, look) in looks)
            look.SetActive(lookType == type);
    }

    public void StopAnimation() => Node.KillTweens();

    public void OnDestination() => Node.Destroy();
}
