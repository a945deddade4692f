/*
 * Keeps a text and its parsed TimeSpan side by side; setting either property rewrites both.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Halvendor.Core;

/// <summary>A length of time that is stored as text: "1.5d", "2h", "90m", "45s" or "00:30:00".</summary>
public struct SerializableTimeSpan
{
    string? _timeSpanText;
    TimeSpan _timeSpan;

    public SerializableTimeSpan(string text) => TimeSpanText = text;

    public SerializableTimeSpan(TimeSpan timeSpan) => TimeSpan = timeSpan;

    public string TimeSpanText
    {
        readonly get => _timeSpanText ?? "";
        // Parse runs before either field is assigned, so a text that fails to parse throws and
        // leaves the old pair intact.
        set => (_timeSpanText, _timeSpan) = (value, Parse(value));
    }

    [JsonIgnore]
    public TimeSpan TimeSpan
    {
        readonly get => _timeSpan;
        set => (_timeSpanText, _timeSpan) = (value.ToString(), value);
    }

    /// <summary>
    /// The last letter picks the unit: "1.5d" gives 36 hours. Without one, TimeSpan.Parse decides,
    /// and it reads a bare "5" as five days.
    /// </summary>
    public static TimeSpan Parse(string? text)
    {
        var tidy = (text ?? "").Trim().ToLowerInvariant();
        return tidy switch
        {
            [] => TimeSpan.Zero,
            [.., 'd'] => TimeSpan.FromDays(Amount()),
            [.., 'h'] => TimeSpan.FromHours(Amount()),
            [.., 'm'] => TimeSpan.FromMinutes(Amount()),
            [.., 's'] => TimeSpan.FromSeconds(Amount()),
            _ => TimeSpan.Parse(tidy, CultureInfo.InvariantCulture),
        };

        // Strips the unit and any space before it, so "90 m" becomes "90".
        double Amount() => double.Parse(tidy.Trim(' ', tidy[^1]), CultureInfo.InvariantCulture);
    }
}
