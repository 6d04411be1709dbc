namespace Quorvex.Game.Framework.Legacy;

/// <summary>The switch that lets <see cref="Movement"/> read touches.</summary>
public sealed class GameManager : Component
{
    public static GameManager? Instance { get; private set; }

    public bool IsGameGoing { get; set; } = true;

    protected override void OnCreated() => Instance = this;
}
