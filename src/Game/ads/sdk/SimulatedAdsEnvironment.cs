/*
 * Turns a comma-separated switch string into settings on the SimulatedFill objects of both
 * simulated ad SDKs. Apply reads each switch in order, splits it into key and argument, and writes
 * straight to the objects Fills yields, so a later latency or revenue switch overrides an earlier
 * one. Accepted switches go to SdkCallLog; the rest only raise a warning.
 */
using System.Globalization;

namespace Game.AdSdks;

/// <summary>
/// Lets a window run try the unhappy paths without code changes: GLOWUP_SIM_ADS holds comma-separated
/// switches, e.g. "nofill", "nofill=rewarded", "loaderror", "displayerror=interstitial", "latency=2", "revenue=-1".
/// A switch without a format applies to every format of both simulated ad SDKs.
/// </summary>
public static class SimulatedAdsEnvironment
{
    public const string Variable = "GLOWUP_SIM_ADS";

    static IEnumerable<(string name, SimulatedFill fill)> Fills()
    {
        yield return ("interstitial", MediationSdk.Interstitial.Fill);
        yield return ("rewarded", MediationSdk.Rewarded.Fill);
        yield return ("appopen", MediationSdk.AppOpen.Fill);
        yield return ("banner", MediationSdk.Banner.Fill);
        yield return ("mrec", MediationSdk.MRec.Fill);
        yield return ("interstitial", MobileAdsSdk.Interstitial);
        yield return ("rewarded", MobileAdsSdk.Rewarded);
        yield return ("appopen", MobileAdsSdk.AppOpen);
        yield return ("banner", MobileAdsSdk.Banner);
    }

    public static void Apply() => Apply(Environment.GetEnvironmentVariable(Variable));

    /// <summary>Applies the switches; unknown ones are logged and skipped.</summary>
    public static void Apply(string? switches)
    {
        if (string.IsNullOrWhiteSpace(switches)) return;
        foreach (var raw in switches.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // "nofill=rewarded" gives key "nofill" and arg "rewarded"; a bare "nofill" leaves arg
            // null, which ForFormat takes as a match for every format.
            var parts = raw.Split('=', 2);
            var key = parts[0].ToLowerInvariant();
            var arg = parts.Length > 1 ? parts[1].ToLowerInvariant() : null;
            bool ForFormat(string name) => arg == null || arg == name;
            bool known = true;
            switch (key)
            {
                case "nofill": foreach (var (n, f) in Fills()) if (ForFormat(n)) f.Fills = false; break;
                case "loaderror": foreach (var (n, f) in Fills()) if (ForFormat(n)) f.LoadError = MediationErrorCode.NetworkError; break;
                case "displayerror": foreach (var (n, f) in Fills()) if (ForFormat(n)) f.DisplayError = MediationErrorCode.Unspecified; break;
                // A missing, negative, infinite or unreadable number fails this guard and falls to
                // default, so "latency=-1" changes nothing and is warned about.
                case "latency" when float.TryParse(arg, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 && float.IsFinite(s):
                    foreach (var (_, f) in Fills()) f.LoadLatency = s;
                    break;
                // Only parsing is checked, so "revenue=-1" sets -1 on every format, while a bare
                // "revenue" is ignored with the warning.
                case "revenue" when double.TryParse(arg, NumberStyles.Float, CultureInfo.InvariantCulture, out var r):
                    foreach (var (_, f) in Fills()) f.Revenue = r;
                    break;
                default: known = false; break;
            }
            if (known) SdkCallLog.Write("setup", "simulated ads: " + raw);
            else Log.Warning($"{Variable}: unknown switch \"{raw}\" ignored");
        }
    }
}
