namespace Quorvex.Content.Meta;

/// <summary>Files the rules that expand the equipment and chest sheets, the equipment's icons and the bots' names.</summary>
public sealed class MetaContent : IContentPack
{
    public void Register()
    {
        PresetLibrary.Expand<InventoryConfig>(config => EquipmentTable.Shipped.Fill(config));
        PresetLibrary.Expand<ChestsConfig>(config => config.ChestConfigs = ChestTable.Expand());
        foreach (var id in EquipmentModels.Ids)
            IconModels.Add(ImagesToSaveType.Equipment, id, () => EquipmentModels.Of(id));

        foreach (var file in Directory.GetFiles(Path.Combine(DataFiles.Folder, "Nicknames")))
            Assets.Add(Path.GetFileNameWithoutExtension(file), () => File.ReadAllText(file));
    }
}
