/*
 * Swaps the objects and materials of one node's presets when the level of quality changes.
 * ProcessQualityPresetChanged switches the old level's objects off, looks up the new level,
 * falling back to Default, and applies it. Both steps go through Targets, which logs and skips
 * entries whose target is gone.
 */
namespace Quorvex.Game.Services.Quality;

/// <summary>Lists, for each level of quality, which objects to switch on and which materials to use.</summary>
public sealed class QualityPresetChanger : BaseView
{
    public required List<QualityPresetInfo> presetInfos;

    private QualityPresetInfo? currentPresetInfo;

    public enum QualityPresetParamType
    {
        SetActive = 0,
        SetSharedMaterial = 1,
    }

    public void ProcessQualityPresetChanged(QualityPresetType changedType)
    {
        // Compares with the level in use, not the one last asked for. If Low is not listed and
        // Default stands in, asking for Low again resets and reapplies Default.
        if (currentPresetInfo?.Type == changedType)
            return;

        // The reset has to come first, since an object listed by both levels would otherwise end
        // up switched off.
        if (currentPresetInfo is not null)
            ResetPreset(currentPresetInfo);

        currentPresetInfo = InfoOf(changedType) ?? InfoOf(QualityPresetType.Default);
        if (currentPresetInfo is null)
            Log.Error("No preset info even default for PresetChanger: " + Node.Name);
        else
            ChangePreset(currentPresetInfo);
    }

    public void ChangePreset(QualityPresetInfo info)
    {
        foreach (var (param, target) in Targets(info))
        {
            if (param.Type == QualityPresetParamType.SetActive)
                target.SetActive(true);
            else if (target.Get<Renderer>() is { } renderer)
                renderer.Material = Assets.Require<Material>(param.AdressabledId);
            else
                Log.Error("No mesh renderer on object: " + target.Name);
        }
    }

    /// <summary>Switches the level's objects off. Materials change only when a level sets them.</summary>
    public void ResetPreset(QualityPresetInfo info)
    {
        foreach (var (param, target) in Targets(info))
        {
            if (param.Type == QualityPresetParamType.SetActive)
                target.SetActive(false);
        }
    }

    /// <summary>
    /// Default is taken as already showing, without being applied. A first request for Default
    /// therefore does nothing, and a first request for another level switches Default's objects
    /// off.
    /// </summary>
    protected override void OnCreated() => currentPresetInfo = InfoOf(QualityPresetType.Default);

    private QualityPresetInfo? InfoOf(QualityPresetType type) => presetInfos.Find(info => info.Type == type);

    private IEnumerable<(QualityPresetParam Param, Node Target)> Targets(QualityPresetInfo info)
    {
        foreach (var param in info.Params)
        {
            if (param.TargetOjbect.Exists())
                yield return (param, param.TargetOjbect);
            else
                Log.Error($"No target objcet for param in preset info : +{info.Type} in preset changer: {Node.Name}");
        }
    }

    /// <summary>One thing that a level does; <paramref name="AdressabledId"/> is the path of a material.</summary>
    public sealed record QualityPresetParam(QualityPresetParamType Type, Node? TargetOjbect, string AdressabledId = "");

    public sealed record QualityPresetInfo(QualityPresetType Type, List<QualityPresetParam> Params);
}
