/*
 * Checks that the library folders of the game's source tree depend only on the folders listed
 * below them. Folder names come from the source files, while dependencies come from reflection
 * over the built assembly, including the members that method bodies name in their IL. UsedBy
 * gathers the types behind a type, Unwrap takes arrays and generics apart, and FolderOf maps each
 * result back to a folder. A use of a folder that is not allowed becomes a line in the failure
 * message.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Cogfall.Tests;

/// <summary>Game is one project, so the compiler does not keep its libraries from reaching into the game.</summary>
public class LayeringTests
{
    private const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Gives the operand kind for an opcode value, which NamedInBody needs to know how many bytes
    /// to skip. Two-byte opcodes have negative keys, since their values start with FE and are held
    /// in a short.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value, code => code.OperandType);

    private static readonly Dictionary<string, string> Folders = ReadFolders();

    [Theory]
    [InlineData("Framework")]
    [InlineData("Toolkit", "Framework")]
    [InlineData("CombatModule", "Framework", "Toolkit")]
    public void A_library_uses_only_the_folders_below_it(string folder, params string[] below)
    {
        // Nested types count under their outer type's folder, so the classes generated for lambdas
        // and iterators are scanned too, and with them the code that was moved there.
        var types = typeof(SceneType).Assembly.GetTypes().Where(type => FolderOf(type) == folder).ToList();
        var strays =
            from type in types
            from used in UsedBy(type).SelectMany(Unwrap)
            where FolderOf(used) is { } home && home != folder && !below.Contains(home)
            select $"{type} uses {used} of {FolderOf(used)}";

        // Guards against a renamed or misspelt folder, which would otherwise pass with nothing to
        // check.
        Assert.NotEmpty(types);
        Assert.True(!strays.Any(), string.Join('\n', strays.Distinct()));
    }

    /// <summary>Null for what is not the game's. Some namespaces span folders, so the sources say where a type lives.</summary>
    private static string? FolderOf(Type type)
    {
        if (type.Assembly != typeof(SceneType).Assembly || type.IsGenericParameter) return null;
        if (type.DeclaringType is { } outer) return FolderOf(outer);
        // The arity suffix is cut off because the sources declare a name without it: Pool`1 is
        // looked up as Pool. A type that the declaration pattern missed throws here and fails the
        // test.
        return type.IsDefined(typeof(CompilerGeneratedAttribute)) ? null : Folders[$"{type.Namespace}.{type.Name.Split('`')[0]}"];
    }

    private static Dictionary<string, string> ReadFolders([CallerFilePath] string thisFile = "")
    {
        // The compiler fills in this file's path, so the source tree must still be at that place
        // when the test runs.
        var game = new DirectoryInfo(Path.Combine(Path.GetDirectoryName(thisFile)!, "../../src/Cogfall.Game"));
        // Matches only declarations that start in the first column. Indented, nested types are
        // left out, and FolderOf finds them through their outer type.
        var declaration = new Regex(@"^\w[\w ]*\b(?:class|struct|record|interface|enum|delegate \S+) (\w+)", RegexOptions.Multiline);
        return (from folder in game.GetDirectories()
                from file in folder.GetFiles("*.cs", SearchOption.AllDirectories)
                let source = File.ReadAllText(file.FullName)
                let space = Regex.Match(source, @"^namespace (.+);", RegexOptions.Multiline).Groups[1]
                from type in declaration.Matches(source)
                select ($"{space}.{type.Groups[1]}", folder.Name)).Distinct().ToDictionary();
    }

    /// <summary>
    /// Dictionary&lt;string, Foo[]&gt; gives string, Foo and the dictionary type itself, so a game
    /// type is found however deeply it is wrapped.
    /// </summary>
    private static IEnumerable<Type> Unwrap(Type? type) =>
        type is null ? [] : type.HasElementType ? Unwrap(type.GetElementType()) : type.GenericTypeArguments.SelectMany(Unwrap).Append(type);

    private static IEnumerable<Type?> UsedBy(Type type) =>
    [
        type.BaseType,
        .. type.GetInterfaces(),
        .. type.GetMembers(Own).Concat(type.GetMembers(Own).OfType<MethodBase>().SelectMany(NamedInBody)).SelectMany(TypesOf),
    ];

    private static IEnumerable<Type?> TypesOf(MemberInfo member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType, field.FieldType],
        MethodInfo method => [method.DeclaringType, method.ReturnType, .. method.GetGenericArguments(), .. method.GetParameters().Select(p => p.ParameterType)],
        ConstructorInfo constructor => [constructor.DeclaringType, .. constructor.GetParameters().Select(p => p.ParameterType)],
        _ => [],
    };

    /// <summary>
    /// Walks the IL one instruction at a time and yields the members behind metadata tokens. The
    /// position must land exactly on the next opcode, or operand bytes would be read as
    /// instructions. Abstract methods have no body and yield nothing.
    /// </summary>
    private static IEnumerable<MemberInfo> NamedInBody(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length;)
        {
            var first = code[at++];
            // FE announces a two-byte opcode: FE 01 becomes 0xFE01, which is -511 as a short and
            // matches the table's key.
            var operand = Operands[first == OpCodes.Prefix1.Value ? (short)(first << 8 | code[at++]) : first];
            if (operand is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
            {
                // A token inside generic code may refer to type parameters, so it is resolved with
                // those of the type and the method. Constructors throw when asked for generic
                // arguments, hence the check first.
                var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
                yield return method.Module.ResolveMember(BitConverter.ToInt32(code, at), method.DeclaringType!.GetGenericArguments(), methodArguments)!;
            }

            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
