using System.Collections;
using Kampus.Platform.Audio;
using Kampus.Platform.Diagnostics;
using Kampus.Platform.Input;
using Kampus.Platform.Physics2D;
using Kampus.Platform.Scenes;
using Kampus.Platform.Storage;
using Kampus.Platform.Time;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Core;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Its callbacks run in this order:
/// 1. OnCreate: once, the first time its object is active in the hierarchy; in a scene build, after
///    the builder returns, so the builder's fields are set.
/// 2. OnEnabled: each time it becomes enabled while its object is active.
/// 3. OnFirstFrame: once, at the start of the next frame, before its first OnFrame.
/// 4. Each frame: OnFixedStep 0..n times, each step followed by OnContactBegin/OnContactEnd of its
///    object's 2D triggers; then pointer handlers and OnPointerRelease; OnFrame; its routines and
///    delayed calls; animation events; OnLateFrame.
/// 5. OnDisabled: when its object is deactivated, it is disabled, or before it is destroyed
///    (a trigger contact of a deactivated or destroyed trigger ends here too).
/// 6. OnDestroyed: last, at the end of the frame in which Destroy or Remove was asked, or when its scene unloads.
/// Routines stop when its object is deactivated or destroyed; delayed calls only with its destruction.
/// </summary>
public abstract class Component
{
    bool enabled = true;

    public SceneObject Object { get; internal set; } = null!;
    public Engine Engine => Object.Engine;
    public Clock Clock => Engine.Clock;
    public Pointer Pointer => Engine.Pointer;
    public TextInput TextInput => Engine.TextInput;
    public Display Display => Engine.Display;
    public Dice Dice => Engine.Dice;
    public SettingsStore Settings => Engine.Settings;
    public AudioSystem Audio => Engine.Audio;
    public Log Log => Engine.Log;
    public SceneManager Scenes => Engine.Scenes;
    public Transform Transform => Object.Transform;

    internal bool Created;
    internal bool Started;
    internal bool EnabledCallbackDone;
    internal bool Destroyed;
    internal CallbackSet Callbacks;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Object.OnComponentEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !Destroyed && Object.ActiveInHierarchy;

    /// <summary>True once the component has been removed or its object destroyed.</summary>
    public bool IsDestroyed => Destroyed;

    /// <summary>Removes this component alone at the end of the frame; its object and the object's other components stay.</summary>
    public void Remove() => Engine.QueueRemove(this);

    protected virtual void OnCreate() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnFirstFrame() { }
    protected virtual void OnFrame() { }
    protected virtual void OnFixedStep() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnContactBegin(Trigger2D other) { }
    protected virtual void OnContactEnd(Trigger2D other) { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }
    protected virtual void OnPointerRelease(PointerEvent e) { }

    internal void RunCreate() => OnCreate();
    internal void RunEnabled() => OnEnabled();
    internal void RunFirstFrame() => OnFirstFrame();
    internal void RunFrame() => OnFrame();
    internal void RunFixedStep() => OnFixedStep();
    internal void RunLateFrame() => OnLateFrame();
    internal void RunContactBegin(Trigger2D other) => OnContactBegin(other);
    internal void RunContactEnd(Trigger2D other) => OnContactEnd(other);
    internal void RunDisabled() => OnDisabled();
    internal void RunDestroyed() => OnDestroyed();
    internal void RunPointerRelease(PointerEvent e) => OnPointerRelease(e);

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Runs the routine to its first yield at once; the rest advances between frames.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine);
    public void StopRoutine(Routine? routine) => Engine.Routines.Stop(routine);
    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>Calls the public parameterless operation named <paramref name="operationName"/> after <paramref name="delay"/> seconds of game time.</summary>
    public void CallLater(string operationName, float delay) => Engine.Calls.Schedule(this, operationName, delay);
    public void CancelCalls(string? operationName = null) => Engine.Calls.Cancel(this, operationName);
    public bool IsCallPending(string operationName) => Engine.Calls.IsPending(this, operationName);
}
