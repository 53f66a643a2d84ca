/*
 * Reads the command line and runs the game once. Main declares and checks the options, and Run
 * opens the log, the window and the loop in that order; usings close them in reverse. The exit
 * code is 0 after a normal end and 1 after a failure that can be told to the player in one line.
 */
using System.CommandLine;

namespace Cogfall.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "The folder for saves and logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ =>
                Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Cogfall"),
        };
        profile.Validators.Add(result =>
        {
            // Only a value that was typed has a token, so the default folder passes unchecked.
            if (result.Tokens is [var token] && string.IsNullOrWhiteSpace(token.Value)) result.AddError("--profile wants the path of a folder.");
        });
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size, such as 540x960.",
            HelpName = "WxH",
            CustomParser = result =>
            {
                // "540x960" splits into two numbers and passes; "540x960x2" gives three pieces and
                // "540X960" one, so both are refused.
                if (result.Tokens is [var token] && token.Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
                    && width is >= 90 and <= 16384 && height is >= 160 and <= 16384) return (width, height);
                result.AddError("--size wants a width and a height from 90x160 up, such as 540x960.");
                return null;
            },
        };
        var debug = new Option<bool>("--debug") { Description = "Switches on the debug panel (F1) and the pretend store." };
        var root = new RootCommand("Cogfall: ride the platform down, and keep the pile from reaching you.") { profile, size, debug };
        root.SetAction(arguments => Run(arguments.GetValue(profile)!, arguments.GetValue(size), arguments.GetValue(debug)));
        // When parsing found errors, Invoke reports them and does not call Run.
        return root.Parse(args).Invoke();
    }

    private static int Run(string profile, (int, int)? size, bool debug)
    {
        try
        {
            // Comes first so that warnings from opening the window are logged as well.
            using var log = new LogFile(profile);
            // Loading goes on while the window opens, and is waited for below.
            var preload = Runtime.Preload(CogfallGame.Definition);
            using var window = new GameWindow(size);
            // Blocks instead of awaiting, so that the loop stays on the thread that made the
            // window. GetResult throws the original exception, not an AggregateException, so the
            // filter below can recognise a DataException.
            preload.GetAwaiter().GetResult();
            new GameLoop(window).Run(new RunOptions
            {
                ProfileFolder = profile,
                Seed = Random.Shared.Next(),
                Debug = debug,
                OpenWebPage = GameWindow.OpenWebPage,
                Attach = ClosedStore.Attach,
            });
            return 0;
        }
        catch (Exception exception) when (exception is WindowException or ProfileException or DataException)
        {
            // Exceptions of other kinds are not caught here and end the process with their stack
            // trace.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
