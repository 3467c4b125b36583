using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Bench;

/// <summary>
/// One frame of a 300-widget screen (100 list entries of a picture, a button and a best-fit label)
/// with a drag of the list in progress and two running animation controllers.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBench
{
    Engine engine = null!;
    int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine(new EngineOptions { Seed = 1 });
        engine.Pointer.ScreenSize = new Vector2(1280, 720);
        engine.Scenes.Register("Bench", e =>
        {
            var canvas = e.Canvas("Canvas");
            e.Panel("Back", canvas, Place.Fill, Rgba.White);
            var list = e.ScrollView("List", canvas, Place.At(Anchor.TopLeft, 40, 40, 600, 640), horizontal: false, vertical: true, spacing: 6);
            for (var i = 0; i < 100; i++)
                e.Button("Entry" + i, list.Content!, Place.Center(0, 70), "Lulusan angkatan " + i).Caption()!.BestFit = true;
            var a = e.Panel("Badge", canvas, Place.At(Anchor.TopRight, -40, 40, 80, 80), Rgba.White).Object.Add<AnimationController>();
            a.Layer("Base").State("Pulse", Clip.Named("Pulse", 0.5f).Looping().Scale("", Vector2.One, Vector2.One * 1.2f));
            var b = e.Panel("Dial", canvas, Place.At(Anchor.TopRight, -40, 160, 80, 80), Rgba.White).Object.Add<AnimationController>(c => c.UsesRealTime = true);
            b.Layer("Base").State("Spin", Clip.Named("Spin", 2f).Looping().Tween("", Property.RectRotation, 0f, 360f));
        });
        engine.Scenes.Load("Bench");
        engine.Tick(1f / 60f);
        engine.Pointer.Press(new Vector2(340, 400));
        engine.Tick(1f / 60f);
        for (var i = 0; i < 120; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        // The held pointer sweeps up and down the list, so the drag moves every frame.
        var phase = frame++ % 120;
        var y = 400f + (phase < 60 ? -4f * phase : -4f * (120 - phase));
        engine.Pointer.MoveTo(new Vector2(340, y));
        engine.Tick(1f / 60f);
    }
}
