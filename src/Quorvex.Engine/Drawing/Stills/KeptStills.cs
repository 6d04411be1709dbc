using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Quorvex.Engine.Drawing.Stills;

/// <summary>
/// Fine pictures kept in the data folder between starts. A file's name carries a fingerprint of the draw list and of the painter,
/// so a change to either paints the picture again; its last bytes are a hash of its pixels, so a damaged file is found out.
/// </summary>
internal static class KeptStills
{
    private const int HashLength = 32;
    private const int FingerprintLength = 16;

    public static byte[] Paint(DrawList list, string name)
    {
        var folder = Path.Combine(App.DataFolder, "Stills");
        var path = Path.Combine(folder, $"{name}-{Fingerprint(list)}.rgba");
        var length = (int)list.View.Size.X * (int)list.View.Size.Y * 4;
        if (Read(path, length) is { } kept)
            return kept;

        var pixels = StillPainter.Paint(list, fine: true);

        // The picture is shown at once; keeping it for the next start need not hold up this one.
        _ = Task.Run(() => Keep(folder, name, path, pixels));
        return pixels;
    }

    private static byte[]? Read(string path, int length)
    {
        try
        {
            if (!File.Exists(path))
                return null;

            var bytes = File.ReadAllBytes(path);
            if (bytes.Length == length + HashLength && SHA256.HashData(bytes.AsSpan(0, length)).AsSpan().SequenceEqual(bytes.AsSpan(length)))
                return bytes[..length];

            Log.Warning($"The kept picture {path} is damaged and is painted again.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The kept picture {path} cannot be read and is painted again: {exception.Message}");
        }

        return null;
    }

    private static void Keep(string folder, string name, string path, byte[] pixels)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                foreach (var old in Directory.EnumerateFiles(folder, name + "-*.rgba").Where(file => IsKeptAs(file, name)))
                    File.Delete(old);
            }

            AtomicFile.Write(path, [.. pixels, .. SHA256.HashData(pixels)]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture {name} cannot be kept for the next start: {exception.Message}");
        }
    }

    // Only this picture's own earlier files: another picture's name may begin with this one's ("Currency-Currency_Hard" and its
    // heap "Currency-Currency_Hard-3"), and its file, or the one being written beside it, is not this picture's to remove.
    private static bool IsKeptAs(string file, string name)
    {
        var fingerprint = Path.GetFileNameWithoutExtension(file).AsSpan(name.Length + 1);
        return fingerprint.Length == FingerprintLength && !fingerprint.ContainsAnyExcept("0123456789ABCDEF");
    }

    private static string Fingerprint(DrawList list)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(KeptStills).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        Append(hash, [list.View.ViewProjection]);
        Append(hash, [list.View.Size]);
        Append(hash, [list.Lighting]);
        foreach (var batch in list.Batches)
        {
            var material = batch.Material;
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes($"{material.Name}|{material.Shading}|{material.Blending}|{material.TwoSided}|{batch.Mirrored}"));
            Append(hash, batch.Mesh.Vertices.AsSpan());
            Append(hash, batch.Mesh.Indices.AsSpan());
            Append(hash, batch.Instances[..batch.SeenCount]);
        }

        return Convert.ToHexString(hash.GetHashAndReset(), 0, FingerprintLength / 2);
    }

    private static void Append<T>(IncrementalHash hash, ReadOnlySpan<T> values)
        where T : unmanaged => hash.AppendData(MemoryMarshal.AsBytes(values));
}
