/*
 * Checks that text sent by an app-data server is stripped of markup, control characters and
 * secrets before it is logged. Three tests start a loopback server, point a PelloraAds component
 * at it, clear the log, call LoadIdsFromServer or SyncApp and then read the shared Log.Lines; the
 * two theories call ServerText.ForLog directly. The server tests step no frame after the call, so
 * they rely on the lines being written by the time it returns. The log is cleared after the
 * component is built, which keeps set-up lines out of the assertions.
 */
using System.Text;

namespace Game.Tests;

/// <summary>Text from a hostile app-data server reaching the log: no markup, no control characters, no secret.</summary>
public class AdsServerTextTests : AdsTestBase
{
    /// <summary>
    /// Framework also stores this value as lumenSdkKey, so the component under test holds the same
    /// text the tests search for. Its first eight characters, LUMEN-SC, are what the partial check
    /// looks for.
    /// </summary>
    const string Secret = "LUMEN-SCENE-SECRET";

    static PelloraAds Framework(string host)
    {
        var ads = new GameObject("PelloraAds").AddComponent<PelloraAds>();
        ads.serverHost = host;
        ads.bundleIdentifier = "com.glowup.clinic";
        ads.adIds.lumenSdkKey = Secret;
        ads.adIds.orbitAppSignature = "ORBIT-SIGNATURE-VALUE";
        return ads;
    }

