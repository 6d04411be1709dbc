namespace OrvaneGames.OrvaneTessel.Privacy;

/// <summary>What a player can consent to.</summary>
public enum ConsentKind
{
    TermsAndConditions = 0,
    Tracking = 1,
    AboveRequiredAge = 2,
    AdsTailoring = 3,
}

/// <summary>The player's answer.</summary>
public enum ConsentStatus
{
    NotDetermined = 0,
    Denied = 1,
    Restricted = 2,
    Granted = 3,
}

/// <summary>Asks for and remembers some kinds of consent. Each implementation is found and created at start-up.</summary>
public interface IConsentProvider
{
    IReadOnlyCollection<ConsentKind> SupportedConsents { get; }

    bool IsConsentManagementAvailable { get; }

    Task Initialize();

    bool IsConsentApplicable(ConsentKind kind);

    Task AskForConsent();

    ConsentStatus GetConsentStatus(ConsentKind kind);

    Task OpenConsentManagement();
}

/// <summary>The player's consents. The desktop ships no provider, so the flow is over at once and every answer is undetermined.</summary>
public sealed class PrivacyService(IEnumerable<IConsentProvider> providers)
{
    private readonly List<IConsentProvider> providers = [.. providers];

    public event Action<ConsentKind, ConsentStatus>? ConsentStatusChanged;

    public static PrivacyService Instance =>
        field ??= new PrivacyService(DependencyActivator.CreateAll<IConsentProvider>(LoggerFactory.Create(typeof(PrivacyService))));

    public async Task Initialize()
    {
        foreach (var provider in providers)
            await provider.Initialize();
    }

    public async Task RequestAllConsents()
    {
        foreach (var provider in providers)
        {
            var before = provider.SupportedConsents.ToDictionary(kind => kind, GetConsentStatus);
            await provider.AskForConsent();
            foreach (var kind in before.Keys.Where(kind => GetConsentStatus(kind) != before[kind]))
                ConsentStatusChanged?.Invoke(kind, GetConsentStatus(kind));
        }
    }

    public ConsentStatus GetConsentStatus(ConsentKind kind)
    {
        if (providers.Find(candidate => candidate.SupportedConsents.Contains(kind)) is not { } provider)
            return ConsentStatus.NotDetermined;

        return provider.IsConsentApplicable(kind) ? provider.GetConsentStatus(kind) : ConsentStatus.Granted;
    }
}
