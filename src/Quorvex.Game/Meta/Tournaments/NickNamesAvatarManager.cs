namespace Quorvex.Game.Meta.Tournaments;

/// <summary>The names and faces of the simulated competitors.</summary>
public sealed class NickNamesAvatarManager
{
    private static readonly (string Resource, NicknameLanguage Language, int Weight)[] Sources =
    [
        ("english", NicknameLanguage.English, 3),
        ("japanese", NicknameLanguage.Japanese, 1),
        ("chinese", NicknameLanguage.Chinese, 1),
        ("korean", NicknameLanguage.Korean, 1),
    ];

    private readonly Dictionary<NicknameLanguage, List<string>> names = [];

    // Each language occurs as often as its weight.
    private readonly List<NicknameLanguage> languages = [];

    /// <summary>Painted when first asked for, since most sessions never open the leaderboard.</summary>
    public List<Sprite> Avatars => field ??= [.. Assets.LoadFolder<Sprite>("Avatars")];

    public void Init()
    {
        foreach (var (resource, language, weight) in Sources)
        {
            var lines = Assets.Text(resource)?.Split(['\r', '\n']).Where(line => !string.IsNullOrWhiteSpace(line)).ToList();
            if (lines is not [_, ..])
                continue;

            names[language] = lines;
            languages.AddRange(Enumerable.Repeat(language, weight));
        }
    }

    public NicknameLanguage GetRandomLanguage() => languages.Count > 0 ? languages.RandomElement() : NicknameLanguage.English;

    public string GetRandomNickname(NicknameLanguage language) => names[language].RandomElement();

    /// <summary>A name that nobody in the list has. When a language has run out, the newcomer is known by a number.</summary>
    public (string Name, NicknameLanguage Language) GetUniqueNicknameInList(List<LeaderboardEntry> entries)
    {
        var language = GetRandomLanguage();
        var free = names.GetValueOrDefault(language, []).FindAll(name => !entries.Exists(entry => entry.Name == name));
        return free.Count > 0 ? (free.RandomElement(), language) : ($"#{entries.Count + 1}", NicknameLanguage.English);
    }

    public Sprite GetRandomSprite() => Avatars.RandomElement();
}
