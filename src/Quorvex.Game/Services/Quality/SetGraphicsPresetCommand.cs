namespace Quorvex.Game.Services.Quality;

/// <summary>Asks for a level of quality.</summary>
public sealed class SetQualityPresetSignal : Signal<QualityPresetType>;

/// <summary>Applies a level of quality to the renderer and to every changer in the loaded scenes.</summary>
public sealed class SetGraphicsPresetCommand : Command<QualityPresetType>
{
    public override void Execute(QualityPresetType newType)
    {
        Runtime.Current.Drawing.Quality = newType switch
        {
            QualityPresetType.Low => GraphicsQuality.Standard,
            QualityPresetType.High => GraphicsQuality.Finest,
            _ => GraphicsQuality.Fine,
        };

        foreach (var changer in SceneLoader.FindAll<QualityPresetChanger>().ToList())
            changer.ProcessQualityPresetChanged(newType);
    }
}
