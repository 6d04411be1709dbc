using Newtonsoft.Json;

namespace Quorvex.Game.Framework.Values;

/// <summary>The settings for producing a build. The running game never reads them.</summary>
public sealed class BuildConfig
{
    public string environment = "";
    public bool debugAndProfilerSupport;
    public bool useAABForAndroid;
    public string buildName = "";
    public bool addSymbols;

    /// <summary>Given for one build only: a password is never stored with the project's data.</summary>
    [JsonIgnore]
    public string keystorePass = "";
}
