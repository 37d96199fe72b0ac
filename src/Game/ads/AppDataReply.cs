/*
 * Turns the server's JSON text into typed settings, leaving a property null when its key was not
 * sent. Parse is the way in: it checks the text, then has Read fill a new instance through the
 * typed helpers. A bad value throws InvalidReplyException, which Parse turns into a null result
 * and a reason, so a caller never gets a half-read reply. Unknown names are no error and take a
 * fallback. For logging, Summary describes the reply without id values, and SecretValues lists the
 * values to keep out of the log.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PelloraStudio;

/// <summary>
/// The app-data server's reply, read in full before anything is applied. Every key is optional; a value of
/// the wrong type, an unparsable number or an oversized list makes the whole reply invalid.
/// Names that match no value fall back as the server's format defines.
/// </summary>
public sealed class AppDataReply
{
    /// <summary>
    /// Going over either limit rejects the reply instead of trimming the list: 64 placements pass,
    /// 65 do not.
    /// </summary>
    public const int MaxPlacements = 64;
    public const int MaxSequenceLength = 32;

    public int? HideAds { get; private set; }
    public string? AffectedVersionText { get; private set; }
    /// <summary>
    /// Only meaningful when AffectedVersionText is not null; otherwise it is just the default 0.
    /// </summary>
    public double AffectedVersion { get; private set; }
    public AdShowMechanism? Mechanism { get; private set; }
    public AppOpenAdNetwork? AppOpen { get; private set; }
    public bool? AppOpenAfterInterstitial { get; private set; }
    public Placement[]? Placements { get; private set; }
    /// <summary>Per network key present in "ids": its inner keys (a missing inner key reads as empty).</summary>
    public Dictionary<string, Dictionary<string, string>> Ids { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// SecretValues looks these up among the inner keys of each network, where case matters.
    /// </summary>
    public static readonly string[] SecretKeys = { "sdk_key", "app_signature" };

    public sealed class InvalidReplyException(string message) : Exception(message);

    /// <summary>Reads the reply, or returns null with the reason when it is not a usable configuration.</summary>
    public static AppDataReply? Parse(string text, out string? problem)
    {
        problem = null;
        if (string.IsNullOrWhiteSpace(text)) { problem = "the reply is empty"; return null; }
        JsonNode? root;
        // A repeated key is refused here: which value was meant is unknown, and the node reader would throw later.
        try { root = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { MaxDepth = 16, AllowDuplicateProperties = false }); }
        catch (JsonException ex) { problem = "the reply is not valid JSON (" + ex.Message.Split('.')[0] + ")"; return null; }
        // The JSON literal null parses to a null node, so it is refused here along with arrays and
        // plain values.
        if (root is not JsonObject obj) { problem = "the reply is not a JSON object"; return null; }
        var reply = new AppDataReply();
        try { reply.Read(obj); }
        catch (InvalidReplyException ex) { problem = ex.Message; return null; }
        return reply;
    }

    void Read(JsonObject o)
    {
        if (o.TryGetPropertyValue("hide_ads", out var hide))
        {
            HideAds = ReadInt(hide, "hide_ads");
            // The version is read only when "hide_ads" was sent, and a JSON null counts as no
            // version.
            if (o.TryGetPropertyValue("serving_affected_version", out var v) && v != null)
            {
                // Both 1.5 and "1.5" are accepted; a number keeps its JSON text so that Summary
                // can print it as sent.
                AffectedVersionText = v.GetValueKind() switch
                {
                    JsonValueKind.String => v.GetValue<string>(),
                    JsonValueKind.Number => v.ToJsonString(),
                    _ => throw new InvalidReplyException("\"serving_affected_version\" is not a number"),
                };
                // The invariant culture makes the point the decimal sign on every device. A number
                // too large for a double, such as 1e999, parses as infinity, so the finite check
                // is needed to refuse it, and NaN too.
                if (!double.TryParse(AffectedVersionText, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || !double.IsFinite(number))
                    throw new InvalidReplyException("\"serving_affected_version\" is not a number");
                AffectedVersion = number;
            }
            // Without an affected version the flag is meant for every version.
        }
        // A key sent as JSON null still counts as sent: the mechanism becomes Priority, while a
        // missing key leaves the property null.
        if (o.TryGetPropertyValue("ad_show_mechanism", out var m)) Mechanism = Name(m, "ad_show_mechanism", AdShowMechanism.Priority);
        if (o.TryGetPropertyValue("app_open_ad", out var a)) AppOpen = Name(a, "app_open_ad", AppOpenAdNetwork.Admob);
        // Any integer other than 0 means true, so 2 and -1 do as well as 1.
        if (o.TryGetPropertyValue("app_open_after_inter_status", out var s)) AppOpenAfterInterstitial = ReadInt(s, "app_open_after_inter_status") != 0;
        if (o.TryGetPropertyValue("scenes", out var scenes)) Placements = ReadPlacements(scenes);
        if (o.TryGetPropertyValue("ids", out var ids)) ReadIds(ids);
    }

    /// <summary>
    /// Accepts 3, 3.0 and "3" alike; 3.5, true, null and text that is no integer throw, because a
    /// missing key is handled by the caller before this is reached.
    /// </summary>
    static int ReadInt(JsonNode? node, string key)
    {
        if (node is JsonValue v)
        {
            if (v.GetValueKind() == JsonValueKind.Number && v.TryGetValue<int>(out var i)) return i;
            // Whole numbers written as 3.0 or 1e3 are not readable as int and land here. The Floor
            // test refuses fractions, and the range test keeps the cast from overflowing.
            if (v.GetValueKind() == JsonValueKind.Number && v.TryGetValue<double>(out var d) && d == Math.Floor(d) && Math.Abs(d) < int.MaxValue) return (int)d;
            if (v.GetValueKind() == JsonValueKind.String && int.TryParse(v.GetValue<string>(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var t)) return t;
        }
        throw new InvalidReplyException($"\"{key}\" is not an integer");
    }

    /// <summary>
    /// A network or option name: the value whose name matches, ignoring case, or a defined value's number.
    /// No flag combinations, padding or undefined numbers; those fall back like any unknown name.
    /// </summary>
    public static T MatchName<T>(string? text, T fallback) where T : struct, Enum
    {
        if (string.IsNullOrEmpty(text)) return fallback;
        // Names are compared one by one because Enum.Parse on the raw text would also accept
        // comma-separated lists and surrounding spaces.
        foreach (var name in Enum.GetNames<T>())
            if (string.Equals(name, text, StringComparison.OrdinalIgnoreCase)) return Enum.Parse<T>(name);
        // Text such as "2" gives the value numbered 2 if the enum defines it. A sign fails the
        // digit test, a number too big for int fails the parse, and both end in the fallback.
        if (text.All(char.IsAsciiDigit) && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
            foreach (var value in Enum.GetValues<T>())
                if (Convert.ToInt32(value, CultureInfo.InvariantCulture) == n) return value;
        return fallback;
    }

    /// <summary>
    /// Separates a wrong name from a wrong type: null or unknown text gives the fallback, but a
    /// bare number, object or list throws. An enum number must therefore be sent as text, "2" and
    /// not 2.
    /// </summary>
    static T Name<T>(JsonNode? node, string key, T fallback) where T : struct, Enum
    {
        if (node == null) return fallback;
        if (node is JsonValue v && v.GetValueKind() == JsonValueKind.String) return MatchName(v.GetValue<string>(), fallback);
        throw new InvalidReplyException($"\"{key}\" is not a name");
    }

    static Placement[] ReadPlacements(JsonNode? node)
    {
        if (node is not JsonArray list) throw new InvalidReplyException("\"scenes\" is not a list");
        // Checked before the array is allocated, so the server's list cannot set its size beyond
        // the limit.
        if (list.Count > MaxPlacements) throw new InvalidReplyException($"\"scenes\" has more than {MaxPlacements} entries");
        var result = new Placement[list.Count];
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not JsonObject p) throw new InvalidReplyException($"\"scenes\" entry {i} is not an object");
            // Indexing a missing key gives null, which the helpers turn into the default. An empty
            // object is thus a valid entry: MainMenu, a standard Admob banner at the top, empty
            // sequences and no medium rectangle. The collapsible flag is not read from the reply.
            result[i] = new Placement
            {
                name = Name(p["name"], "name", PlacementName.MainMenu),
                bannerAd = Name(p["banner_ad"], "banner_ad", BannerAdNetwork.Admob),
                bannerAdSize = Name(p["banner_ad_size"], "banner_ad_size", BannerAdSize.StandardBanner),
                bannerAdPosition = Name(p["banner_ad_position"], "banner_ad_position", AdPosition.Top),
                allowBannerCollabsible = false,
                interstitialAdSequence = Sequence(p["interstitial_sequence"], "interstitial_sequence", InterstitialAdNetwork.Admob),
                failOverInterstitialAd = Name(p["failover_interstitial"], "failover_interstitial", InterstitialAdNetwork.Admob),
                rewardedVideoAdSequence = Sequence(p["rewarded_sequence"], "rewarded_sequence", RewardedVideoAdNetwork.Admob),
                failOverRewardedAd = Name(p["failover_rewarded"], "failover_rewarded", RewardedVideoAdNetwork.Admob),
                mrecAd = Name(p["mrec_ad"], "mrec_ad", MRECAdNetwork.None),
                mrecAdPosition = Name(p["mrec_ad_position"], "mrec_ad_position", AdPosition.Bottom),
            };
        }
        return result;
    }

    /// <summary>
    /// A missing list is empty, but an unknown or null entry inside a list keeps its place as the
    /// fallback: for interstitials, ["admob", "xyz"] becomes two Admob entries.
    /// </summary>
    static T[] Sequence<T>(JsonNode? node, string key, T fallback) where T : struct, Enum
    {
        if (node == null) return Array.Empty<T>();
        if (node is not JsonArray list) throw new InvalidReplyException($"\"{key}\" is not a list");
        if (list.Count > MaxSequenceLength) throw new InvalidReplyException($"\"{key}\" has more than {MaxSequenceLength} entries");
        // ToArray runs the conversion now, so a bad entry throws while Parse can still catch it.
        return list.Select(e => Name(e, key, fallback)).ToArray();
    }

    void ReadIds(JsonNode? node)
    {
        if (node is not JsonObject ids) throw new InvalidReplyException("\"ids\" is not an object");
        foreach (var (network, value) in ids)
        {
            if (value is not JsonObject inner) throw new InvalidReplyException($"\"ids\" entry \"{network}\" is not an object");
            // Inner keys are case-sensitive, unlike the network names in Ids.
            var map = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (k, v) in inner)
            {
                // A null value is left out, so it reads the same as a missing key.
                if (v == null) continue;
                if (v is JsonValue jv && jv.GetValueKind() == JsonValueKind.String) map[k] = jv.GetValue<string>();
                else throw new InvalidReplyException($"\"ids\" entry \"{network}\" has a value that is not text");
            }
            // Network names that differ only in case pass the duplicate-key check but share one
            // entry here; the later map replaces the earlier one and is not merged with it.
            Ids[network] = map;
        }
    }

    /// <summary>The reply's own values of the secret keys (never to be logged, whatever else names them).</summary>
    public IEnumerable<string> SecretValues() =>
        Ids.Values.SelectMany(inner => SecretKeys.Select(k => inner.GetValueOrDefault(k))).Where(v => !string.IsNullOrEmpty(v)).Select(v => v!);

    /// <summary>A short description of the reply for the log, with no id or key values in it.</summary>
    public string Summary()
    {
        var parts = new List<string>();
        // Only settings that were sent are listed, for example "hide_ads=1 for version 1.5; 2
        // placements".
        if (HideAds != null) parts.Add($"hide_ads={HideAds} for version {AffectedVersionText ?? "(all)"}");
        if (Mechanism != null) parts.Add($"mechanism={Mechanism}");
        if (AppOpen != null) parts.Add($"app_open={AppOpen}");
        if (AppOpenAfterInterstitial != null) parts.Add($"app_open_after_inter={AppOpenAfterInterstitial}");
        if (Placements != null) parts.Add($"{Placements.Length} placements");
        if (Ids.Count > 0) parts.Add("ids for " + string.Join(", ", Ids.Keys) + " (values redacted)");
        return parts.Count == 0 ? "no settings" : string.Join("; ", parts);
    }
}
