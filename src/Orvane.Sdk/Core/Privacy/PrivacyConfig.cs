using Orvane.Sdk.Configuration;

namespace OrvaneGames.OrvaneTessel.Privacy;

/// <summary>Settings of the consent flow, which has nothing to ask on the desktop.</summary>
[Config("orvane-privacy-config")]
public sealed class PrivacyConfig;
