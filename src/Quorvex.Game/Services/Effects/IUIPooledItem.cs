namespace Quorvex.Game.Services.Effects;

/// <summary>A repeated item of a screen, kept in the <see cref="UIPool"/> between uses.</summary>
public interface IUIPooledItem
{
    bool IsReleased { get; set; }
    Node Transform { get; }

    void ResetItem();

    void Release(Pool<IUIPooledItem> pool);
}
