using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Cogfall.Engine;

/// <summary>How records are written: their public fields and settable properties, under their own names.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>Writes beside the file and then renames, so that the file is always either the old one or the new one.</summary>
    public static void WriteFile(string path, ReadOnlySpan<byte> contents, bool flush = true, string? keepOldAs = null)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flush);
        }

        if (keepOldAs is not null && File.Exists(path)) File.Move(path, keepOldAs, overwrite: true);
        File.Move(temporary, path, overwrite: true);
    }
}
