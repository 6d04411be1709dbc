namespace OrvaneGames.Ostrel;

/// <summary>The remote variables, sorted by the kind of their JSON values. Nothing is ever removed.</summary>
public sealed class KelmDatabase
{
    private readonly ILogger logger = LoggerFactory.Create(typeof(KelmDatabase));

    public KelmCollection<bool> Booleans { get; } = new();

    public KelmCollection<int> Ints { get; } = new();

    public KelmCollection<double> Doubles { get; } = new();

    /// <summary>Texts, and objects and arrays as their JSON text.</summary>
    public KelmCollection<string> Strings { get; } = new();

    public KelmCollection<JToken> Raw { get; } = new();

    public int Count => Booleans.Count + Ints.Count + Doubles.Count + Strings.Count;

    /// <summary>Applies values in order. A failure is logged and ends the update, keeping what was applied.</summary>
    public void Update(IEnumerable<KeyValuePair<string, JToken>> values) => logger.Guard(
        () =>
        {
            foreach (var (key, token) in values)
            {
                // The kind counts too: 2 and 2.0 are equal JSON, yet they are read through different getters.
                if (!Raw.TryGet(key, out var known) || known.Value.Type != token.Type || !JToken.DeepEquals(known.Value, token))
                    SetCollectionParameter(key, token);
            }
        },
        "There was an error trying to update Kelm database");

    private void SetCollectionParameter(string key, JToken token)
    {
        switch (token.Type)
        {
            case JTokenType.Integer:
                Store(Ints, key, token, () => (int)token);
                break;
            case JTokenType.Float:
                Store(Doubles, key, token, () => (double)token);
                break;
            case JTokenType.Boolean:
                Store(Booleans, key, token, () => (bool)token);
                break;
            case JTokenType.String or JTokenType.Object or JTokenType.Array:
                Store(Strings, key, token, token.ToString);
                break;
            default:
                logger.LogWarning($"Cannot recognize standard type {token.Type} : please get in touch with your publishing manager.");
                break;
        }
    }

    private void Store<T>(KelmCollection<T> collection, string key, JToken token, Func<T> convert)
    {
        Raw.AddOrSet(key, token);
        var value = convert();
        collection.AddOrSet(key, value);
        DynamicVariable<T>.Set(key.ToUpperInvariant(), value);
    }
}
