namespace Quorvex.Game.Framework.Icons;

/// <summary>
/// Photographs each item's model once and stores the picture. It works through the groups in the background, a model every tenth
/// of a second; a screen that cannot wait has its group done at once instead.
/// </summary>
public sealed class ImageSaver : Component
{
    private const float BackgroundPauseSeconds = 0.1f;

    /// <summary>In the order of the background pass.</summary>
    public required List<SaveImagesModel> saveImagesModels;

    public required Sprite characterSprite;

    /// <summary>Shown while a screen waits for its group.</summary>
    public required Node loader;

    private DataManager dataManager = null!;
    private Routine? savingRoutine;
    private Routine? backgroundSavingRoutine;
    private bool isForced;

    public HashSet<string> SavedImageIds { get; } = [];

    public HashSet<ImagesToSaveType> SavedTypes { get; } = [];

    public ImagesFileSystem ImagesFileSystem { get; } = new();

    /// <summary>A screen's group is being rendered ahead of the others.</summary>
    public bool IsSavingOnRequest => IsSaving && isForced;

    private bool IsSaving => savingRoutine is { IsDone: false };

    public void Init()
    {
        ImagesFileSystem.Init(characterSprite);
        backgroundSavingRoutine = Run(SaveInBackground());
    }

    /// <summary>Takes stock of the files. They count only for groups that were rendered under the current save.</summary>
    public void CheckSavedImages(DataManager saves)
    {
        dataManager = saves;
        foreach (var group in saveImagesModels)
        {
            var stored = Array.FindAll(group.Items, item => IsStored(group, item));
            SavedImageIds.UnionWith(stored.Select(item => item.Name));
            if (WasRendered(group) && stored.Length == group.Items.Length)
                SavedTypes.Add(group.Type);
        }
    }

    public void SaveImages(ImagesToSaveType type, bool forceSave)
    {
        if (SavedTypes.Contains(type))
            return;

        if (IsSaving)
            Interrupt();

        isForced = forceSave;
        savingRoutine = Run(SaveGroup(saveImagesModels.First(group => group.Type == type), forceSave));
    }

    /// <summary>The group whose models include the item of that name, if any does.</summary>
    public ImagesToSaveType? GroupOf(string id) =>
        saveImagesModels.Find(group => Array.Exists(group.Items, item => item.Name == id))?.Type;

    public void SimpleCaptureTransparentScreenshot(Camera camera, int width, int height, string name) =>
        ImagesFileSystem.SaveTexture(name, camera.Capture(width, height));

    private bool WasRendered(SaveImagesModel group) => dataManager.SaveInfo.RecreatedImages.Contains(group.Type);

    private bool IsStored(SaveImagesModel group, Node item) => WasRendered(group) && ImagesFileSystem.FileExists(item.Name);

    private IEnumerator<Wait> SaveInBackground()
    {
        foreach (var group in saveImagesModels)
        {
            SaveImages(group.Type, forceSave: false);
            yield return Wait.While(() => IsSaving);
        }
    }

    private IEnumerator<Wait> SaveGroup(SaveImagesModel group, bool forceSave)
    {
        var pause = forceSave ? Wait.EndOfFrame : Wait.RealSeconds(BackgroundPauseSeconds);
        group.Container.SetActive(true);
        loader.SetActive(forceSave);
        yield return pause;

        foreach (var item in group.Items.Where(item => !IsStored(group, item)))
        {
            yield return Wait.EndOfFrame;
            Photograph(group, item);
            yield return pause;
        }

        group.Container.SetActive(false);
        loader.SetActive(false);
        SavedTypes.Add(group.Type);
        dataManager.SaveInfo.RecreatedImages.AddUnique(group.Type);
        dataManager.CheckAndSaveToFile();
    }

    // The item is on only within this call, so an interrupted group leaves nothing standing in the next picture.
    private void Photograph(SaveImagesModel group, Node item)
    {
        item.SetActive(true);
        SimpleCaptureTransparentScreenshot(group.Camera, (int)group.TextureSize.X, (int)group.TextureSize.Y, item.Name);
        item.SetActive(false);
        SavedImageIds.Add(item.Name);
    }

    private void Interrupt()
    {
        backgroundSavingRoutine?.Stop();
        savingRoutine?.Stop();
        saveImagesModels.ForEach(group => group.Container.SetActive(false));
    }
}
