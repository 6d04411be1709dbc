namespace Quorvex.Game.Framework.Widgets;

/// <summary>A grid whose last line, when it is not full, is aligned on its own: centred under the others, for example.</summary>
public sealed class NewGridLayoutGroup : GridLayout
{
    public NewGridLayoutGroup() => AlignsShortRows = true;
}
