using System.Text.Json;
using System.Text.Unicode;

namespace Cogfall.Engine;

/// <summary>The contents of the save file.</summary>
internal sealed class SaveDocument
{
    public required Dictionary<string, JsonElement> Preferences { get; init; }

    public required Dictionary<string, JsonElement> Keys { get; init; }

    public static SaveDocument Empty() => new() { Preferences = [], Keys = [] };

    /// <summary>Null when the bytes are not a whole save.</summary>
    public static SaveDocument? Parse(byte[] bytes)
    {
        try
        {
            var document = Utf8.IsValid(bytes) ? JsonSerializer.Deserialize<SaveDocument>(bytes, Json.Options) : null;

            // Texts are only decoded when they are used: a broken escape would otherwise come to light at the next save.
            _ = document?.ToBytes();
            return document is not null && document.Preferences.Values.All(IsPreference) && !document.Keys.Values.Any(HasHole) ? document : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Json.Options);

    public bool Holds(string preference, int value) =>
        Preferences.TryGetValue(preference, out var saved) && saved.ValueKind == JsonValueKind.Number && saved.GetInt32() == value;

    private static bool IsPreference(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString() is not null : value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _);

    /// <summary>No store writes null as a value or into a list.</summary>
    private static bool HasHole(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => true,
        JsonValueKind.Array => value.EnumerateArray().Any(HasHole),
        JsonValueKind.Object => value.EnumerateObject().Any(member => member.Value.ValueKind != JsonValueKind.Null && HasHole(member.Value)),
        _ => false,
    };
}
