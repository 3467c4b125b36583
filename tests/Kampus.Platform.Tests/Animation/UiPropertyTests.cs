/*
 * Checks that clips can animate UI widgets as well as transforms. Each row of Properties pairs a
 * function that adds one track with a function that reads the property back. The shared test adds
 * the widgets, plays the one-second clip for half its length and compares the rounded values. A
 * last test covers an object that lacks the widget a track needs.
 */
using System.Numerics;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Tests.Animation;

public class UiPropertyTests
{
    static readonly Rgba Red = new(255, 0, 0);
    /// <summary>
    /// Has alpha 0, so blending with the opaque Red exercises the alpha channel too: 255 to 0 gives
    /// 127.5 halfway, expected as 128.
    /// </summary>
    static readonly Rgba Blue = new(0, 0, 255, 0);

    /// <summary>
    /// Rows read from Panel, and the text rows step down to its first child, Title. The expected
    /// value must have the same type as the one read, since both are compared as objects.
    /// </summary>
    public static TheoryData<string, Func<Clip, Clip>, Func<SceneObject, object>, object> Properties => new()
    {
        { "rectangle position", c => c.Move("Panel", Vector2.Zero, new Vector2(100, -50)), p => p.Get<UiRect>()!.Position, new Vector2(50, -25) },
        { "size", c => c.Resize("Panel", new Vector2(100, 100), new Vector2(300, 200)), p => p.Get<UiRect>()!.SizeOffset, new Vector2(200, 150) },
        { "rect scale", c => c.Scale("Panel", Vector2.Zero, Vector2.One), p => p.Get<UiRect>()!.Scale, new Vector2(0.5f, 0.5f) },
        { "rect rotation", c => c.Tween("Panel", Property.RectRotation, 0f, 90f), p => p.Get<UiRect>()!.Rotation, 45f },
        { "alpha", c => c.Fade("Panel", 0f, 1f), p => p.Get<FadeGroup>()!.Alpha, 0.5f },
        { "fill", c => c.Fill("Panel", 1f, 0f), p => p.Get<Picture>()!.FillAmount, 0.5f },
        { "tint", c => c.Tint("Panel", Red, Blue), p => p.Get<Picture>()!.Tint, new Rgba(128, 0, 128, 128) },
        { "font size", c => c.Tween("Panel/Title", Property.FontSize, 20f, 40f), p => p.GetChild(0).Get<Label>()!.FontSize, 30f },
        { "text colour", c => c.Tween("Panel/Title", Property.TextColor, Red, Blue), p => p.GetChild(0).Get<Label>()!.Color, new Rgba(128, 0, 128, 128) },
    };

    [Theory]
    [MemberData(nameof(Properties))]
    public void Ui_properties_animate_halfway_in_half_the_clip(string what, Func<Clip, Clip> author, Func<SceneObject, object> read, object expected)
    {
        var rig = AnimationRig.Build(a =>
        {
            // The rig variable is not assigned until Build returns, so Panel is reached through
            // the controller's object. The widgets are added here so that they exist before the
            // state first plays.
            var panel = a.Object.GetChild(0);
            panel.Add<UiRect>();
            panel.Add<FadeGroup>();
            panel.Add<Picture>();
            panel.GetChild(0).Add<Label>();
            a.Layer("Base").State("Play", author(Clip.Named(what, 1f)));
        });
        rig.Engine.Run(30);
        Assert.Equal(Round(expected), Round(read(rig.Panel)));
    }

    /// <summary>
    /// Rounds floats and vectors to three decimals to absorb the error of summed frame times. Other
    /// values, such as colours, are compared exactly.
    /// </summary>
    static object Round(object value) => value switch
    {
        float f => MathF.Round(f, 3),
        Vector2 v => new Vector2(MathF.Round(v.X, 3), MathF.Round(v.Y, 3)),
        _ => value,
    };

    [Fact]
    public void A_ui_property_on_an_object_without_its_widget_is_reported()
    {
        // The rig's objects carry no widgets by default, so the fade track finds its target object
        // but not the property.
        var rig = AnimationRig.Build(a => a.Layer("Base").State("Play", Clip.Named("Dim", 1f).Fade("Panel", 1f, 0f)));
        rig.Engine.Run(3);
        Assert.True(rig.Engine.Log.Contains("Screen: clip 'Dim' animates fade alpha of 'Panel', which that object does not have"));
    }
}
