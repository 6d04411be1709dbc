namespace Quorvex.Playtest.Gallery;

/// <summary>What a popup is opened with for its picture. One that needs nothing needs no line here.</summary>
public static class PopupSubjects
{
    public static object? For(SceneViewType type, GameDriver game) => type switch
    {
        SceneViewType.StateWinPopup or SceneViewType.StateWinPopupNEW => game.Get<StatesManager>().CurrentEnemyState,
        _ => null,
    };
}
