namespace Quorvex.Content.Maps.Layout;

/// <summary>When a site is taken. What the enemy leaves behind is gone before the camp arrives, so the two may share ground.</summary>
[Flags]
public enum SiteUse
{
    WhileHeld = 1,
    OnceWon = 2,
    Always = WhileHeld | OnceWon,
}