    /// <summary>Every log line since the start of the test is plain and free of the secrets.</summary>
    static void AssertLogClean(params string[] secrets)
    {
        // An empty log passes this loop, so callers also assert that the expected line is there.
        // Each secret needs at least eight characters, or the slice throws.
        foreach (var line in Log.Lines)
        {
            foreach (var secret in secrets)
            {
                Assert.DoesNotContain(secret, line.Text, StringComparison.OrdinalIgnoreCase);
                // No piece of it either, as a cut to length could leave.
                Assert.DoesNotContain(secret[..8], line.Text, StringComparison.OrdinalIgnoreCase);
            }
            // Line feed is the one control character let through; char.IsControl also matches tab,
            // carriage return, escape and the C1 range U+0080 to U+009F.
            Assert.DoesNotContain(line.Text, c => char.IsControl(c) && c != '\n');
            Assert.DoesNotContain("<color", line.Text, StringComparison.OrdinalIgnoreCase);
            Assert.DoesNotContain("<script", line.Text, StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void A_500_whose_reason_carries_markup_control_bytes_and_escaped_secrets_is_logged_clean()
    {
        // The reason phrase as sent: colour mark-up, a tab, a C1 control byte, the secret named, JSON-, percent-
        // and HTML-escaped, and split by tags.
        var reason = Encoding.Latin1.GetBytes("Internal <color=red><b>Error</b></color>\t\u009b31m sdk_key=OTHER-LEAKED-KEY "
            + "\\u004cUMEN-SCENE-SECRET %4CUMEN%2DSCENE%2DSECRET &#76;UMEN-SCENE-SECRET LUMEN-<i>SCENE</i>-SECRET ORBIT-SIGNATURE-VALUE");
        using var server = new AdsLoopbackServer(AdsLoopbackServer.Mode.Reply, "{}", 500, reason);
        var ads = Framework(server.BaseAddress);
        Log.Clear();
        ads.LoadIdsFromServer();

        var line = Assert.Single(Log.Lines, l => l.Text.StartsWith(ServerCommunicator.ErrorPrefix, StringComparison.Ordinal));
        Assert.Contains("500", line.Text);
        // These two words are adjacent only once the colour and bold tags between them are gone.
        Assert.Contains("Internal Error", line.Text);
        // OTHER-LEAKED-KEY is in none of the ids set by Framework, so it can't be matched by
        // value; the sdk_key= in front of it is what marks it.
        AssertLogClean(Secret, "ORBIT-SIGNATURE-VALUE", "OTHER-LEAKED-KEY");
        Assert.True(line.Text.Length <= ServerCommunicator.ErrorPrefix.Length + ServerText.MaxLogLength + 3);
    }

    [Fact]
    public void A_reply_that_names_its_problem_with_hostile_keys_is_logged_clean()
    {
        // A repeated key is refused, and the refusal names the key: here a marked-up one holding the secret.
        var body = "{\"<color=red>" + Secret + "</color>\":1, \"<color=red>" + Secret + "</color>\":2}";
        using var server = new AdsLoopbackServer(AdsLoopbackServer.Mode.Reply, body);
        var ads = Framework(server.BaseAddress);
        Log.Clear();
        ads.LoadIdsFromServer();
        // Shows that the reply was read and refused, so the clean check below has a relevant line
        // to examine.
        Assert.True(Log.Contains("Ignoring the app data reply"));
        AssertLogClean(Secret);
    }

    [Fact]
    public void The_push_answer_is_blanked_before_it_is_cut_so_no_piece_of_a_secret_remains()
    {
        // The secret straddles the old 4096-byte cut and the log's own length, escaped and among control bytes.
        var answer = new string('a', 4090) + Secret + "\u001b[31m <script>x</script> \\u004cUMEN-SCENE-SECRET\r\nsaved";
        // The 18-character secret fills offsets 4090 to 4107, so offset 4096 falls just after
        // LUMEN-.
        using var server = new AdsLoopbackServer(AdsLoopbackServer.Mode.Reply, answer);
        var ads = Framework(server.BaseAddress);
        Log.Clear();
        ads.SyncApp();
        AssertLogClean(Secret);
        // The filler leads the answer, so four letters find its line, and Single fails if the
        // answer is logged twice.
        var shown = Assert.Single(Log.Lines, l => l.Text.StartsWith("aaaa", StringComparison.Ordinal));
        Assert.True(shown.Text.Length <= ServerText.MaxLogLength + 3);
    }

    /// <summary>
    /// The first value labels the case and the second goes to ForLog. In the "percent twice" row
    /// %254C decodes to %4C and then to L, so one decoding pass would miss it. The last row puts
    /// the secret at offsets 295 to 312.
    /// </summary>
    public static TheoryData<string, string> Hidden => new()
    {
        { "as sent", "key LUMEN-SCENE-SECRET" },
        { "other case", "key lumen-scene-secret" },
        { "JSON escape", "key \\u004c\\u0055MEN-SCENE-SECRET" },
        { "escaped twice", "key \\\\u004cUMEN-SCENE-SECRET" },
        { "percent", "key %4C%55MEN-SCENE-SECRET" },
        { "percent twice", "key %254CUMEN-SCENE-SECRET" },
        { "HTML decimal", "key &#76;UMEN-SCENE-SECRET" },
        { "HTML hex", "key &#x4c;UMEN-SCENE-SECRET" },
        { "zero-width inside", "key LUMEN-\u200bSCENE-SECRET" },
        { "control byte inside", "key LUMEN-\u0007SCENE-SECRET" },
        { "tags inside", "key LUMEN-<b>SCENE</b>-SECRET" },
        { "escaped tags inside", "key LUMEN-&lt;b&gt;SCENE&lt;/b&gt;-SECRET" },
        { "named in JSON", "{\"sdk_key\": \"SOMETHING-ELSE\"}" },
        { "named in a query", "sdk_key=SOMETHING-ELSE&x=1" },
        { "at the cut", new string('b', 295) + "LUMEN-SCENE-SECRET" },
    };

    [Theory]
    [MemberData(nameof(Hidden))]
    public void A_secret_is_blanked_in_every_form_it_may_take(string what, string text)
    {
        var shown = ServerText.ForLog(text, new[] { Secret });
        // This looks for a leftover tail and the next line for a leftover head, so a secret
        // blanked in part fails too.
        Assert.DoesNotContain("SCENE-SECRET", shown, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("LUMEN-S", shown, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("SOMETHING-ELSE", shown);
        Assert.DoesNotContain('<', shown);
        Assert.True(shown.Length <= ServerText.MaxLogLength + 3, what);
    }

    /// <summary>
    /// The rows fix the rules by example: a tag goes without leaving a space, \r\n together become
    /// one space, a tab becomes one space, and the escape and U+202E characters vanish while the
    /// [31m after the escape stays as ordinary text.
    /// </summary>
    [Theory]
    [InlineData("Internal Server Error", "Internal Server Error")]
    [InlineData("<color=red>bad</color> gateway", "bad gateway")]
    [InlineData("line one\r\nline two\ttab", "line one line two tab")]
    [InlineData("\u001b[31mred\u001b[0m", "[31mred[0m")]
    [InlineData("right-to-left \u202eevil", "right-to-left evil")]
    [InlineData("", "")]
    public void Markup_and_control_characters_go_and_ordinary_text_stays(string text, string expected)
    {
        Assert.Equal(expected, ServerText.ForLog(text));
    }
}
