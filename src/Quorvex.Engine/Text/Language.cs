using Newtonsoft.Json;

namespace Quorvex.Engine.Text;

/// <summary>A language: its English name, its two-letter code, its font and its texts by term, which are read on first use.</summary>
public sealed class Language(string name, string code, Font? font, Func<IReadOnlyDictionary<string, string>> readTexts)
{
    public string Name { get; } = name;

    public string Code { get; } = code;

    public Font? Font { get; } = font;

    public IReadOnlyDictionary<string, string> Texts => field ??= readTexts();

    /// <summary>A language whose texts are one flat JSON object.</summary>
    public static Language FromFile(string name, string code, Font font, string path) =>
        new(name, code, font, () => JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path)) ?? []);
}
