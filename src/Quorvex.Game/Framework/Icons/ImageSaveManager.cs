namespace Quorvex.Game.Framework.Icons;

/// <summary>Where screens get the icons of weapons, towers, drones and equipment.</summary>
public sealed class ImageSaveManager
{
    [Inject] private readonly ImageSaveOptions options = null!;
    [Inject] private readonly DataManager dataManager = null!;

    public static ImageSaveManager Instance { get; private set; } = null!;

    public ImagesFileSystem ImagesFileSystem => options.ImageSaver.ImagesFileSystem;

    public bool WeaponsSaved => IsSaved(ImagesToSaveType.Weapons);

    public bool TowersSaved => IsSaved(ImagesToSaveType.Towers);

    public bool DronesSaved => IsSaved(ImagesToSaveType.Drone);

    public bool EquipmentSaved => IsSaved(ImagesToSaveType.Equipment);

    public void Init()
    {
        Instance = this;
        options.ImageSaver.CheckSavedImages(dataManager);
    }

    public bool IsSaved(ImagesToSaveType type) => options.ImageSaver.SavedTypes.Contains(type);

    public bool ImageSaved(string id) => options.ImageSaver.SavedImageIds.Contains(id);

    /// <summary>
    /// Hands the item's icon to <paramref name="show"/>: at once when it is stored, else once its group has been rendered ahead of
    /// the others. A screen that can open before the background pass has reached its items draws them this way. The returned
    /// routine, when there is one, is the wait; stopping it drops the icon.
    /// </summary>
    public Routine? ShowWhenSaved(string id, Action<Sprite?> show)
    {
        if (ImageSaved(id) || options.ImageSaver.GroupOf(id) is not { } group)
        {
            show(ImagesFileSystem.GetSprite(id));
            return null;
        }

        return options.ImageSaver.After(Wait.Until(() => Ensure(group)), () => show(ImagesFileSystem.GetSprite(id)));
    }

    /// <summary>Has a group rendered ahead of the others. The caller then waits until the group is saved.</summary>
    public void LoadImages(ImagesToSaveType type, bool forceSave) => options.ImageSaver.SaveImages(type, forceSave);

    /// <summary>Waits, frame by frame, until the weapons' icons exist, having them rendered first if need be.</summary>
    public IEnumerator<Wait> WaitForWeapons()
    {
        yield return Wait.Until(() => Ensure(ImagesToSaveType.Weapons));
    }

    /// <summary>The icon group that holds the pictures of items of that kind.</summary>
    public static ImagesToSaveType GroupOf(InventoryItemType itemType) => itemType switch
    {
        InventoryItemType.Weapon => ImagesToSaveType.Weapons,
        InventoryItemType.Drone => ImagesToSaveType.Drone,
        _ => ImagesToSaveType.Equipment,
    };

    /// <summary>
    /// Renders the groups that are not stored yet, one after another, since starting a group interrupts the one in progress.
    /// The wait ends when all of them are stored.
    /// </summary>
    public Wait WaitForImages(IEnumerable<ImagesToSaveType> types)
    {
        var wanted = types.Distinct().ToList();
        return Wait.Until(() => wanted.TrueForAll(Ensure));
    }

    /// <summary>
    /// Whether the group is stored; if not, has it rendered now unless another screen's group is. A request interrupts the group
    /// in progress, so screens that wait for different groups at once take turns instead of cutting each other off.
    /// </summary>
    private bool Ensure(ImagesToSaveType type)
    {
        if (IsSaved(type))
            return true;

        if (!options.ImageSaver.IsSavingOnRequest)
            LoadImages(type, forceSave: true);

        return false;
    }
}
