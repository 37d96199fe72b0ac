using System.Buffers;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The preference file's JSON: <c>{"version": 1, "ints": {...}, "floats": {...}, "strings": {...}}</c>, indented,
/// floats that are not finite written as "NaN", "Infinity" and "-Infinity". Read and written with the JSON reader and
/// writer themselves: the object serializer would load its own machinery (about a megabyte) for three flat tables.
/// </summary>
static class PreferenceFile
{
    public sealed class Tables
    {
        public Dictionary<string, int>? Ints;
        public Dictionary<string, float>? Floats;
        public Dictionary<string, string>? Strings;
    }

    /// <summary>The file's bytes for the given tables, each written in the order given.</summary>
    public static byte[] Write(IEnumerable<KeyValuePair<string, int>> ints, IEnumerable<KeyValuePair<string, float>> floats,
        IEnumerable<KeyValuePair<string, string>> strings)
    {
        var buffer = new ArrayBufferWriter<byte>(1024);
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", 1);
            w.WriteStartObject("ints");
            foreach (var (k, v) in ints) w.WriteNumber(k, v);
            w.WriteEndObject();
            w.WriteStartObject("floats");
            foreach (var (k, v) in floats)
                if (float.IsFinite(v)) w.WriteNumber(k, v);
                else w.WriteString(k, float.IsNaN(v) ? "NaN" : v > 0 ? "Infinity" : "-Infinity");
            w.WriteEndObject();
            w.WriteStartObject("strings");
            foreach (var (k, v) in strings) w.WriteString(k, v);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// The tables of a file (a table left out or null stays null; other properties are ignored; a key given twice keeps
    /// its last value), or null when the file holds a JSON null. Throws <see cref="JsonException"/> for anything else that
    /// is not a preference object: broken JSON, another root, a table that is not an object, a value of the wrong kind
    /// (a fraction or a string where an int belongs).
    /// </summary>
    public static Tables? Read(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow });
        if (!reader.Read()) throw new JsonException("the file holds no JSON value");
        if (reader.TokenType == JsonTokenType.Null) { EndOfFile(ref reader); return null; }
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"the file holds a {reader.TokenType}, not an object");
        var tables = new Tables();
        while (Next(ref reader) != JsonTokenType.EndObject)
        {
            string name = reader.GetString()!;
            Next(ref reader);
            switch (name)
            {
                case "version":
                    if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out _)) throw Wrong("version", "a whole number");
                    break;
                case "ints": tables.Ints = Table(ref reader, name, IntValue); break;
                case "floats": tables.Floats = Table(ref reader, name, FloatValue); break;
                case "strings": tables.Strings = Table(ref reader, name, StringValue); break;
                default: reader.Skip(); break;
            }
        }
        EndOfFile(ref reader);
        return tables;
    }

    delegate T ValueReader<T>(ref Utf8JsonReader reader, string key);

    static Dictionary<string, T>? Table<T>(ref Utf8JsonReader reader, string table, ValueReader<T> value)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartObject) throw Wrong(table, "an object");
        var entries = new Dictionary<string, T>(StringComparer.Ordinal);
        while (Next(ref reader) != JsonTokenType.EndObject)
        {
            string key = reader.GetString()!;
            Next(ref reader);
            entries[key] = value(ref reader, key);
        }
        return entries;
    }

    static int IntValue(ref Utf8JsonReader reader, string key) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int v) ? v : throw Wrong(key, "a whole number");

    static float FloatValue(ref Utf8JsonReader reader, string key)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float v)) return v;
        if (reader.TokenType == JsonTokenType.String)
            switch (reader.GetString())
            {
                case "NaN": return float.NaN;
                case "Infinity": return float.PositiveInfinity;
                case "-Infinity": return float.NegativeInfinity;
            }
        throw Wrong(key, "a number");
    }

    // A null text reads as empty, as the store has always read it.
    static string StringValue(ref Utf8JsonReader reader, string key) =>
        reader.TokenType == JsonTokenType.String ? reader.GetString()! : reader.TokenType == JsonTokenType.Null ? "" : throw Wrong(key, "a text");

    static JsonTokenType Next(ref Utf8JsonReader reader) =>
        reader.Read() ? reader.TokenType : throw new JsonException("the file ends early");

    static void EndOfFile(ref Utf8JsonReader reader)
    {
        // The reader itself refuses a second value after the first.
        if (reader.Read()) throw new JsonException("the file goes on after its object");
    }

    static JsonException Wrong(string what, string wanted) => new($"'{what}' is not {wanted}");
}
