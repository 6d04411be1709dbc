namespace Quorvex.Game.Framework.Timing;

/// <summary>Stops or resumes game time and its sounds. Pauses are not counted: the last request wins.</summary>
public sealed class SetPauseGameCommand : Command<bool>
{
    [Inject] private readonly SoundsManager soundsManager = null!;

    public override void Execute(bool isPause)
    {
        soundsManager.Pause(isPause);
        Time.Scale = isPause ? 0 : 1;
    }
}
