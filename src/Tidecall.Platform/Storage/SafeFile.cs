using System.Text.RegularExpressions;

namespace Tidecall.Platform.Storage;

/// <summary>File operations that neither leave half a file behind nor stray from their folder.</summary>
public static partial class SafeFile
{
    /// <summary>Whether a name from outside can only mean one ordinary file directly inside a folder.</summary>
    public static bool IsPlainName(string? name) =>
        name is not null && PlainName().IsMatch(name) && !name.Contains("..") && !DeviceName().IsMatch(name);

    internal static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that a reader finds the old bytes or the new, never a mixture.</summary>
    internal static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}~{Environment.ProcessId}";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    internal static byte[] Read(string path, int maxBytes) => new FileInfo(path).Length <= maxBytes
        ? File.ReadAllBytes(path)
        : throw new IOException($"{path} is larger than {maxBytes} bytes.");

    /// <summary>Moves a file to a name that no other has, and returns that name.</summary>
    internal static string SetAside(string path, string label)
    {
        var target = $"{path}.{label}";
        for (var attempt = 2; File.Exists(target); attempt++)
        {
            target = $"{path}.{label}-{attempt}";
        }

        File.Move(path, target);
        return target;
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_][A-Za-z0-9_.-]{0,199}(?<!\.)\z")]
    private static partial Regex PlainName();

    [GeneratedRegex(@"\A(CON|PRN|AUX|NUL|COM\d|LPT\d)(\.|\z)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex DeviceName();
}
