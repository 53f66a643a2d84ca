/*
 * Loads the data assets of a game and finds them by type and name. Load works in passes over all
 * files: Declare creates each asset with only its name, the lookup is built, DataBinder fills the
 * fields, then OnLoaded runs and Problems is checked. That order lets an asset refer to one
 * further down or in another file. Loaded and _byName are replaced together by each load, while
 * the parsed YAML is kept per assembly in Parsed.
 */
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Cogfall.Engine;

/// <summary>The data assets of the run. A data file maps type names to asset ids to fields; ids need only differ within a type.</summary>
public static class Assets
{
    private static readonly List<DataAsset> Loaded = [];
    /// <summary>
    /// Holds YAML trees, not assets: a later load of the same assembly skips the parsing but
    /// creates and fills new assets.
    /// </summary>
    private static readonly Dictionary<Assembly, List<DataFile>> Parsed = [];
    private static ILookup<string, DataAsset> _byName = Loaded.ToLookup(asset => asset.AssetName);

    public static T Get<T>(string name)
        where T : DataAsset => Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} '{name}'.");

    public static T? Find<T>(string name)
        where T : DataAsset => (T?)Find(typeof(T), name);

    /// <summary>Every asset of a type, in the order of the files.</summary>
    public static List<T> All<T>()
        where T : DataAsset => [.. Loaded.OfType<T>()];

    /// <summary>Replaces the loaded assets with those of one YAML text.</summary>
    public static void LoadText(GameDefinition game, string fileName, string yaml) => Load(game, [Parse(fileName, new StringReader(yaml))]);

    /// <summary>
    /// Subclasses match as well, and the first in load order wins. An unknown name gives null, as a
    /// lookup returns an empty sequence for it.
    /// </summary>
    internal static DataAsset? Find(Type type, string name) => _byName[name].FirstOrDefault(type.IsInstanceOfType);

    internal static void Load(GameDefinition game) => Load(game, game.Resources is null ? [] : Read(game.Resources));

    /// <summary>Parses an assembly's data files, once.</summary>
    internal static List<DataFile> Read(Assembly source) => Parsed.TryGetValue(source, out var files)
        ? files
        : Parsed[source] = [.. source.Files("Data").Select(file => Parse($"Data/{file.Id}.yaml", new StreamReader(source.Open(file.Resource))))];

    private static void Load(GameDefinition game, List<DataFile> files)
    {
        var catalogue = CodeCatalogue.Of(game.Code);
        // Declare is lazy, so the list is needed: each further enumeration would create other
        // assets. It also means that an unknown type name throws before the earlier assets are
        // cleared.
        var entries = files.SelectMany(file => Declare(new DataBinder(file.Name, catalogue), file.Root)).ToList();
        Loaded.Clear();
        Loaded.AddRange(game.BuiltAssets().Concat(entries.Select(entry => entry.Asset)));
        // Must come before the filling, because the binder resolves references through Find. An
        // asset found that way may still be empty.
        _byName = Loaded.ToLookup(asset => asset.AssetName);
        foreach (var (asset, binder, id, fields) in entries)
        {
            // Find gives the first match, so the later of two namesakes fails here. Built assets
            // come first in Loaded, so a file can't reuse the name of one of the same type.
            if (Find(asset.GetType(), asset.AssetName) != asset) throw binder.Error(id, $"there is already a {asset.GetType().Name} '{asset}'");
            binder.Fill(asset, fields);
        }

        // By now all fields are filled, so OnLoaded may follow references to other assets. What it
        // derives is ready when the problems are checked.
        foreach (var asset in Loaded) asset.OnLoaded();
        foreach (var (asset, binder, id, _) in entries)
        {
            if (asset.Problems().FirstOrDefault() is { } problem) throw binder.Error(id, $"{asset}: {problem}");
        }
    }

    /// <summary>
    /// The binder and the id's node travel with the asset, so that later errors can name the file
    /// and line.
    /// </summary>
    private static IEnumerable<(DataAsset Asset, DataBinder Binder, YamlNode Id, YamlNode Fields)> Declare(DataBinder binder, YamlNode root)
    {
        foreach (var (typeName, assets) in binder.Mapping(root))
        {
            foreach (var (id, fields) in binder.Mapping(assets))
            {
                var asset = binder.CreateAsset(typeName);
                asset.AssetName = binder.Scalar(id);
                yield return (asset, binder, id, fields);
            }
        }
    }

    private static DataFile Parse(string name, TextReader text)
    {
        // Takes over the reader and closes it, also when the YAML is broken.
        using var reader = text;
        try
        {
            var stream = new YamlStream();
            stream.Load(reader);
            // A file without any document counts as an empty mapping. Only the first document is
            // read.
            return new DataFile(name, stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode());
        }
        catch (YamlException exception)
        {
            throw new DataException($"{name}:{exception.Start.Line}: {exception.Message}");
        }
    }

    internal sealed record DataFile(string Name, YamlNode Root);
}
