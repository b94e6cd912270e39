using Pimbrook.Engine;
using Pimbrook.Platform.Overlay;

namespace Pimbrook.Platform;

/// <summary>
/// A share request: text, a subject and files. Opening it shows a card with the picture, the text and where
/// the file was saved, since a desktop has no share targets of its own.
/// </summary>
public sealed class ShareSheet
{
    readonly List<string> files = [];

    public string Text { get; set; } = "";
    public string Subject { get; set; } = "";
    public IReadOnlyList<string> Files => files;

    public ShareSheet AddFile(string path, string? mediaType = null)
    {
        files.Add(path);
        return this;
    }

    public void ClearFiles() => files.Clear();

    /// <summary>Shows the card; the first picture file among the attachments is shown on it.</summary>
    public void Open()
    {
        Log.Info($"Share: \"{Text}\" with {string.Join(", ", files)}");
        var picture = files.Where(static f => f.EndsWith(".png", StringComparison.OrdinalIgnoreCase) && File.Exists(f))
            .Select(static f => ImageFile.Decode(File.ReadAllBytes(f), Path.GetFileName(f)))
            .FirstOrDefault(static t => t is not null);
        OverlayHost.Require().OpenShareCard(picture, Text, files);
    }
}
