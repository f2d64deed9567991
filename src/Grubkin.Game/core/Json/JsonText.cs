/*
 * Turns a tree of JSON nodes into compact UTF-8 bytes, or into a string by way of a byte buffer.
 * Both entry points lead to writeNode, which hands objects and arrays to writers that call it
 * again for their children. Reals take a path of their own, because JsonReading tells integers
 * from doubles by how they are written.
 */
using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Grubkin.Game;

/// <summary>Compact JSON text in which a whole real number keeps its ".0", so that it reads back as a real.</summary>
static class JsonText
{
    const int MAX_NUMBER_LENGTH = 32;

    /// <summary>
    /// With validation skipped, the writer accepts calls in any order, so every start written below
    /// needs its matching end.
    /// </summary>
    static readonly JsonWriterOptions OPTIONS = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = true,
    };

    public static string write(JsonNode? node)
    {
        var buffer = new ArrayBufferWriter<byte>();
        write(node, buffer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static void write(JsonNode? node, IBufferWriter<byte> utf8)
    {
        // Disposing the writer flushes it, so the buffer is complete only once this method has
        // returned.
        using var writer = new Utf8JsonWriter(utf8, OPTIONS);
        writeNode(writer, node);
    }

    static void writeNode(Utf8JsonWriter writer, JsonNode? node)
    {
        switch (node)
        {
            case JsonObject json:
                writeObject(writer, json);
                break;
            case JsonArray array:
                writeArray(writer, array);
                break;
            case JsonValue value:
                writeValue(writer, value);
                break;
            default:
                writer.WriteNullValue();
                break;
        }
    }

    static void writeObject(Utf8JsonWriter writer, JsonObject json)
    {
        writer.WriteStartObject();
        for (int i = 0; i < json.Count; i++)
        {
            (string name, JsonNode? member) = json.GetAt(i);
            writer.WritePropertyName(name);
            writeNode(writer, member);
        }
        writer.WriteEndObject();
    }

    static void writeArray(Utf8JsonWriter writer, JsonArray array)
    {
        writer.WriteStartArray();
        for (int i = 0; i < array.Count; i++)
            writeNode(writer, array[i]);
        writer.WriteEndArray();
    }

    static void writeValue(Utf8JsonWriter writer, JsonValue value)
    {
        // A parsed 5.0 is no int, so it goes on to the JsonElement case, which keeps it a real.
        // Floats are asked for apart from doubles because 0.1f, once widened, would be written as
        // 0.10000000149011612.
        if (value.TryGetValue(out int whole))
            writer.WriteNumberValue(whole);
        else if (value.TryGetValue(out JsonElement parsed))
            parsed.WriteTo(writer);
        else if (value.TryGetValue(out double wide))
            writeReal(writer, wide);
        else if (value.TryGetValue(out float narrow))
            writeReal(writer, narrow);
        else
            value.WriteTo(writer);
    }

    static void writeReal<T>(Utf8JsonWriter writer, T number)
        where T : IFloatingPoint<T>
    {
        // JSON has no NaN or infinity, and one stray value must not cost the player a whole save.
        if (!T.IsFinite(number))
            number = T.Zero;

        // A double takes at most 24 bytes, as in -2.2250738585072014E-308, so the suffix fits too.
        // 5 becomes 5.0, while 0.5 and 1E+20 already show that they are reals.
        Span<byte> text = stackalloc byte[MAX_NUMBER_LENGTH];
        number.TryFormat(text, out int length, default, CultureInfo.InvariantCulture);
        if (!text[..length].ContainsAny(".E"u8))
        {
            ".0"u8.CopyTo(text[length..]);
            length += ".0"u8.Length;
        }
        writer.WriteRawValue(text[..length], skipInputValidation: true);
    }
}
