namespace Quorvex.Game.Services.Toggles;

/// <summary>A button that shows one of two pictures, for a setting that is on or off.</summary>
public abstract class SettingButtonView : BaseButtonView
{
    public required Node onImage;
    public required Node offImage;

    public void SetOn(bool on)
    {
        onImage.SetActive(on);
        offImage.SetActive(!on);
    }
}

public sealed class MusicButtonView : SettingButtonView;

public sealed class SoundsButtonView : SettingButtonView;

public sealed class VibrationsButtonView : SettingButtonView;
