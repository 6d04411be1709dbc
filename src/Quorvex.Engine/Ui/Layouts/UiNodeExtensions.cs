namespace Quorvex.Engine.Ui.Layouts;

/// <summary>Gives nodes and components their rectangle.</summary>
public static class UiNodeExtensions
{
    extension(Node node)
    {
        /// <summary>The node's rectangle, which is added when it has none.</summary>
        public UiRect Rect => node.Get<UiRect>() ?? node.Add(new UiRect());
    }

    extension(Component component)
    {
        public UiRect Rect => component.Node.Rect;
    }
}
