namespace Quorvex.Game.Ui.Menus.Dragging;

/// <summary>Something in a menu that a held press can pick up and carry: a weapon panel, an equipped slot, an inventory item.</summary>
public interface IDragAndDrop
{
    /// <summary>False lets the drag go on to the page's list and the page swiper.</summary>
    bool CanBeMoved();

    /// <summary>Follows the pointer while carried.</summary>
    void Move(PointerEvent pointer);

    /// <summary>Once, when the carrying begins.</summary>
    void StartMove();

    /// <summary>Every frame while the press is held past the hold time and nothing moves.</summary>
    void Hold();

    /// <summary>The press ended without carrying anything.</summary>
    void ResetDrag();
}
