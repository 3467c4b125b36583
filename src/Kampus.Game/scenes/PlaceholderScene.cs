using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Services;
using Kampus.Platform.Animation;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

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
        var canvas = e.Create("Canvas");
        canvas.Add<Canvas>();
        var anim = canvas.Add<AnimationController>(a => a.Int("UIState"));
        var loader = canvas.Add<Zy_SceneLoaderAnim>(l => l.anim = anim);
        SessionUi.Fill(SessionUi.Cover(e, canvas, "Backdrop"), Night);

        var card = SessionUi.Box(e, canvas, "Card", Half, new Vector2(860f, 440f));
        SessionUi.Fill(card, Rgba.White, pictures.Panel(PanelStyle.Light, 860, 440));
        SessionUi.Text(SessionUi.Box(e, card, "Title", new Vector2(0.5f, 0f), new Vector2(760f, 70f), new Vector2(0f, 50f)), screen.Title, 48f, SessionUi.Ink);
        var whatComes = SessionUi.Text(SessionUi.Box(e, card, "WhatComes", new Vector2(0.5f, 0f), new Vector2(740f, 170f), new Vector2(0f, 135f)), screen.WhatComes, 28f, SessionUi.Ink);
        whatComes.AlignY = VerticalAlign.Top;
        SessionUi.TapButton(e, pictures, card, "NextButton", screen.ButtonText, new Vector2(0.5f, 1f), new Vector2(340f, 80f), new Vector2(0f, -80f),
            ButtonStyle.Primary, () => loader.LoadScene(screen.NextScene));

        SceneSound.Add(e, music);
    }

    static readonly Vector2 Half = new(0.5f, 0.5f);
}
