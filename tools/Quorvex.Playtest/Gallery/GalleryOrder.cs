namespace Quorvex.Playtest.Gallery;

/// <summary>The taking of one picture, by its name.</summary>
public sealed record Sitting(string Name, Action Take);

/// <summary>What the gallery was asked for.</summary>
public sealed record GalleryOrder(string Folder, string Only, string Language)
{
    /// <summary>A picture in which fewer pixels than this differ from the commonest colour shows nothing.</summary>
    private const float LeastContentShare = 0.002f;

    public static bool IsBlank(Texture picture)
    {
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, int>(picture.Pixels).ToArray();
        return pixels.CountBy(pixel => pixel).Max(color => color.Value) > pixels.Length * (1 - LeastContentShare);
    }

    public bool Wants(string name) => name.Contains(Only, StringComparison.OrdinalIgnoreCase);

    /// <summary>Writes the screen, and then fails if it is blank or its text does not fit, so that the fault can be looked at.</summary>
    public void Save(HiddenDisplay display, string name)
    {
        var picture = display.Screenshot();
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Path.Combine(Folder, name + ".png"), picture.ToPng());
        if (IsBlank(picture))
            throw new PlaytestException("The picture is blank.");

        if (UiInspector.OverflowingLabels() is [_, ..] labels)
            throw new PlaytestException("Text overflows its box: " + string.Join("; ",
                labels.Select(seen => $"\"{seen.Text}\" in {seen.Label.Node}")));
    }
}
