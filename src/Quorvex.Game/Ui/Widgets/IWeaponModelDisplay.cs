namespace Quorvex.Game.Ui.Widgets;

/// <summary>Shows one weapon's model at a time inside a screen.</summary>
public interface IWeaponModelDisplay
{
    Signal OnWeaponChange { get; }
}
