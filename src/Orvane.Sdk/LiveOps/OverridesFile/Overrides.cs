using Google.FlatBuffers;

namespace Orvane.Sdk.LiveOps;

/// <summary>The root of a segmentation overrides file, a FlatBuffers buffer. Verify it before reading anything from it.</summary>
public readonly record struct Overrides(ByteBuffer ByteBuffer)
{
    public IEnumerable<Segment> Segments => Root.Tables(0).Select(table => new Segment(table));

    public IEnumerable<Segment> TestSegments => Root.Tables(1).Select(table => new Segment(table));

    private FlatTable Root => new(ByteBuffer, ByteBuffer.Position + ByteBuffer.GetInt(ByteBuffer.Position));

    public static Overrides GetRootAsOverrides(ByteBuffer buffer) => new(buffer);

    public static bool VerifyOverrides(ByteBuffer buffer) => new OverridesVerifier(buffer.ToSizedArray()).Verify();
}

/// <summary>What one segment sets.</summary>
public readonly struct Segment(FlatTable table)
{
    public int BitPosition => table.Int32(0) ?? 0;

    public IEnumerable<SegmentConfigurationGroup> ConfigurationGroups => table.Tables(1).Select(t => new SegmentConfigurationGroup(t));
}

/// <summary>One group within a segment.</summary>
public readonly struct SegmentConfigurationGroup(FlatTable table)
{
    public ConfigurationGroupInfo? Info => table.Child(0) is { } info ? new ConfigurationGroupInfo(info) : null;

    public IEnumerable<KeyValue> Config => table.Tables(1).Select(t => new KeyValue(t));

    public IEnumerable<ConfigurationVariant> Variants => table.Tables(2).Select(t => new ConfigurationVariant(t));
}

/// <summary>A group's id and type.</summary>
public readonly struct ConfigurationGroupInfo(FlatTable table)
{
    public string Id => table.Text(0)!;

    public string? Type => table.Text(1);
}

/// <summary>The values for the members of one variant.</summary>
public readonly struct ConfigurationVariant(FlatTable table)
{
    public string Id => table.Text(0)!;

    public IEnumerable<KeyValue> Config => table.Tables(1).Select(t => new KeyValue(t));
}

/// <summary>One variable.</summary>
public readonly struct KeyValue(FlatTable table)
{
    public string? Key => table.Text(0);
    public string? TextValue => table.Text(1);
    public bool? BoolValue => table.Int8(2) is { } flag ? flag != 0 : null;
    public long? LongValue => table.Int64(3);
    public double? DoubleValue => table.Float64(4);
    public ValueType ValueType => (ValueType)(table.Int8(5) ?? 0);
}

/// <summary>Which field of a <see cref="KeyValue"/> holds its value.</summary>
public enum ValueType : sbyte
{
    String = 0,
    Bool = 1,
    Long = 2,
    Double = 3,
    JSON = 4,
}
