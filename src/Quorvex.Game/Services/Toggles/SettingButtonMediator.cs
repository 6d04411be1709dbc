/*
 * The base class holds the whole behaviour, and each subclass only ties IsOn to one setting: the
 * getter reads the save record and the setter goes through DataManager's save method. The button
 * keeps no state of its own, so the save record decides which picture is shown.
 */
namespace Quorvex.Game.Services.Toggles;

/// <summary>Flips one saved setting when its button is clicked.</summary>
public abstract class SettingButtonMediator<TView> : BaseMediator<TView> where TView : SettingButtonView
{
    [Inject] protected DataManager DataManager { get; init; } = null!;

    protected abstract bool IsOn { get; set; }

    protected override void OnRegister()
    {
        View.Init();
        View.SetOn(IsOn);
        Listen(View.OnClickSignal, ProcessClick);
    }

    private void ProcessClick()
    {
        IsOn = !IsOn;
        // IsOn is read again instead of reusing the flipped value, so the picture follows what was
        // really stored.
        View.SetOn(IsOn);
    }
}

public sealed class MusicButtonMediator : SettingButtonMediator<MusicButtonView>
{
    protected override bool IsOn { get => DataManager.SaveInfo.Music; set => DataManager.SaveMusic(value); }
}

public sealed class SoundsButtonMediator : SettingButtonMediator<SoundsButtonView>
{
    protected override bool IsOn { get => DataManager.SaveInfo.Sounds; set => DataManager.SaveSounds(value); }
}

public sealed class VibrationsButtonMediator : SettingButtonMediator<VibrationsButtonView>
{
    protected override bool IsOn { get => DataManager.SaveInfo.Vibrations; set => DataManager.SaveVibrations(value); }
}
