using Newtonsoft.Json;

namespace Quorvex.Content;

/// <summary>Reads the JSON tables that ship under "Data".</summary>
public static class DataFiles
{
    public static string Folder => Runtime.Current is null ? Path.Combine(AppContext.BaseDirectory, "Data") : App.ShippedFolder;

    /// <summary>A member that the record does not have is an error, so that a slip of the hand cannot pass unnoticed.</summary>
    public static T Read<T>(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(Path.Combine(Folder, path)), ConfigHelper.StrictJsonSettings)!;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path}: {exception.Message}");
        }
    }
}
