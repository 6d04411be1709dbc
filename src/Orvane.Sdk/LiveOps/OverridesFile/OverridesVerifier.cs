namespace Orvane.Sdk.LiveOps;

/// <summary>
/// Checks that every read of an overrides file stays inside it. The FlatBuffers package's own verifier is not used, because it passes
/// some corrupt buffers and overflows on large ones.
/// </summary>
internal sealed class OverridesVerifier(byte[] bytes)
{
    // Offsets may share their targets, so a small file can describe a huge tree. These bound the work of reading it.
    private const int MaxTables = 1_000_000;
    private const long MaxTextBytes = 64 * 1024 * 1024;

    private int tables;
    private long textBytes;

    public bool Verify() => bytes.Length >= 8 && bytes.AsSpan(4, 4).SequenceEqual("OVRD"u8) && IsTable(0, IsOverrides);

    private bool IsOverrides(long table) => Tables(table, 0, IsSegment) && Tables(table, 1, IsSegment);

    private bool IsSegment(long table) => Scalar(table, 0, sizeof(int)) && Tables(table, 1, ConfigurationGroupVerify);

    private bool ConfigurationGroupVerify(long table) =>
        (Find(table, 0) is not { } info || IsTable(info, IsGroupInfo)) && Tables(table, 1, IsKeyValue) && Tables(table, 2, IsVariant);

    private bool IsGroupInfo(long table) => Text(table, 0, required: true) && Text(table, 1);

    private bool IsVariant(long table) => Text(table, 0, required: true) && Tables(table, 1, IsKeyValue);

    private bool IsKeyValue(long table) =>
        Text(table, 0) && Text(table, 1) && Scalar(table, 2, sizeof(bool)) && Scalar(table, 3, sizeof(long))
        && Scalar(table, 4, sizeof(double)) && Scalar(table, 5, sizeof(sbyte));

    private bool Scalar(long table, int field, int size) => Find(table, field) is not { } at || Fits(at, size, size);

    private bool Text(long table, int field, bool required = false)
    {
        if (Find(table, field) is not { } at)
            return !required;

        return Follow(at) is { } text
            && UInt32At(text) is var length
            && Fits(text + 4, length + 1, 1)
            && bytes[text + 4 + length] == 0
            && (textBytes += length) <= MaxTextBytes;
    }

    private bool Tables(long table, int field, Func<long, bool> hasValidFields)
    {
        if (Find(table, field) is not { } at)
            return true;
        if (Follow(at) is not { } vector || !Fits(vector + 4, UInt32At(vector) * 4, 4))
            return false;

        for (var i = 1; i <= UInt32At(vector); i++)
        {
            if (!IsTable(vector + 4L * i, hasValidFields))
                return false;
        }

        return true;
    }

    private bool IsTable(long offsetAt, Func<long, bool> hasValidFields) =>
        ++tables <= MaxTables
        && Follow(offsetAt) is { } table
        && VtableOf(table) is var vtable
        && Fits(vtable, 2, 2)
        && Int16At(vtable) is >= 4 and var size
        && size % 2 == 0
        && Fits(vtable, size, 2)
        && hasValidFields(table);

    /// <summary>Where a field lies. Slots are read as signed numbers, exactly as the reader will read them.</summary>
    private long? Find(long table, int field)
    {
        var vtable = VtableOf(table);
        var slot = 4 + 2 * field;
        return slot < Int16At(vtable) && Int16At(vtable + slot) is not 0 and var offset ? table + offset : null;
    }

    /// <summary>Follows a forward offset to something that starts with four readable bytes.</summary>
    private long? Follow(long at) => Fits(at, 4, 4) && UInt32At(at) is > 0 and var offset && Fits(at + offset, 4, 4) ? at + offset : null;

    private bool Fits(long at, long size, int alignment) => at >= 0 && at + size <= bytes.Length && at % alignment == 0;

    private long VtableOf(long table) => table - BitConverter.ToInt32(bytes, (int)table);

    private long UInt32At(long at) => BitConverter.ToUInt32(bytes, (int)at);

    private short Int16At(long at) => BitConverter.ToInt16(bytes, (int)at);
}
