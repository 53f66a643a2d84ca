using System.CommandLine;
using System.Text.Json.Nodes;

namespace Cogfall.Playtest;

/// <summary>A command of the tool. It fills in a report; logged errors and stalls are counted and fail the run.</summary>
internal abstract class PlaytestCommand : Command
{
    private int _errors;

    protected PlaytestCommand(string name, string description) : base(name, description) => SetAction(arguments =>
    {
        var report = new JsonObject();
        _errors = 0;
        Attempt(name, () => Run(arguments, report));
        report["errors"] = _errors;
        Console.WriteLine(report.ToJsonString());
        return _errors == 0 ? 0 : 1;
    });

    protected abstract void Run(ParseResult arguments, JsonObject report);

    protected Option<T> Option<T>(string name, string description, T fallback)
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => fallback };
        Add(option);
        return option;
    }

    protected Argument<string> Folder(string description)
    {
        var argument = new Argument<string>("DIR") { Description = description };
        Add(argument);
        return argument;
    }

    /// <summary>Counts and prints a failure, so that the command can go on to its next piece of work.</summary>
    protected void Attempt(string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            _errors += exception is LoggedErrorsException logged ? logged.Count : 1;
            Console.Error.WriteLine($"{what}: {(exception is LoggedErrorsException or DataException ? exception.Message : exception)}");
        }
    }
}
