using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Front;

/// <summary>
/// The title: the game's name over the campus, a start bar the player fills by tapping anywhere,
/// the settings, and the way into the classic mode. The full bar picks the next screen and the
/// title's controller fades out into it.
/// </summary>
public static class TitleScene
{
    const float BarWidth = 560f;
    const float BarHeight = 44f;

    public static void Build(Engine e, GameAssets assets)
    {
        var save = e.Create("SaveManager").Add<Zy_SaveManager>();
        var pictures = assets.Pictures;
        var frame = ScreenFrame.Open(e, "Title", pictures.CampusBackdrop(), assets.Sounds.TitleMusic, [assets.Sounds.Tap],
            a => a.Bool(TitleState.SettingOpen).Bool(SettingsState.DeleteOpen).Bool(QuitQuestion.OpenParameter), ScreenFade.OverBackdrop);
        var (screen, anim, loader, main) = (frame.Screen, frame.Anim, frame.Loader, frame.Content);
        var tapArea = e.Button(FrontNames.TapArea, main, Place.Fill, "", color: Rgba.Transparent);
        var plate = e.Picture("Plate", main, Place.At(Anchor.Top, 0, 40, 720, 260), pictures.TitlePlate());
        // The name and the subtitle are the plate's, so they come down with it on the way in.
        ScreenKit.Text(e, plate, "GameName", Place.At(Anchor.Top, 0, 84, 560, 96), "KAMPUS", 84f);
        ScreenKit.Text(e, plate, "Subtitle", Place.At(Anchor.Top, 0, 170, 560, 40), "Jelajahi tujuh departemen Fakultas Teknik", 24f, Palette.InkSoft);

        var start = e.Group("StartBar", main, Place.At(Anchor.Bottom, 0, -70, 640, 150));
        var hint = e.Panel("HintBox", start, Place.At(Anchor.Top, 0, 0, 640, 64), Palette.Navy.WithAlpha(0.9f));
        hint.BlocksPointer = false;
        ScreenKit.Text(e, hint, "Hint", Place.Fill.Inset(16, 4, 16, 4), "Ketuk layar berkali-kali dengan cepat untuk mulai", ScreenKit.BodySize, Palette.Paper);
        var (barFrame, fill) = ScreenKit.ProgressBar(e, pictures, start, "Bar", Place.At(Anchor.Bottom, 0, -20, BarWidth, BarHeight));
        var bar = barFrame.Object.Add<Slider>(s => s.Interactable = false);
        bar.ValueChanged.Bind(v => fill.FillAmount = v);

        var title = screen.Add<Zy_TitleScreen>(t => { t.anim = anim; t.clearSlider = bar; });
        tapArea.Clicked.Bind(title.ClickUp);
        frame.FirstFocus(tapArea);
        ScreenKit.IconButton(e, pictures, main, FrontNames.SettingsButton, Place.At(Anchor.TopRight, -28, 28, 88, 88), Icon.Settings, () => title.SetSettingActive(true));
        PlayerSwitch(e, pictures, main, loader);
        ScreenKit.Button(e, pictures, main, FrontNames.LegacyButton, Place.At(Anchor.BottomLeft, 28, -28, 270, 76), "Mode Klasik", ButtonStyle.Secondary,
            () => loader.SetUIState(TitleState.ToLegacy), 26f);
        // The version in the corner, so a teacher reporting a problem can say which build it was.
        // On a plate of its own: the grass behind the corner is too light for white text.
        var versionPlate = e.Panel(FrontNames.VersionPlate, main, Place.At(Anchor.BottomRight, -20, -14, 150, 40), Palette.Navy.WithAlpha(0.9f));
        versionPlate.BlocksPointer = false;
        ScreenKit.Text(e, versionPlate, FrontNames.Version, Place.Fill.Inset(10, 2, 10, 2), "v" + GameInfo.Version, ScreenKit.SmallestText, Palette.Paper);

        var settings = SettingsPanel.Build(e, assets, screen, loader, save, () => title.SetSettingActive(false));
        AuthorController(frame, frame.PathOf(plate), frame.PathOf(start), frame.PathOf(hint));
        SettingsPanel.AddLayers(anim, settings, TitleState.SettingOpen);
        // The back key quits from the title, after asking.
        var quit = QuitQuestionPanel.Build(e, pictures, frame.Canvas, screen, loader, anim);
        screen.Add<Zy_ApplicationMaster>(m => m.question = quit);
    }

    /// <summary>The title comes in, then waits; each way on fades it out and loads its scene at the end.</summary>
    static void AuthorController(ScreenFrame frame, string plate, string startBar, string hint)
    {
        frame.Exits(frame.Enter(0.8f)
                .Move(plate, new Vector2(0, -300), new Vector2(0, 40), Ease.InOut)
                .Move(startBar, new Vector2(0, 200), new Vector2(0, -70), Ease.InOut),
            Exit.To(TitleState.ToIntro, SceneCatalog.Intro),
            Exit.To(TitleState.ToHall, SceneCatalog.MainHall),
            Exit.To(TitleState.ToEnding, SceneCatalog.Ending),
            Exit.To(TitleState.ToLegacy, SceneCatalog.Legacy),
            Exit.To(TitleState.ToPlayers, SceneCatalog.Players),
            Exit.Reload(SettingsState.Reload))
            .State("Waiting", Clip.Named("HintPulse", 1.6f).Looping()
                .Key(hint, Property.RectScale, 0f, Vector2.One)
                .Key(hint, Property.RectScale, 0.8f, Vector2.One * 1.04f, Ease.InOut)
                .Key(hint, Property.RectScale, 1.6f, Vector2.One, Ease.InOut))
            .From("Enter").ExitAt(1f).GoTo("Waiting");
    }

    /// <summary>Who is playing, and the way back to the player choice for the next student at a shared computer.</summary>
    static void PlayerSwitch(Engine e, PictureLibrary pictures, UiParent main, Zy_SceneLoaderAnim loader)
    {
        var name = e.Profiles.Current?.Name;
        if (name != null)
        {
            var tag = e.Panel("PlayerTag", main, Place.At(Anchor.TopLeft, 28, 28, 236, 68), Palette.Navy.WithAlpha(0.9f));
            tag.BlocksPointer = false;
            ScreenKit.Text(e, tag, FrontNames.PlayerName, Place.Fill.Inset(12, 2, 12, 2), "Pemain: " + name, 22f, Palette.Paper);
        }
        // Narrow enough to stay left of the title plate.
        ScreenKit.Button(e, pictures, main, FrontNames.SwitchPlayerButton, Place.At(Anchor.TopLeft, 28, 108, 236, 72), "Ganti Pemain", ButtonStyle.Secondary,
            () => loader.SetUIState(TitleState.ToPlayers), 26f);
    }
}
