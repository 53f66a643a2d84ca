/*
 * Collects by reflection what DataBinder looks up by name. Of hands out a catalogue and keeps the
 * latest, so repeated loads with the same assemblies don't scan them again. Asset types are listed
 * at once, templates when first asked for.
 */
using System.Reflection;

namespace Cogfall.Engine;

/// <summary>What data files may name in code: asset types, and templates held by static properties (singly or in collections).</summary>
public sealed class CodeCatalogue
{
    private static (IReadOnlyList<Assembly> Code, CodeCatalogue Catalogue)? _last;

    private readonly List<Type> _types;

    private CodeCatalogue(IReadOnlyList<Assembly> code)
    {
        _types = [.. code.SelectMany(assembly => assembly.GetTypes())];
        AssetTypes = [.. _types.Where(type => type.IsSubclassOf(typeof(DataAsset)) && !type.IsAbstract)];
    }

    /// <summary>
    /// Building this runs the static getters of the game's types. One template may be reachable
    /// through several properties, hence Distinct.
    /// </summary>
    public ILookup<string, Template> Templates => field ??= _types.SelectMany(TemplatesOf).Distinct().ToLookup(template => template.Name);

    internal List<Type> AssetTypes { get; }

    public static CodeCatalogue Of(IReadOnlyList<Assembly> code)
    {
        // The same assemblies in another order count as different code.
        if (_last?.Code.SequenceEqual(code) != true) _last = (code, new CodeCatalogue(code));
        return _last.Value.Catalogue;
    }

    /// <summary>
    /// Types with open type parameters are skipped, as their static properties can't be read. The
    /// getters read here must not return null.
    /// </summary>
    private static IEnumerable<Template> TemplatesOf(Type type) => type.ContainsGenericParameters
        ? []
        : type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).SelectMany(property =>
            property.PropertyType.IsAssignableTo(typeof(Template)) ? [(Template)property.GetValue(null)!]
            : property.PropertyType.IsAssignableTo(typeof(IEnumerable<Template>)) ? (IEnumerable<Template>)property.GetValue(null)!
            : []);
}
