using System.Reflection;
using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>The one loop that the window, the tests and the playtest tool all drive.</summary>
public static class Runtime
{
    private static readonly Dictionary<Assembly, MethodInfo[]> StartHooks = [];
    private static GameDefinition _game = null!;

    /// <summary>Does on other cores what <see cref="Start"/> would begin with, while the host opens its window. It must be over before the start.</summary>
    public static Task Preload(GameDefinition game) => game.Resources is not { } source
        ? Task.CompletedTask
        : Task.WhenAll(Task.Run(() => Art.Index(source)), Task.Run(Art.WarmUp), Task.Run(() => Assets.Read(source)), Task.Run(() => CodeCatalogue.Of(game.Code)));

    /// <summary>Opens the profile, loads the data and the first scene.</summary>
    /// <exception cref="ProfileException">The profile cannot be used.</exception>
    /// <exception cref="DataException">A data file is wrong.</exception>
    public static void Start(GameDefinition game, RunOptions options)
    {
        if (Application.IsPlaying) throw new InvalidOperationException("The engine is already running.");
        _game = game;
        Clock.Reset(options.DeviceClock);
        Rng.Seed(options.Seed);
        ParticleSystem.Seed(options.Seed);
        if (game.Resources is not null) Art.Index(game.Resources);
        Assets.Load(game);
        Profile.Open(options.ProfileFolder, options.FlushSaves);
        Application.Begin(options);
        Physics2D.Reset(game.LayerContacts);
        Scenes.Open(game.Scenes);

        var hooks = game.Code.SelectMany(HooksIn).ToLookup(hook => hook.GetCustomAttribute<BeforeFirstSceneAttribute>()!.Order);
        RunHooks(hooks.Where(group => group.Key <= 0));
        options.Attach?.Invoke();
        RunHooks(hooks.Where(group => group.Key > 0));
        if (game.Scenes.Count > 0) Scenes.LoadNow(game.Scenes[0]);
    }

    public static void Frame(float elapsedSeconds)
    {
        Clock.BeginFrame(elapsedSeconds);
        Input.BeginFrame();
        Scenes.ServeRequests();
        Lifecycle.StartPending();
        while (Clock.TakeFixedStep()) FixedStep();
        Pointer.Dispatch();
        Lifecycle.Run(Hook.Frame);
        Tweens.Update(fixedStep: false);
        Routine.Update();
        Animated.UpdateAll();
        Lifecycle.Run(Hook.LateFrame);
        Lifecycle.StartPending();
        Lifecycle.DestroyPending();
        LayoutGroup.ArrangeAll();
        Profile.Commit();
    }

    /// <summary>Draws the game as large as fits into a surface of the given pixel size, with the backdrop colour beside it.</summary>
    public static void Draw(SKCanvas canvas, int width, int height) => Stage.Draw(canvas, new Viewport(width, height), _game.Backdrop);

    /// <summary>Quits and destroys everything, so that the next run starts clean.</summary>
    public static void Stop()
    {
        if (!Application.IsPlaying) return;
        Application.IsQuitting = true;
        foreach (var component in Scenes.FindAll<Component>()) component.Call(Hook.Quit);
        Scenes.Close();
        Application.IsPlaying = false;
        Profile.Close();
        Lifecycle.Reset();
        Routine.Reset();
        Tweens.Reset();
        Input.Reset();
        Pointer.Reset();
        AudioMixer.Reset();
        Animated.Reset();
        Stage.Prune();
        Shader.Globals.Clear();
    }

    private static void FixedStep()
    {
        Clock.InFixedStep = true;
        Lifecycle.StartPending();
        Triggers.NoteStarts();
        Lifecycle.Run(Hook.FixedStep);
        Triggers.NoteStarts();
        Tweens.Update(fixedStep: true);
        Physics2D.Step(Clock.FixedStep);
        Physics3D.Step(Clock.FixedStep);
        Clock.InFixedStep = false;
    }

    private static void RunHooks(IEnumerable<IGrouping<int, MethodInfo>> groups)
    {
        foreach (var hook in groups.OrderBy(group => group.Key).SelectMany(group => group))
            Log.Guard(hook.CreateDelegate<Action>(), hook.DeclaringType);
    }

    private static MethodInfo[] HooksIn(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (StartHooks.TryGetValue(assembly, out var hooks)) return hooks;
        return StartHooks[assembly] =
            [.. assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)).Where(method => method.IsDefined(typeof(BeforeFirstSceneAttribute)))];
    }
}
