namespace Quorvex.Game.Framework.Icons;

/// <summary>The folder of rendered icons, and the sprites already made from it.</summary>
public sealed class ImagesFileSystem
{
    private readonly string folder = App.DataFolder + "/Images/";
    private readonly Dictionary<string, Sprite> savedSprites = [];

    public void Init(Sprite characterSprite)
    {
        Directory.CreateDirectory(folder);
        savedSprites["Character"] = characterSprite;
    }

    public string GetSavePath(string fileName) => folder + fileName + ".png";

    /// <summary>Item ids can come from the server, so a name that leads out of the folder counts as missing.</summary>
    public bool FileExists(string fileName) => FileNames.IsPlain(fileName) && File.Exists(GetSavePath(fileName));

    /// <summary>The file appears whole or not at all, because a later start trusts whatever it finds.</summary>
    public void SaveTexture(string name, Texture texture)
    {
        var path = GetSavePath(name);
        File.WriteAllBytes(path + ".new", texture.ToPng());
        File.Move(path + ".new", path, overwrite: true);
    }

    public Texture? LoadTexture(string name)
    {
        if (FileExists(name))
            return ReadOrDiscard(GetSavePath(name));

        Log.Error("file doesn`t exist: " + name);
        return null;
    }

    /// <summary>
    /// A damaged file is deleted, so that the next start finds the icon missing and renders it again; until then the
    /// screen shows no picture rather than stopping half built.
    /// </summary>
    private static Texture? ReadOrDiscard(string path)
    {
        try
        {
            return Texture.FromPng(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is InvalidOperationException or IOException or IndexOutOfRangeException or ArgumentException)
        {
            Log.Warning($"The icon {path} is damaged and will be rendered again: {exception.Message}");
            File.Delete(path);
            return null;
        }
    }

    public Sprite? GetSprite(string name)
    {
        if (savedSprites.TryGetValue(name, out var sprite))
            return sprite;

        return LoadTexture(name) is { } texture ? savedSprites[name] = new Sprite(texture, name) : null;
    }
}
