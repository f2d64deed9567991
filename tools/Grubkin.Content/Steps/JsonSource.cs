/*
 * Reads a file token by token, reporting keys repeated at any depth and returning the members of
 * the outermost object with their lines. After a syntax error the members found before it are
 * still returned, so a caller must look at the problems to know whether the list is complete.
 */
using System.Text.Json;

namespace Grubkin.Content;

/// <summary>Checks a JSON file for bad syntax and repeated keys.</summary>
public static class JsonSource
{
    /// <summary>A member of the file's outermost object.</summary>
    public readonly record struct Member(string key, JsonElement value, Origin origin);

    public static List<Member> read(string file, Problems problems)
    {
        List<Member> members = [];
        try
        {
            scan(file, members, problems);
        }
        catch (JsonException error)
        {
            // The exception counts lines from zero. Its message ends with the position, which is
            // cut off because the origin gives it.
            problems.add(new Origin(file, (int)(error.LineNumber ?? 0) + 1), error.Message.Split(" LineNumber")[0]);
        }
        return members;
    }

    static void scan(string file, List<Member> members, Problems problems)
    {
        byte[] bytes = File.ReadAllBytes(file);
        var reader = new Utf8JsonReader(bytes);
        // One set of keys per open object, so separate objects may use the same key.
        Stack<HashSet<string>> openObjects = [];
        int line = 1;
        int counted = 0;
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.StartObject)
                openObjects.Push([]);
            else if (reader.TokenType == JsonTokenType.EndObject)
                openObjects.Pop();
            if (reader.TokenType != JsonTokenType.PropertyName)
                continue;

            // Counts just the line breaks since the previous key, so the file is scanned once.
            line += bytes.AsSpan(counted..(int)reader.TokenStartIndex).Count((byte)'\n');
            counted = (int)reader.TokenStartIndex;
            string key = reader.GetString()!;
            if (!openObjects.Peek().Add(key))
                problems.add(new Origin(file, line), $"The key \"{key}\" appears twice.");
            else if (reader.CurrentDepth == 1)
                members.Add(new Member(key, peekValue(reader), new Origin(file, line)));
        }
    }

    /// <summary>
    /// The reader is a struct passed by value, so only the copy moves past the value and scan still
    /// visits the keys nested in it.
    /// </summary>
    static JsonElement peekValue(Utf8JsonReader reader) => JsonElement.ParseValue(ref reader);
}
