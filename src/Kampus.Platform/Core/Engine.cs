using Kampus.Platform.Animation;
using Kampus.Platform.Audio;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Input;
using Kampus.Platform.Physics2D;
using Kampus.Platform.Scenes;
using Kampus.Platform.Storage;
using Kampus.Platform.Time;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Core;

/// <summary>Start-up choices for an engine. A null data folder keeps the settings in memory only.</summary>
public sealed record EngineOptions
{
    public string? DataFolder { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public Action<LogLine>? LogSink { get; init; }
    /// <summary>The player to start as, picked or made by name (a booth's "--profile"); null leaves the choice to the game.</summary>
    public string? Profile { get; init; }
}

/// <summary>Owns the objects of the loaded scenes and the services their components reach.</summary>
public sealed partial class Engine
{
    internal readonly List<SceneObject> Roots = new();
    readonly ComponentLists lists = new();
    int buildDepth;
    readonly List<SceneObject> deferredObjects = new();
    readonly HashSet<(Type, string)> tracedThrows = new();

    public Engine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        Log = new Log(options.LogSink);
        Audio = new AudioSystem(Log);
        Clock = new Clock();
        TextInput = new TextInput();
        Pointer = new Pointer { Text = TextInput };
        Display = new Display();
        Dice = new Dice(options.Seed);
        Profiles = options.DataFolder == null ? PlayerProfiles.InMemory(Log) : PlayerProfiles.Open(options.DataFolder, Log);
        if (options.Profile != null && Profiles.ChooseOrCreate(options.Profile, atLaunch: true) == null)
            Log.Warning("Profiles: the name given at launch has no printable characters; the game asks who plays");
        DataFolder = options.DataFolder;
        Scenes = new SceneManager(this);
        Routines = new RoutineRunner(this);
        Calls = new DelayedCalls(this);
        Ui = new UiSystem(this);
    }

    public Log Log { get; }
    public Clock Clock { get; }
    public Pointer Pointer { get; }
    public TextInput TextInput { get; }
    public Display Display { get; }
    public Dice Dice { get; }
    /// <summary>The settings store of the current player; it changes when another profile is chosen.</summary>
    public SettingsStore Settings => Profiles.Store;
    public PlayerProfiles Profiles { get; }
    public SceneManager Scenes { get; }
    public UiSystem Ui { get; }
    public string? DataFolder { get; }
    /// <summary>Saves off-screen pages as pictures; set by the window backend, null headless.</summary>
    public IPagePrinter? Printer { get; set; }
    internal RoutineRunner Routines { get; }
    internal DelayedCalls Calls { get; }
    public AudioSystem Audio { get; }
    internal ControllerRunner Animators { get; } = new();

    /// <summary>
    /// Clips no longer carry things across the screen: UI moves, scales and turns jump (see the
    /// animation README), fades and every key's and event's time stay, so the game's flow is unchanged.
    /// </summary>
    public bool ReducedMotion { get; set; }
    internal TriggerWorld Triggers { get; } = new();

    public bool QuitRequested { get; private set; }
    public void Quit() => QuitRequested = true;

    public int RootCount => Roots.Count;
    public SceneObject GetRoot(int index) => Roots[index];

    /// <summary>Makes an object, active, under <paramref name="parent"/> or at the root; under a destroyed parent it is born destroyed.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name, parent);
        if (parent is { IsDestroyed: true })
        {
            obj.IsDestroyed = true;
            Log.Error($"'{parent.Name}' is destroyed; '{name}' was made destroyed too");
            return obj;
        }
        if (parent != null) parent.AttachChild(obj); else Roots.Add(obj);
        if (IsBuildDeferred) AwakenAfterBuild(obj);
        return obj;
    }

    /// <summary>An object anywhere in the loaded scenes by name (depth first), including inactive ones.</summary>
    public SceneObject? Find(string name) => SceneObject.FindAmong(Roots, name);

    internal bool IsBuildDeferred => buildDepth > 0;

    /// <summary>
    /// Within the returned scope, creation callbacks wait until the scope ends, so a builder can
    /// create objects and wire their fields first, as a loaded scene file would be.
    /// </summary>
    public BuildScope DeferCreation()
    {
        buildDepth++;
        return new BuildScope(this);
    }

    /// <summary>Queues an object whose components a build touched (new ones, or older objects it added to or activated).</summary>
    internal void AwakenAfterBuild(SceneObject obj)
    {
        if (obj.AwaitsBuildEnd) return;
        obj.AwaitsBuildEnd = true;
        deferredObjects.Add(obj);
    }

    internal void EndBuild()
    {
        if (--buildDepth > 0) return;
        // Copy because OnCreate may create further objects.
        var pending = deferredObjects.ToArray();
        deferredObjects.Clear();
        foreach (var obj in pending) obj.AwaitsBuildEnd = false;
        foreach (var obj in pending)
        {
            if (obj.IsDestroyed || !obj.ActiveInHierarchy) continue;
            for (var i = 0; i < obj.ComponentCount; i++) Awaken(obj.GetComponentAt(i));
        }
    }

    internal void Register(Component c) => lists.Add(c);
    internal IReadOnlyList<Component> AllComponents => lists.All;

    /// <summary>Creation, then enabling, of a component whose object is active.</summary>
    internal void Awaken(Component c)
    {
        // An earlier callback may have deactivated the object; creation then waits for its activation.
        if (c.Destroyed || !c.Object.ActiveInHierarchy) return;
        if (!c.Created)
        {
            c.Created = true;
            Guard(c, static x => x.RunCreate(), "OnCreate");
        }
        if (c.Enabled && !c.EnabledCallbackDone && c.Object.ActiveInHierarchy && !c.Destroyed)
        {
            c.EnabledCallbackDone = true;
            Guard(c, static x => x.RunEnabled(), "OnEnabled");
            if (!c.Started) lists.QueueFirstFrame(c);
        }
    }

    internal void SendDisabled(Component c)
    {
        if (!c.EnabledCallbackDone) return;
        c.EnabledCallbackDone = false;
        Guard(c, static x => x.RunDisabled(), "OnDisabled");
    }

    internal void Guard(Component c, Action<Component> callback, string name)
    {
        try { callback(c); }
        catch (Exception e) { ReportThrow(c, name, e); }
    }

    /// <summary>One line per throw; the first throw of each component type and callback also logs where it came from.</summary>
    internal void ReportThrow(Component c, string callback, Exception e)
    {
        Log.Error($"{c.Object.Name} ({c.GetType().Name}.{callback}) threw {e.GetType().Name}: {e.Message}");
        if (tracedThrows.Add((c.GetType(), callback)))
            Log.Error($"{c.GetType().Name}.{callback} trace (shown once): {e}");
    }

    public readonly struct BuildScope : IDisposable
    {
        readonly Engine engine;
        internal BuildScope(Engine engine) => this.engine = engine;
        public void Dispose() => engine.EndBuild();
    }
}
