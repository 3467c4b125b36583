using Kampus.Game.Services;
using Kampus.Platform.Animation;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes;

/// <summary>What fades when a screen comes in and goes.</summary>
internal enum ScreenFade
{
    /// <summary>The whole canvas, backdrop and all.</summary>
    Whole,
    /// <summary>A "Main" layer over the backdrop, which stays: the next screen has the same scenery.</summary>
    OverBackdrop,
    /// <summary>Nothing of the frame's: the screen names what its leave fades or covers.</summary>
    ByScreen,
}

/// <summary>One way out of a screen: on a screen state, load a scene, or the same scene afresh.</summary>
internal readonly record struct Exit(int State, string? Scene, string? From = null)
{
    public static Exit To(int state, string scene) => new(state, scene);

    /// <summary>Leaves into a fresh copy of the scene, after stored data it has read has changed.</summary>
    public static Exit Reload(int state) => new(state, null);

    /// <summary>Taken only from <paramref name="state"/>, where a screen reuses a state value on its way in.</summary>
    public Exit OnlyFrom(string state) => this with { From = state };

    public string StateName => Scene == null ? "Reload" : "To" + Scene;
}

/// <summary>How a screen goes: <see cref="Path"/> fades away, or, as a curtain, fades in over everything.</summary>
internal readonly record struct ScreenLeave(string Path, bool Covers, float Length = ScreenFrame.LeaveLength, Ease Ease = Ease.Linear)
{
    public static ScreenLeave Fading(string path, float length = ScreenFrame.LeaveLength) => new(path, false, length);

    /// <summary>A curtain (built hidden, at alpha 0) closes over the screen.</summary>
    public static ScreenLeave Covering(string path, Ease ease = Ease.Linear) => new(path, true, ScreenFrame.LeaveLength, ease);

    /// <summary>
    /// From its first frame a fading screen takes no taps, so nothing starts on the way out; the
    /// clip's end is where the next scene is loaded.
    /// </summary>
    public Clip Clip(string name) => Covers
        ? Platform.Animation.Clip.Named(name, Length).Show(Path).Fade(Path, 0f, 1f, Ease)
        : Platform.Animation.Clip.Named(name, Length).Set(Path, Property.Interactable, 0f, false).To(Path, Property.Alpha, 0f, Ease.InOut);
}

/// <summary>
/// What every screen opens with: its sound, a canvas whose controller declares the screen state
/// (<see cref="Zy_SceneLoaderAnim.UIState"/>) and whatever else the screen passes, the loader its
/// clips call, what fades, and the backdrop. <see cref="Exits(Clip, Exit[])"/> then writes the way
/// in and one fade-and-load state per way out, all of one length.
/// </summary>
internal sealed class ScreenFrame
{
    public const float LeaveLength = 0.5f;

    ScreenFrame(Canvas canvas, AnimationController anim, Zy_SceneLoaderAnim loader, Zy_SoundLibrary sound, UiParent content, string fadePath)
    {
        Canvas = canvas;
        Anim = anim;
        Loader = loader;
        Sound = sound;
        Content = content;
        FadePath = fadePath;
    }

    public Canvas Canvas { get; }
    public SceneObject Screen => Canvas.Object;
    public AnimationController Anim { get; }
    public Zy_SceneLoaderAnim Loader { get; }
    public Zy_SoundLibrary Sound { get; }
    /// <summary>Where the screen's widgets go: the canvas, or the layer that fades over the backdrop.</summary>
    public UiParent Content { get; }
    /// <summary>The path of what fades in and out ("" for the whole canvas).</summary>
    public string FadePath { get; }

    /// <param name="parameters">The controller's parameters besides the screen state.</param>
    public static ScreenFrame Open(Engine e, string name, VectorPicture? backdrop, SoundClip? music, SoundClip[] effects,
        Action<AnimationController>? parameters = null, ScreenFade fade = ScreenFade.Whole)
    {
        var sound = SceneSound.Add(e, music, effects);
        var canvas = e.Canvas(name);
        var screen = canvas.Object;
        var anim = screen.Add<AnimationController>(a =>
        {
            a.Int(Zy_SceneLoaderAnim.UIState);
            parameters?.Invoke(a);
        });
        var loader = screen.Add<Zy_SceneLoaderAnim>(l => l.anim = anim);
        if (fade == ScreenFade.Whole) screen.Add<FadeGroup>();
        if (backdrop != null) ScreenKit.Backdrop(e, canvas, backdrop);
        if (fade != ScreenFade.OverBackdrop) return new ScreenFrame(canvas, anim, loader, sound, canvas, "");
        var main = e.Fade("Main", canvas, Place.Fill);
        return new ScreenFrame(canvas, anim, loader, sound, main, ClipPath.Of(screen, main.Object));
    }

    /// <summary>The screen's main action: where the keyboard's and the pad's focus starts.</summary>
    public void FirstFocus(Component widget) => widget.Object.Add<Platform.Ui.FirstFocus>();

    public string PathOf(SceneObject target) => ClipPath.Of(Screen, target);

    public string PathOf(Component target) => ClipPath.Of(Screen, target.Object);

    /// <summary>The usual way in: what fades comes up from nothing; the screen adds its own tracks.</summary>
    public Clip Enter(float length) => Clip.Named("Enter", length).Fade(FadePath, 0f, 1f);

    /// <summary>The usual way out, at another length where a screen's own rhythm asks for it.</summary>
    public ScreenLeave Fading(float length = LeaveLength) => ScreenLeave.Fading(FadePath, length);

    public AnimationLayer Exits(Clip enter, params Exit[] exits) => Exits("Base", "Enter", enter, Fading(), exits);

    public AnimationLayer Exits(Clip enter, ScreenLeave leave, params Exit[] exits) => Exits("Base", "Enter", enter, leave, exits);

    /// <summary>
    /// On <paramref name="layerName"/>, the first state <paramref name="enterState"/> plays
    /// <paramref name="enter"/> (none for a screen that is simply there); each exit is taken from
    /// any state (or only from its <see cref="Exit.From"/>) and loads at the end of its leave.
    /// </summary>
    public AnimationLayer Exits(string layerName, string enterState, Clip? enter, ScreenLeave leave, params Exit[] exits)
    {
        var layer = Anim.Layer(layerName).State(enterState, enter);
        foreach (var exit in exits)
        {
            var clip = leave.Clip(exit.StateName);
            layer.State(exit.StateName, exit.Scene == null
                ? clip.Event(leave.Length, nameof(Zy_SceneLoaderAnim.ReloadScene))
                : clip.Event(leave.Length, nameof(Zy_SceneLoaderAnim.LoadScene), exit.Scene));
        }
        foreach (var exit in exits)
            (exit.From == null ? layer.FromAny() : layer.From(exit.From))
                .When(Zy_SceneLoaderAnim.UIState, Is.Equal(exit.State)).GoTo(exit.StateName);
        return layer;
    }
}
