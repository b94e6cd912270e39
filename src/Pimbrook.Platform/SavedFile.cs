using System.Text.Json;

namespace Pimbrook.Platform;

/// <summary>How reading one of the data folder's JSON files went.</summary>
enum ReadOutcome { Missing, Loaded, Damaged, Unreadable }

/// <summary>Reads and writes the small JSON files of the data folder so that a crash never leaves a half-written one.</summary>
static class SavedFile
{
    /// <summary>
    /// Parses the file with <paramref name="parse"/>, which throws <see cref="FormatException"/> on a wrong shape.
    /// On <see cref="ReadOutcome.Damaged"/> or <see cref="ReadOutcome.Unreadable"/>, <paramref name="problem"/> says why.
    /// </summary>
    public static ReadOutcome Read<T>(string path, Func<JsonElement, T> parse, out T? value, out string? problem)
    {
        value = default;
        problem = null;
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
                return ReadOutcome.Missing;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return ReadOutcome.Unreadable;
        }
        try
        {
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            value = parse(document.RootElement);
            return ReadOutcome.Loaded;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            problem = e.Message;
            return ReadOutcome.Damaged;
        }
    }

    /// <summary>
    /// Moves a damaged file out of the way under a dated name, so that it is kept and never written over.
    /// <paramref name="description"/> says where it went, or why it stayed, for the log line.
    /// </summary>
    public static bool TrySetAside(string path, out string description)
    {
        var aside = $"{path}.damaged-{DateTime.Now:yyyyMMdd-HHmmss-fff}";
        try
        {
            File.Move(path, aside);
            description = "kept it as " + aside;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            description = $"could not move it aside ({e.Message})";
            return false;
        }
    }

    /// <summary>
    /// Writes a temporary file, forces it to disk and renames it over <paramref name="path"/>, so the file is
    /// always either the old or the new version. With <paramref name="keepBackup"/> the old version stays as ".bak".
    /// </summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> data, bool keepBackup)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(data);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(temporary, path, keepBackup ? BackupOf(path) : null, ignoreMetadataErrors: true);
        else
            File.Move(temporary, path);
    }

    public static string BackupOf(string path) => path + ".bak";

    /// <summary>Throws the <see cref="FormatException"/> that parsers use for a file of the wrong shape.</summary>
    public static void Require(bool condition, string what)
    {
        if (!condition)
            throw new FormatException(what);
    }

    /// <summary>Serialises with the data folder's usual layout: indented, so people can read and mend the files.</summary>
    public static byte[] Json(Action<Utf8JsonWriter> write)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>(4096);
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
            write(writer);
        return buffer.WrittenSpan.ToArray();
    }
}
