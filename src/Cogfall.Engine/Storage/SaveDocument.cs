using System.Text.Json;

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
            var document = JsonSerializer.Deserialize<SaveDocument>(bytes, Json.Options);
            return document is not null && document.Preferences.Values.All(IsPreference) && !document.Keys.Values.Any(HasHole) ? document : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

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
