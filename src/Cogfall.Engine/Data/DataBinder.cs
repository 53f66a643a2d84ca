/*
 * Turns YAML nodes into objects by reflection. Fill sets the named members of an object, and Read
 * makes a value for each from the member's type, coming back to Fill for nested objects, so the
 * two recurse through the data together. Assets are looked up in Assets and templates in the
 * catalogue, so both must be in place before Fill is called. Whatever doesn't fit ends in a
 * DataException made by Error, which adds the file and line.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.RepresentationModel;

namespace Cogfall.Engine;

/// <summary>
/// Fills objects from the YAML of one file. Names match fields and settable properties, whatever their case or leading underscore.
/// Assets, sprites and templates are written as their ids, vectors as lists, colours as "#RRGGBB".
/// </summary>
internal sealed class DataBinder(string file, CodeCatalogue catalogue)
{
    /// <summary>
    /// Kept for each type across all binders, as the reflection result doesn't depend on the file.
    /// </summary>
    private static readonly Dictionary<Type, Dictionary<string, MemberInfo>> Members = [];

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it in a throw
    /// expression.
    /// </summary>
    public DataException Error(YamlNode node, string reason) => new($"{file}:{node.Start.Line}: {reason}");

    /// <summary>
    /// An empty scalar, as left by a name with nothing after its colon, counts as no entries.
    /// </summary>
    public IEnumerable<KeyValuePair<YamlNode, YamlNode>> Mapping(YamlNode node) => node switch
    {
        YamlMappingNode mapping => mapping.Children,
        YamlScalarNode { Value: "" } => [],
        _ => throw Error(node, "expected names with values"),
    };

    public string Scalar(YamlNode node) => (node as YamlScalarNode)?.Value ?? throw Error(node, "expected a single value");

    public DataAsset CreateAsset(YamlNode typeName)
    {
        var name = Scalar(typeName);
        // A short name may match several types. An exact full name ranks highest, then the
        // namespace rule below; among equals the first one found is taken.
        var types = catalogue.AssetTypes.FindAll(type => type.Name == name || type.FullName == name);

        // Where a module has a namesake of one of the game's own types, the short name means the game's.
        var chosen = types.MaxBy(type => type.FullName == name ? 2 : type.Namespace?.StartsWith("Cogfall.", StringComparison.Ordinal) == true ? 1 : 0);
        // With no match MaxBy gives null, which becomes the error. The type needs a constructor
        // without parameters, but it may be private.
        return (DataAsset)Activator.CreateInstance(chosen ?? throw Error(typeName, $"there is no asset type '{name}'"), nonPublic: true)!;
    }

    /// <summary>
    /// Use the returned object: a struct arrives boxed, and the values are set in that box.
    /// </summary>
    public object Fill(object target, YamlNode node)
    {
        var members = MembersOf(target.GetType());
        // Reflection doesn't enforce the required keyword when it creates an object, so the
        // required members are ticked off by hand, inherited ones included.
        var missing = members.Values.Where(member => member.IsDefined(typeof(RequiredMemberAttribute))).ToHashSet();
        foreach (var (name, value) in Mapping(node))
        {
            var member = members.GetValueOrDefault(Scalar(name).TrimStart('_')) ?? throw Error(name, $"{target.GetType().Name} has no field '{name}'");
            missing.Remove(member);
            // Reflection also reaches private and readonly fields, and init-only properties.
            if (member is FieldInfo field) field.SetValue(target, Read(field.FieldType, value));
            else if (member is PropertyInfo property) property.SetValue(target, Read(property.PropertyType, value));
        }

        // Reports one missing member, at the line where the object's values start.
        return missing.Count == 0 ? target : throw Error(node, $"{target.GetType().Name} needs '{missing.First().Name}'");
    }

    private static Dictionary<string, MemberInfo> MembersOf(Type type)
    {
        if (Members.TryGetValue(type, out var members)) return members;
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        members = new(StringComparer.OrdinalIgnoreCase);
        // Climbs through the base types one by one, because reflection on a derived type leaves
        // out the private members of its bases.
        for (var level = type; level is not null; level = level.BaseType)
        {
            // TryAdd keeps the first of a name, so a derived member hides a base one. Within one
            // type the fields come first: if it has both _speed and Speed, "speed" sets the field
            // and the property's setter doesn't run.
            foreach (var member in level.GetFields(Own).Concat<MemberInfo>(level.GetProperties(Own).Where(property => property.CanWrite)))
                members.TryAdd(member.Name.TrimStart('_'), member);
        }

        return Members[type] = members;
    }

    /// <summary>
    /// The order of the tests matters: types written as ids or in a short form come first, since
    /// the last step would take them for nested objects and expect a mapping.
    /// </summary>
    private object Read(Type type, YamlNode node)
    {
        // An int? is read as an int, which can be assigned to the nullable member as it is.
        type = Nullable.GetUnderlyingType(type) ?? type;
        var arguments = type.GenericTypeArguments;
        if (type == typeof(Sprite)) return Art.Find(Scalar(node)) ?? throw Error(node, $"there is no sprite '{node}'");
        // The asset may not be filled yet, so only its identity can be relied on here.
        if (type.IsAssignableTo(typeof(DataAsset))) return Assets.Find(type, Scalar(node)) ?? throw Error(node, $"there is no {type.Name} '{node}'");
        if (type.IsAssignableTo(typeof(Template)))
            return catalogue.Templates[Scalar(node)].FirstOrDefault(type.IsInstanceOfType) ?? throw Error(node, $"there is no such template as '{node}' for this field");
        if (type == typeof(Color)) return Color.TryParse(Scalar(node), out var color) ? color : throw Error(node, $"'{node}' is not a colour");
        if (type == typeof(Vector2)) return new Vector2(Floats(node, 2));
        if (type == typeof(Vector3)) return new Vector3(Floats(node, 3));
        // Written as a list of pairs: [[0, 1], [0.5, 3]] gives the keys (0, 1) and (0.5, 3).
        if (type == typeof(Curve)) return new Curve([.. Items(node).Select(key => Floats(key, 2)).Select(key => (key[0], key[1]))]);
        if (type.IsEnum || type.IsPrimitive || type == typeof(string) || type == typeof(decimal)) return ReadScalar(type, node);
        if (type.IsArray) return ReadArray(type.GetElementType()!, node);
        if (type.IsAssignableTo(typeof(IDictionary))) return ReadTable(type, node);
        // Any other collection with one type argument becomes a List, so the member's type must be
        // able to hold one. The array is wrapped as a single constructor argument; passed bare, an
        // array of objects would be spread out as several.
        if (type.IsAssignableTo(typeof(IEnumerable)) && arguments is [var item])
            return Activator.CreateInstance(typeof(List<>).MakeGenericType(item), [ReadArray(item, node)])!;
        // A class without a public parameterless constructor is created without running any
        // constructor. Its initialisers don't run either, so members that the data leaves out stay
        // zero or null.
        var instance = type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null
            ? Activator.CreateInstance(type)!
            : RuntimeHelpers.GetUninitializedObject(type);
        return Fill(instance, node);
    }

    private object ReadScalar(Type type, YamlNode node)
    {
        var text = Scalar(node);
        try
        {
            // Enum names must match in case. Numbers use a point whatever the machine's culture,
            // so "0.5" reads the same everywhere.
            return type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            // Text of the wrong form ends here, such as "yes" for a bool, and so does a number out
            // of range, such as 300 for a byte.
            throw Error(node, $"'{text}' is not a {type.Name}");
        }
    }

    /// <summary>
    /// Unlike a mapping, a list can't be left blank: an empty one has to be written as [].
    /// </summary>
    private IList<YamlNode> Items(YamlNode node) => (node as YamlSequenceNode)?.Children ?? throw Error(node, "expected a list");

    private float[] Floats(YamlNode node, int count) =>
        Items(node).Count == count ? (float[])ReadArray(typeof(float), node) : throw Error(node, $"expected {count} numbers");

    private Array ReadArray(Type item, YamlNode node)
    {
        var items = Items(node);
        var array = Array.CreateInstance(item, items.Count);
        // Read is called for each item, so lists of lists and lists of nested objects work too.
        for (var i = 0; i < items.Count; i++) array.SetValue(Read(item, items[i]), i);
        return array;
    }

    private IDictionary ReadTable(Type type, YamlNode node)
    {
        var table = (IDictionary)Activator.CreateInstance(type)!;
        // Keys are converted like values, so they may be numbers, enums or asset ids. If two keys
        // convert to the same value, as 1 and 01 do for an int, the later entry wins.
        foreach (var (key, value) in Mapping(node)) table[Read(type.GenericTypeArguments[0], key)] = Read(type.GenericTypeArguments[1], value);
        return table;
    }
}
