namespace Quorvex.Engine.Ui.Controls;

/// <summary>Something the player works with the pointer. It needs a visual that catches the pointer, on its node or under it.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it answers now: it is live, interactable, and no group above locks it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && Enabled && Node.IsLive;
        }
    }
}
