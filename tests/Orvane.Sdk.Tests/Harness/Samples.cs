using System.Security.Cryptography;
using Orvane.Sdk.Configuration;
using Orvane.Sdk.Configuration.ExternalConfig;

namespace Orvane.Sdk.Tests.Harness;

/// <summary>Inputs that several tests share.</summary>
public static class Samples
{
    public const string Placeholders = "'sdk-ads-ad-provider-selection':{'ForceDummyAdsOnDevice':true}";

    public static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", name + ".bin"));

    public static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>The catalog member of one ad type's waterfall.</summary>
    public static string Waterfall(string adType, params string[] units) =>
        $"'sdk-ads-{adType}-waterfall':{{'Ads':[{string.Join(',', units.Select(unit => $"{{'AdUnitId':'{unit}'}}"))}]}}";

    /// <summary>A server's answer with one general group, and any further members.</summary>
    public static Reply Response(string? variables, string hash = "h", string more = "") =>
        Reply.Json($"{{'config_groups':[{{'id':'general','type':'general','hash':'{hash}','conf':{variables ?? "null"}}}],{more}}}");

    public static T ReadConfig<T>(string json, ExpandableDownloaderProvider? downloader = null) =>
        JObject.Parse(json).ToObject<T>(JsonSerializer.Create(ConfigSerializerSettings.Create(downloader ?? new())))!;

    public static void AssertJson(string expected, object? actual) =>
        Assert.Equal(JToken.Parse(expected).ToString(Formatting.None), JsonConvert.SerializeObject(actual));

    /// <summary>Cuts, flips, overwrites or repeats some of the bytes.</summary>
    public static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = original.ToArray();
        var at = random.Next(bytes.Length - 4);
        switch (random.Next(5))
        {
            case 0:
                return bytes[..at];
            case 1:
                return [.. bytes[..at], .. bytes[random.Next(at + 1)..]];
            case 2:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 3:
                BitConverter.GetBytes(random.GetItems([int.MaxValue, int.MinValue, -1, -4, 0, 0x40000000], 1)[0]).CopyTo(bytes, at & ~3);
                break;
            default:
                random.NextBytes(bytes.AsSpan(at, 4));
                break;
        }

        return bytes;
    }
}

/// <summary>A logger that keeps what it is told.</summary>
public sealed class ListLogger : ILogger
{
    public List<string> Lines { get; } = [];

    public void Log(LogLevel level, string? message, object? context = null, Exception? exception = null) =>
        Lines.Add($"{level}: {message}{(exception is null ? "" : $" ({exception.Message})")}");
}
