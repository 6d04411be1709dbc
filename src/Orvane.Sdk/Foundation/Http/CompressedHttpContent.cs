/*
 * Packs a request body in memory with gzip and carries over its headers.
 */
using System.IO.Compression;

namespace Orvane.Sdk.Foundation;

/// <summary>Compresses request bodies with gzip.</summary>
public sealed class GzipCompression(CompressionLevel level = CompressionLevel.Fastest)
{
    public const string EncodingName = "gzip";

    public byte[] Compress(HttpContent content)
    {
        using var packed = new MemoryStream();
        // Disposing the gzip stream writes its last block, so this must happen before ToArray.
        using (var gzip = new GZipStream(packed, level))
            content.CopyTo(gzip, null, CancellationToken.None);
        return packed.ToArray();
    }
}

/// <summary>A body compressed beforehand, so that the request states its exact length.</summary>
internal sealed class CompressedHttpContent : ByteArrayContent
{
    public CompressedHttpContent(HttpContent content, GzipCompression compression)
        : base(compression.Compress(content))
    {
        // The old Content-Length gives the unpacked size. The gzip name is added after any copied
        // encodings, as encodings are listed in the order applied.
        foreach (var (name, values) in content.Headers.Where(header => header.Key != "Content-Length"))
            Headers.TryAddWithoutValidation(name, values);
        Headers.ContentEncoding.Add(GzipCompression.EncodingName);
    }
}
