using Kampus.Platform.Drawing;

namespace Kampus.Platform.Ui;

public enum FillMethod
{
    /// <summary>The whole picture, whatever the fill amount.</summary>
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>Where filling starts: the edge for horizontal and vertical fills, the start direction for radial ones.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>
/// A picture stretched over its rectangle, tinted; a missing picture draws the rectangle in the tint.
/// A fill cuts it to <see cref="FillAmount"/> of its width, height or a sweep around its centre.
/// </summary>
public sealed class Picture : UiWidget, IPointerArea
{
    float fillAmount = 1f;

    public VectorPicture? Sprite { get; set; }

    /// <summary>The authored colour.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Set by a button or other control to show its state; multiplies the tint.</summary>
    public Rgba StateTint { get; set; } = Rgba.White;

    /// <summary>Colour to draw with, before the fade groups' alpha (<see cref="UiRect.TreeAlpha"/>).</summary>
    public Rgba DrawColor => Tint * StateTint;

    public FillMethod Fill { get; set; }
    public FillOrigin FillOrigin { get; set; }

    /// <summary>For radial fills: the sweep runs clockwise from the origin.</summary>
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Fits the picture inside the rectangle with its own proportions, centred.</summary>
    public bool PreserveAspect { get; set; }

    public bool BlocksPointer { get; set; } = true;

    /// <summary>The part of the rectangle (in its own space) the picture is drawn into.</summary>
    public Area DrawArea()
    {
        var r = Rect.LocalRect;
        if (!PreserveAspect || Sprite == null || Sprite.Size.X <= 0f || Sprite.Size.Y <= 0f) return r;
        var scale = MathF.Min(r.Width / Sprite.Size.X, r.Height / Sprite.Size.Y);
        var size = Sprite.Size * scale;
        var min = r.Center - size * 0.5f;
        return new Area(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>For horizontal and vertical fills: the filled part of <see cref="DrawArea"/>.</summary>
    public Area FilledArea()
    {
        var a = DrawArea();
        var t = fillAmount;
        return (Fill, FillOrigin) switch
        {
            (FillMethod.Horizontal, FillOrigin.Right) => new Area(a.Right - a.Width * t, a.Y, a.Width * t, a.Height),
            (FillMethod.Horizontal, _) => a with { Width = a.Width * t },
            (FillMethod.Vertical, FillOrigin.Bottom) => new Area(a.X, a.Bottom - a.Height * t, a.Width, a.Height * t),
            (FillMethod.Vertical, _) => a with { Height = a.Height * t },
            _ => a,
        };
    }
}
