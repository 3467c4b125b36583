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
/// The settings panel of the title and the main hall: the sound switch (the music and effects levels,
/// fullscreen and the font are on a second card beside it), the character choice (behind a note while
/// it is locked), the player's own options, the progress deletion with its tap-to-fill bar, and in the hall the way back to the player list. Both panels sit right under the
/// screen's controller object, which slides them in and out.
/// </summary>
internal static class SettingsPanel
{
    /// <summary>
    /// These become the layers' object names, and SlidingLayer builds its clip names from them,
    /// such as "Settings in" and "Deletion out".
    /// </summary>
    public const string Settings = "Settings";
    public const string Deletion = "Deletion";
    /// <summary>
    /// Horizontal distance from the resting place at zero, used as the start of the way in and the
    /// end of the way out so that both follow the same line.
    /// </summary>
    const float SlideFrom = 760f;

    /// <summary>The sliding layer and its settings card (for a screen that shows another card in the same layer), and the deletion panel's.</summary>
    public sealed record Built(SceneObject Layer, SceneObject Card, SceneObject DeletionLayer, SceneObject DeletionCard);

    /// <param name="close">What the panel's close button does besides asking for a refresh.</param>
    /// <param name="switchPlayer">"Ganti Pemain", on a screen that has no way of its own back to the player list.</param>
    public static Built Build(Engine e, GameAssets assets, SceneObject screen, Zy_SceneLoaderAnim loader, Zy_SaveManager save, Action close, Action? switchPlayer = null)
    {
        var pictures = assets.Pictures;
        var layer = ScreenKit.Layer(e, screen, Settings, shown: false);
        ScreenKit.ModalBlocker(e, layer);
        // Two cards side by side within the reference width, this one and the sound and screen card; the
        // shift is in a holder, since the sliding clip moves the card's own position.
        var holder = e.Group("CardHolder", layer, Place.Center(SoundAndScreenCard.Width, SoundAndScreenCard.Height, -(SoundAndScreenCard.Width + SoundAndScreenCard.Gap) / 2f));
        var card = ScreenKit.Card(e, pictures, holder, "Card", Place.Center(SoundAndScreenCard.Width, SoundAndScreenCard.Height));
        SoundAndScreenCard.Build(e, pictures, card);
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 40, 480, 56), "Pengaturan", 40f);

        ScreenKit.Text(e, card, "SoundCaption", Place.At(Anchor.TopLeft, 60, 128, 300, 64), "Suara", 30f, alignX: HorizontalAlign.Left);
        var sound = ScreenKit.IconButton(e, pictures, card, FrontNames.SoundButton, Place.At(Anchor.TopRight, -60, 118, 84, 84), Icon.SoundOn, null);
        var soundIcon = sound.Object.Add<Zy_SoundButtonHandler>(h =>
        {
            h.uiButton = sound;
            h.spriteModes = [pictures.IconButton(Icon.SoundOn), pictures.IconButton(Icon.SoundOff)];
        });
        sound.Clicked.Bind(save.ToggleSound);
        sound.Clicked.Bind(soundIcon.SyncButton);

        ScreenKit.Text(e, card, "GenderLocked", Place.At(Anchor.Top, 0, 230, 520, 110),
            "Pilihan karakter terbuka setelah semua departemen kamu mainkan minimal sekali.", 24f);
        var option = e.Panel(FrontNames.GenderOption, card, Place.At(Anchor.Top, 0, 222, 540, 130), Palette.Cream);
        ScreenKit.Text(e, option, "Caption", Place.At(Anchor.TopLeft, 20, 8, 500, 40), "Karakter", 30f, alignX: HorizontalAlign.Left);
        var male = ScreenKit.Button(e, pictures, option, FrontNames.GenderMale, Place.At(Anchor.BottomLeft, 10, -4, 250, 76), "Siswa", ButtonStyle.Primary, null);
        var female = ScreenKit.Button(e, pictures, option, FrontNames.GenderFemale, Place.At(Anchor.BottomRight, -10, -4, 250, 76), "Siswi", ButtonStyle.Primary, null);
        MarkWhenChosen(e, pictures, male);
        MarkWhenChosen(e, pictures, female);

        var menu = e.Create("SettingsMenu", screen);
        var settingMenu = menu.Add<Zy_SettingMenu>(m =>
        {
            m.saveManager = save;
            m.genderOption = option.Object;
            m.sceneLoaderAnim = loader;
            m.gendMale = male;
            m.gendFem = female;
        });
        male.Clicked.Bind(() => settingMenu.SetGend(1));
        female.Clicked.Bind(() => settingMenu.SetGend(2));

        PlayerOptionsRow.Build(e, pictures, card, menu);

        var (deletion, deletionCard) = BuildDeletion(e, pictures, screen, loader, save, menu);
        // The card's buttons share its last row, under the player's options: three in the hall, two on the title.
        var (width, step) = switchPlayer == null ? (260f, 280f) : (176f, 188f);
        var left = switchPlayer == null ? -step / 2f : -step;
        ScreenKit.Button(e, pictures, card, FrontNames.DeleteProgress, Place.At(Anchor.Bottom, left, -34, width, 80),
            "Hapus Progres", ButtonStyle.Danger, () => deletion.SetDelProg(true), 24f);
        if (switchPlayer != null)
            ScreenKit.Button(e, pictures, card, FrontNames.SwitchPlayer, Place.At(Anchor.Bottom, 0, -34, width, 80), "Ganti Pemain", ButtonStyle.Secondary, switchPlayer, 24f);
        ScreenKit.Button(e, pictures, card, FrontNames.CloseSettings, Place.At(Anchor.Bottom, left + (switchPlayer == null ? 1 : 2) * step, -34, width, 80), "Tutup",
            ButtonStyle.Secondary, () =>
        {
            close();
            settingMenu.RefreshScene();
        });
        return new Built(layer.Object, card.Object, deletionCard.Parent!, deletionCard);
    }

    /// <summary>The current choice keeps its full colour and carries a star, so it does not read as a disabled button.</summary>
    internal static void MarkWhenChosen(Engine e, PictureLibrary pictures, Button choice)
    {
        choice.DisabledTint = Rgba.White;
        var star = e.Picture("ChosenStar", choice, Place.At(Anchor.Left, 14, -4, 44, 44), pictures.Star(true), preserveAspect: true);
        star.BlocksPointer = false;
        choice.Object.Add<ChosenMark>(m =>
        {
            m.button = choice;
            m.mark = star.Object;
        });
    }

    static (Zy_ProgressDeletion Deletion, SceneObject Card) BuildDeletion(Engine e, PictureLibrary pictures, SceneObject screen, Zy_SceneLoaderAnim loader, Zy_SaveManager save, SceneObject menu)
    {
        var (layer, card) = ScreenKit.ModalCard(e, pictures, screen, Deletion, 720, 520);
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 40, 600, 56), "Hapus semua progres?", 38f, Palette.Danger.Darker(0.2f));
        ScreenKit.Text(e, card, "Warning", Place.At(Anchor.Top, 0, 104, 600, 120),
            "Karakter, bintang di setiap departemen, dan pengaturan suara akan hilang. Ketuk Hapus berkali-kali dengan cepat sampai bar penuh.", 24f);
        var (_, bar) = ScreenKit.ProgressBar(e, pictures, card, FrontNames.DeletionBar, Place.At(Anchor.Top, 0, 238, 560, 44));
        var deletion = menu.Add<Zy_ProgressDeletion>(d =>
        {
            d.delBar = bar;
            d.sceneLoader = loader;
            d.saveManager = save;
        });
        ScreenKit.Button(e, pictures, card, FrontNames.DeleteTap, Place.At(Anchor.Bottom, -150, -48, 260, 96), "Hapus", ButtonStyle.Danger, deletion.IncBar, 34f);
        ScreenKit.Button(e, pictures, card, "CancelDelete", Place.At(Anchor.Bottom, 150, -48, 260, 96), "Batal", ButtonStyle.Secondary,
            () => deletion.SetDelProg(false), 34f);
        return (deletion, card.Object);
    }

    /// <summary>The panel's card slides in from the right and out again, on the screen's bool <paramref name="openParameter"/>; the deletion panel pops up on <see cref="SettingsState.DeleteOpen"/>.</summary>
    /// <param name="otherCards">Further cards of the settings layer that slide with its own.</param>
    public static void AddLayers(AnimationController anim, Built panel, string openParameter, params SceneObject[] otherCards)
    {
        SlidingLayer(anim, "Settings panel", panel.Layer, openParameter, [panel.Card, .. otherCards]);
        SlidingLayer(anim, "Deletion panel", panel.DeletionLayer, SettingsState.DeleteOpen, [panel.DeletionCard]);
    }

    static void SlidingLayer(AnimationController anim, string layer, SceneObject shown, string parameter, SceneObject[] cards)
    {
        var path = ClipPath.Of(anim.Object, shown);
        var opening = Clip.Named(shown.Name + " in", 0.35f).Show(path).Fade(path, 0f, 1f);
        var closing = Clip.Named(shown.Name + " out", 0.3f).Fade(path, 1f, 0f).Hide(path, 0.3f);
        foreach (var card in cards)
        {
            var cardPath = ClipPath.Of(anim.Object, card);
            var home = card.Get<UiRect>()!.Position;
            opening.Move(cardPath, home + new Vector2(SlideFrom, 0), home, Ease.InOut);
            closing.To(cardPath, Property.RectPosition, home + new Vector2(SlideFrom, 0), Ease.InOut);
        }
        anim.Layer(layer)
            .State("Closed")
            .State("Opening", opening)
            .State("Closing", closing)
            .From("Closed").When(parameter, Is.True).GoTo("Opening")
            .From("Opening").When(parameter, Is.False).GoTo("Closing")
            .From("Closing").When(parameter, Is.True).GoTo("Opening");
    }
}
