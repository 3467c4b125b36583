using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Animation;

/// <summary>Properties of UI objects: their rectangle and the widgets on them.</summary>
public static partial class Property
{
    public static readonly PropertyBinder<Vector2> RectPosition = OnComponent<UiRect, Vector2>("rectangle position",
        r => () => r.Position, r => v => r.Position = v, Vector2.Lerp, moves: true);

    /// <summary>The rectangle's size delta (its size when both anchors are at one point).</summary>
    public static readonly PropertyBinder<Vector2> RectSize = OnComponent<UiRect, Vector2>("rectangle size",
        r => () => r.SizeOffset, r => v => r.SizeOffset = v, Vector2.Lerp);

    public static readonly PropertyBinder<Vector2> RectScale = OnComponent<UiRect, Vector2>("rectangle scale",
        r => () => r.Scale, r => v => r.Scale = v, Vector2.Lerp, moves: true);

    /// <summary>Degrees, clockwise on screen.</summary>
    public static readonly PropertyBinder<float> RectRotation = OnComponent<UiRect, float>("rectangle rotation",
        r => () => r.Rotation, r => v => r.Rotation = v, Lerp, moves: true);

    /// <summary>The alpha of the object's fade group.</summary>
    public static readonly PropertyBinder<float> Alpha = OnComponent<FadeGroup, float>("fade alpha",
        g => () => g.Alpha, g => v => g.Alpha = v, Lerp);

    /// <summary>Whether the controls under the object's fade group take the pointer; always stepped.</summary>
    public static readonly PropertyBinder<bool> Interactable = OnComponent<FadeGroup, bool>("fade interactable",
        g => () => g.Interactable, g => v => g.Interactable = v, static (a, b, t) => t >= 1f ? b : a);

    public static readonly PropertyBinder<float> FillAmount = OnComponent<Picture, float>("fill amount",
        p => () => p.FillAmount, p => v => p.FillAmount = v, Lerp);

    public static readonly PropertyBinder<Rgba> Tint = OnComponent<Picture, Rgba>("picture tint",
        p => () => p.Tint, p => v => p.Tint = v, Rgba.Lerp);

    public static readonly PropertyBinder<float> FontSize = OnComponent<Label, float>("font size",
        l => () => l.FontSize, l => v => l.FontSize = v, Lerp);

    public static readonly PropertyBinder<Rgba> TextColor = OnComponent<Label, Rgba>("text colour",
        l => () => l.Color, l => v => l.Color = v, Rgba.Lerp);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>A property of a component of type <typeparamref name="TComponent"/> on the target object.</summary>
    static PropertyBinder<T> OnComponent<TComponent, T>(string name, Func<TComponent, Func<T>> get, Func<TComponent, Action<T>> set, Func<T, T, float, T> blend, bool moves = false)
        where TComponent : Component =>
        new(name, o => o.Get<TComponent>() is { } c ? new Binding<T>(get(c), set(c)) : null, blend, moves);
}
