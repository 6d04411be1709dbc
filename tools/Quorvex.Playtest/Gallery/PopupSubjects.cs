namespace Quorvex.Playtest.Gallery;

/// <summary>What a popup is opened with for its picture. One that needs nothing needs no line here.</summary>
public static class PopupSubjects
{
    public static object? For(SceneViewType type, GameDriver game) => type switch
    {
        SceneViewType.StateWinPopup or SceneViewType.StateWinPopupNEW => game.Get<StatesManager>().CurrentEnemyState,
        SceneViewType.TowerBuyPopup or SceneViewType.TowerBuyPopupCircle => TowersUnderfoot(game),
        _ => null,
    };

    /// <summary>The ring closes when the soldier is far from its point, so it is laid round the soldier himself.</summary>
    private static ShowTowerBuyPopupModel TowersUnderfoot(GameDriver game)
    {
        var point = game.Find<TowerPointView>(includeInactive: true);
        return new() { Point = point, PointTransform = game.Soldier.Node, Towers = [.. point.pointStartTowers, TowerInfos.Of(TowerFamily.RoundFlame)] };
    }
}
