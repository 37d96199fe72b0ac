using System.Globalization;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace PelloraStudio;

/// <summary>
/// Makes text that the app-data server sent (an error reason, an answer, names from a reply) fit for the
/// log. A hostile or broken server must not put markup, control characters or our secrets into it:
/// escapes are undone first (JSON, percent and HTML forms, nested too), so a secret cannot hide behind
/// them; then control and invisible characters and markup go, secrets are blanked, and only then is the
/// text cut to length, so no cut can leave half a secret behind.
/// </summary>
public static partial class ServerText
{
    public const int MaxLogLength = 300;
    public const string Redacted = "[redacted]";

    /// <summary>Secrets shorter than this are not searched for: they would blank ordinary words.</summary>
    const int ShortestSecret = 4;
    const int MaxUnescapePasses = 4;

    [GeneratedRegex(@"\\u([0-9a-fA-F]{4})")]
    private static partial Regex JsonUnicodeEscape();

    [GeneratedRegex(@"\\([""\\/bfnrt])")]
    private static partial Regex JsonShortEscape();

    [GeneratedRegex(@"<[^<>]*>")]
    private static partial Regex Markup();

    // A value named like a secret ("sdk_key=...", "\"app_signature\": \"...\"", "token: ...").
    [GeneratedRegex(@"(?i)([a-z0-9_\-]*(?:key|secret|token|signature|password|passwd|auth)[a-z0-9_\-]*[""']?\s*[:=]\s*[""']?)([^\s""',;&}\]\)]+)")]
    private static partial Regex NamedSecret();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    /// <summary>The text as the log may show it; <paramref name="secrets"/> are blanked wherever they appear.</summary>
    public static string ForLog(string? text, IEnumerable<string?>? secrets = null, int maxLength = MaxLogLength)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var plain = Unescape(text);
        plain = WithoutInvisibles(plain);
        // Tags may be nested or split by the removal itself ("<<b>b>"): repeat until none is left.
        for (string before = ""; before != plain;) { before = plain; plain = Markup().Replace(plain, ""); }
        plain = plain.Replace("<", "").Replace(">", "");
        foreach (var secret in secrets ?? Array.Empty<string?>())
        {
            if (string.IsNullOrEmpty(secret) || secret.Length < ShortestSecret) continue;
            plain = plain.Replace(secret, Redacted, StringComparison.OrdinalIgnoreCase);
        }
        plain = NamedSecret().Replace(plain, m => m.Groups[1].Value + Redacted);
        plain = Spaces().Replace(plain, " ").Trim();
        if (maxLength > 0 && plain.Length > maxLength) plain = plain[..maxLength] + "...";
        return plain;
    }

    /// <summary>Undoes JSON, percent and HTML escapes until the text no longer changes (a few passes at most).</summary>
    static string Unescape(string text)
    {
        for (int pass = 0; pass < MaxUnescapePasses; pass++)
        {
            var next = JsonUnicodeEscape().Replace(text, m => ((char)int.Parse(m.Groups[1].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToString());
            next = JsonShortEscape().Replace(next, m => m.Groups[1].Value switch
            {
                "b" or "f" or "n" or "r" or "t" => " ",
                var c => c,
            });
            next = PercentDecode(next);
            next = WebUtility.HtmlDecode(next);
            if (next == text) break;
            text = next;
        }
        return text;
    }

    /// <summary>Percent escapes as UTF-8 bytes; a sequence that is not valid UTF-8 stays as it was.</summary>
    static string PercentDecode(string text)
    {
        if (!text.Contains('%')) return text;
        try { return Uri.UnescapeDataString(text); }
        catch (UriFormatException) { return text; }
    }

    /// <summary>Drops control characters, invisible format characters (zero-width, direction overrides) and
    /// lone surrogates; line breaks and tabs become spaces.</summary>
    static string WithoutInvisibles(string text)
    {
        var sb = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c is '\n' or '\r' or '\t') { sb.Append(' '); continue; }
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) { sb.Append(c).Append(text[++i]); continue; }
            if (char.IsSurrogate(c) || char.IsControl(c)) continue;
            var category = char.GetUnicodeCategory(c);
            if (category is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator) continue;
            sb.Append(c);
        }
        return sb.ToString();
    }
}
