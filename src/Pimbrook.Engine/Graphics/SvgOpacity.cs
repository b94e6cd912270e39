using System.Globalization;
using System.Xml.Linq;

namespace Pimbrook.Engine;

/// <summary>
/// Folds the opacity of a shape that paints only its fill, or only its stroke, into that paint's own opacity.
/// The rasteriser draws an element's opacity through a layer of its own, as large as the picture, so a wall
/// of hundreds of half-white tile edges took seconds; a paint's opacity costs nothing extra, and for a shape
/// that paints one thing the result is the same.
/// </summary>
internal static class SvgOpacity
{
    static readonly XNamespace Ns = "http://www.w3.org/2000/svg";
    static readonly HashSet<string> Shapes = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon"];

    /// <summary>The picture's text with such opacities folded; the text itself when there is nothing to fold or it cannot be read.</summary>
    public static string Fold(string svg)
    {
        if (!svg.Contains(" opacity=", StringComparison.Ordinal)) return svg;
        XDocument doc;
        try { doc = XDocument.Parse(svg, LoadOptions.PreserveWhitespace); }
        catch (System.Xml.XmlException) { return svg; }
        if (doc.Root is not { } root) return svg;
        var folded = 0;
        Walk(root, fillPainted: true, strokePainted: false, ref folded);
        return folded == 0 ? svg : doc.ToString(SaveOptions.DisableFormatting);
    }

    static void Walk(XElement e, bool fillPainted, bool strokePainted, ref int folded)
    {
        // A style attribute may set any of these in ways not read here; what lies under it is left as it is.
        if (e.Attribute("style") is not null) return;
        fillPainted = Painted(e, "fill", fillPainted);
        strokePainted = Painted(e, "stroke", strokePainted);
        if (e.Name.Namespace == Ns && Shapes.Contains(e.Name.LocalName) && !e.HasElements && fillPainted != strokePainted
            && e.Attribute("opacity") is { } opacity && Number(opacity.Value) is { } alpha)
        {
            var paint = fillPainted ? "fill-opacity" : "stroke-opacity";
            var own = e.Attribute(paint) is { } a ? Number(a.Value) : 1f;
            if (own is null) return;
            e.SetAttributeValue(paint, (alpha * own.Value).ToString("0.####", CultureInfo.InvariantCulture));
            opacity.Remove();
            folded++;
            return;
        }
        foreach (var child in e.Elements()) Walk(child, fillPainted, strokePainted, ref folded);
    }

    static bool Painted(XElement e, string paint, bool inherited) =>
        e.Attribute(paint)?.Value.Trim() switch
        {
            null or "inherit" => inherited,
            "none" or "transparent" => false,
            _ => true,
        };

    static float? Number(string text)
    {
        text = text.Trim();
        var percent = text.EndsWith('%');
        if (percent) text = text[..^1];
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) return null;
        return Math.Clamp(percent ? v / 100 : v, 0, 1);
    }
}
