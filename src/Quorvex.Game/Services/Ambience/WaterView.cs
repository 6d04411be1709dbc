/*
 * Saves the surface's values before changing them, so that they can be put back. SetStandartValues
 * has to run first, since both the return from the menu and ResetWater go to the colour and foam
 * it stored.
 */
namespace Quorvex.Game.Services.Ambience;

/// <summary>How the sea moves.</summary>
public sealed record WaterModel(float FoamSpeed, float WaveSpeed, Vector4 WaveDirection);

/// <summary>Switches the sea between its look in the menu and in play, and changes its waves for the crossing.</summary>
public sealed class WaterView : BaseView
{
    public required WaterSurface water;
    public Color menuColor = Color.Hex(0x2494D6);
    public float menuFoamOpacity = 0.65f;
    public float timeToChangeColors = 1.5f;

    private Color gameColor;
    private float gameFoamOpacity;
    private WaterModel? oldModel;

    public void SetStandartValues() => (gameColor, gameFoamOpacity) = (water.Color, water.FoamOpacity);

    public void SetUp(WaterModel model)
    {
        oldModel = new WaterModel(water.FoamSpeed, water.WaveSpeed, water.WaveDirection);
        SetWaterProperties(model);
    }

    public void SetWaterProperties(WaterModel model)
    {
        (water.FoamSpeed, water.WaveSpeed, water.WaveDirection) = model;
        water.Apply();
    }

    public void SetMenuColors() => SetColors(menuColor, menuFoamOpacity);

    public void ResetColorsOverTime()
    {
        // Each tween changes one value and passes on the other as it stands at that moment, so the
        // two can run together without undoing each other.
        Tween.To(() => water.Color, color => SetColors(color, water.FoamOpacity), gameColor, timeToChangeColors);
        Tween.To(() => water.FoamOpacity, opacity => SetColors(water.Color, opacity), gameFoamOpacity, timeToChangeColors);
    }

    public void ResetWater()
    {
        // Without an earlier SetUp there is no saved motion, and only the colour and foam opacity
        // are reset.
        if (oldModel is not null)
            SetWaterProperties(oldModel);

        SetColors(gameColor, gameFoamOpacity);
    }

    private void SetColors(Color color, float foamOpacity)
    {
        (water.Color, water.FoamOpacity) = (color, foamOpacity);
        water.Apply();
    }
}
