namespace Quorvex.Game.Framework.Saving;

// The player's settings, and the tutorials and hints he has seen.
public sealed partial class DataManager
{
    public void SaveSounds(bool on)
    {
        var changed = SaveInfo.Sounds != on;
        ChangeBoth(save => save.Sounds = on);
        if (changed)
            soundsManager.OnSoundsStateChange();
    }

    public void SaveMusic(bool on)
    {
        var changed = SaveInfo.Music != on;
        ChangeBoth(save => save.Music = on);
        if (changed)
            musicManager.OnMusicStateChange();
    }

    public void SaveVibrations(bool on) => ChangeBoth(save => save.Vibrations = on);

    // Both records, as for the other settings: the choice takes effect at once, and a fight that is lost or left would
    // otherwise take it back at the next start, though the player made it in the settings of that very fight.
    public void SetGraphicsSetting(GraphicsSetting setting)
    {
        ChangeBoth(save => save.GraphicsSetting = setting);
        graphicsChanged.Dispatch(setting);
    }

    public void SetFrameRateSetting(FrameRateSetting setting)
    {
        Time.FrameRateCap = setting switch
        {
            FrameRateSetting.Medium => 60,
            FrameRateSetting.Max => App.RefreshRate,
            _ => 30,
        };

        ChangeBoth(save => save.FrameRateSetting = setting);
        frameRateChanged.Dispatch(setting);
    }

    public void AddDoneTutorial(TutorialType type, bool saveImmediately = false)
    {
        if (SaveInfo.DoneTutorials.Contains(type))
            return;

        SaveInfo.DoneTutorials.Add(type);
        if (saveImmediately)
        {
            DefaultSaveInfo.DoneTutorials.AddUnique(type);
            ImmediatelySave();
        }
        else
        {
            RequestWrite();
        }
    }

    public void AddSavedShowedOnceHints(string? id)
    {
        if (!string.IsNullOrEmpty(id) && !SaveInfo.ShowedOnceHints.Contains(id))
            Change(save => save.ShowedOnceHints.Add(id));
    }

    public void SetForceShowPowerUp(bool force) => ChangeBoth(save => save.ForceShowPowerUp = force);
}
