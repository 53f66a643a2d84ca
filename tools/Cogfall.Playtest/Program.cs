/*
 * Builds the command line by reflection: each concrete PlaytestCommand subclass in this assembly
 * becomes a subcommand, in order of class name. A new one needs no registration, only a public
 * constructor without parameters.
 */
using System.CommandLine;

namespace Cogfall.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays Cogfall without a window. The last line printed is one JSON object.");
        foreach (var command in Instances<PlaytestCommand>()) root.Add(command);
        return root.Parse(args).Invoke();
    }

    /// <summary>One of each class in this tool that is a <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> Instances<T>() =>
        typeof(Program).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract).OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
