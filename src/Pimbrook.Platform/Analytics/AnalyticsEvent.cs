using System.Globalization;
using System.Text;

namespace Pimbrook.Platform.Analytics;

/// <summary>Writes events of the three analytics services as lines of the local analytics file.</summary>
static class AnalyticsEvent
{
    public static void Write(string kind, string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var text = new StringBuilder(name);
        if (parameters is { Count: > 0 })
        {
            text.Append(" {");
            text.AppendJoin(", ", parameters.Select(static p => p.Key + ": " + Convert.ToString(p.Value, CultureInfo.InvariantCulture)));
            text.Append('}');
        }
        AnalyticsLog.Current?.Write(kind, text.ToString());
    }
}
