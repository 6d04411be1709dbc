namespace Orvane.Sdk.LiveOps;

/// <summary>The body of a configuration request.</summary>
public sealed record PostConfigRequestBody(
    [property: JsonProperty("user_agent")] string UserAgent,
    [property: JsonProperty("app_version")] string AppVersion,
    [property: JsonProperty("token_id")] string TokenId,
    [property: JsonProperty("debug")] LiveOpsDebugParameter DebugParameter,
    [property: JsonProperty("current_config_groups")] IReadOnlyList<CurrentConfigGroup> CurrentConfigGroups,
    [property: JsonProperty("device_id")] string UserId,
    [property: JsonProperty("attributes")] IReadOnlyDictionary<string, object?> Attributes,
    [property: JsonProperty("environment")] string? EnvironmentName);

/// <summary>The debugging help that a request asks for.</summary>
public sealed record LiveOpsDebugParameter([property: JsonProperty("show_validation_details")] bool ShowValidationDetails);

/// <summary>A group that the client holds already, so that the server need not send it again.</summary>
public sealed record CurrentConfigGroup([property: JsonProperty("id")] string Id, [property: JsonProperty("hash")] string Hash);

/// <summary>The server's answer.</summary>
public sealed record LiveOpsConfigResponse(
    [property: JsonProperty("file")] CdnFileDefinition? SegmentationFile,
    [property: JsonProperty("variant_ids")] string[]? VariantIds,
    [property: JsonProperty("segmentation")] SegmentationConfig? Segmentation,
    [property: JsonProperty("warnings")] string[]? Warnings,
    [property: JsonProperty("config_groups")] ConfigurationGroup[]? ConfigurationGroups);

/// <summary>Where the overrides file is, and its digest as hexadecimal text.</summary>
public sealed record CdnFileDefinition([property: JsonProperty("url")] string? Url, [property: JsonProperty("md5")] string? Md5Hash);

/// <summary>The player's segments, as the server states them.</summary>
public sealed record SegmentationConfig(
    [property: JsonProperty("segment_names")] string[]? SegmentNames,
    [property: JsonProperty("segment_bit_array")] string? SegmentBitArray,
    [property: JsonProperty("test_segment_names")] string[]? TestSegmentNames,
    [property: JsonProperty("test_segment_bit_array")] string? TestSegmentBitArray,
    [property: JsonProperty("segmentation_event_names")] string[]? SegmentationEventNames);

/// <summary>A group on the wire. Without a configuration it is unchanged since the hash that the request sent.</summary>
public sealed record ConfigurationGroup(
    [property: JsonProperty("id")] string? Id,
    [property: JsonProperty("type")] string? Type,
    [property: JsonProperty("hash")] string? Hash,
    [property: JsonProperty("conf")] JToken? Configuration)
{
    /// <summary>The group that holds the game's remote variables.</summary>
    public const string GeneralGroupId = "general";
}

/// <summary>The body of a refusal.</summary>
public sealed record LiveOpsErrorResponse(
    [property: JsonProperty("status", Required = Required.Always)] string Status,
    [property: JsonProperty("message")] string? Message);
