namespace Quorvex.Game.Ui.Menus.Navigation;

/// <summary>Something of a menu page that can be held and carried: an inventory cell, a weapon panel or an equipped slot.</summary>
public interface IDragAndDrop
{
    bool CanBeMoved();

    /// <summary>Follows the pointer.</summary>
    void Move(PointerEvent pointer);

    /// <summary>Once per drag: lifts the object above the menu.</summary>
    void StartMove();

    /// <summary>The pointer has been held long enough and the pages are still.</summary>
    void Hold();

    /// <summary>The pointer let go without a drag.</summary>
    void ResetDrag();
}
