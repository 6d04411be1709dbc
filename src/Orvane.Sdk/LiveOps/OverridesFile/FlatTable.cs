/*
 * Turns a field id into a buffer position through the table's vtable, then decodes the value
 * there. Nested tables are found by following stored offsets and share the same buffer.
 */
using Google.FlatBuffers;

namespace Orvane.Sdk.LiveOps;

/// <summary>Reads the fields of a FlatBuffers table by their ids. An absent field reads as null, an absent vector as empty.</summary>
public readonly struct FlatTable(ByteBuffer buffer, int position)
{
    private readonly Table table = new(position, buffer);

    public sbyte? Int8(int field) => Find(field) is { } at ? table.bb.GetSbyte(at) : null;

    public int? Int32(int field) => Find(field) is { } at ? table.bb.GetInt(at) : null;

    public long? Int64(int field) => Find(field) is { } at ? table.bb.GetLong(at) : null;

    public double? Float64(int field) => Find(field) is { } at ? table.bb.GetDouble(at) : null;

    public string? Text(int field) => Find(field) is { } at ? table.__string(at) : null;

    public FlatTable? Child(int field) => Find(field) is { } at ? new FlatTable(table.bb, table.__indirect(at)) : null;

    public IEnumerable<FlatTable> Tables(int field)
    {
        if (Find(field) is not { } at)
            yield break;

        var vector = table.__indirect(at);
        // The vector opens with its four-byte element count, so element 0 has its offset at vector
        // + 4 and element 2 at vector + 12.
        for (var i = 0; i < table.bb.GetInt(vector); i++)
            yield return new FlatTable(table.bb, table.__indirect(vector + sizeof(int) * (i + 1)));
    }

    /// <summary>
    /// Two 16-bit sizes open the vtable, so field 0 has its slot at byte 4 and field 3 at byte 10.
    /// An offset of 0 means the field is absent.
    /// </summary>
    private int? Find(int field) => table.__offset(4 + 2 * field) is not 0 and var offset ? table.bb_pos + offset : null;
}
