using Kampus.Game.Art.Pictures;
using Kampus.Game.Services;
using Kampus.Platform.Animation;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes;

/// <summary>
/// A screen that is not built yet: it says what will be there and offers the way on, so every
/// scene name of the game can be loaded and left from the first day.
/// </summary>
public static class PlaceholderScene
{
    static readonly Rgba Night = Rgba.FromHex("#1D2B4F");

    public sealed record Screen(string Title, string WhatComes, string ButtonText, string NextScene);

    public static Action<Engine> Builder(GameAssets assets, Screen screen, Func<SoundClip?> music) => engine => Build(engine, assets.Pictures, screen, music());

    static void Build(Engine e, PictureLibrary pictures, Screen screen, SoundClip? music)
    {
        var canvas = e.Canvas("Canvas").Object;
        var anim = canvas.Add<AnimationController>(a => a.Int("UIState"));
        var loader = canvas.Add<Zy_SceneLoaderAnim>(l => l.anim = anim);
        e.Panel("Backdrop", canvas, Place.Fill, Night);

        var card = ScreenKit.Card(e, pictures, canvas, "Card", Place.Center(860f, 440f));
        ScreenKit.Text(e, card, "Title", Place.At(Anchor.Top, 0f, 50f, 760f, 70f), screen.Title, 48f);
        ScreenKit.Text(e, card, "WhatComes", Place.At(Anchor.Top, 0f, 135f, 740f, 170f), screen.WhatComes, 28f, alignY: VerticalAlign.Top);
        ScreenKit.Button(e, pictures, card, "NextButton", Place.At(Anchor.Bottom, 0f, -80f, 340f, 80f).PivotAt(ScreenKit.Middle), screen.ButtonText,
            ButtonStyle.Primary, () => loader.LoadScene(screen.NextScene), 30f);

        SceneSound.Add(e, music);
    }
}
