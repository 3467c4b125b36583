using Kampus.Platform.Core;

namespace Kampus.Desktop.Demo;

/// <summary>The window's own test scene: a lit 3D room under a canvas of widgets.</summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static void Register(Engine engine) => engine.Scenes.Register(Name, Build);

    static void Build(Engine engine)
    {
        DemoStage.Build(engine);
        DemoCanvas.Build(engine);
    }
}
