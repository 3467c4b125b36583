using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Front;

/// <summary>
/// The settings' second card, beside the first and sliding with it: the music's and the effects'
/// levels, the fullscreen and reduced motion switches, the font in use, the text size and the 3D quality.
/// </summary>
internal static class SoundAndScreenCard
{
    public const float Width = 620f;
    public const float Height = 680f;
    /// <summary>Between the two cards, so they read as two.</summary>
    public const float Gap = 20f;
    const float CaptionSize = 30f;

    /// <summary>Places the card to the right of <paramref name="beside"/>, as its child, so whatever moves that card moves this one.</summary>
    public static void Build(Engine e, PictureLibrary pictures, Picture beside)
    {
        var card = ScreenKit.Card(e, pictures, beside, FrontNames.SoundAndScreen, Place.At(Anchor.TopRight, Width + Gap, 0f, Width, Height));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 28, 480, 56), "Suara & Tampilan", 40f);

        LevelRow(e, card, FrontNames.MusicVolume, "Musik", 96f, isMusic: true);
        LevelRow(e, card, FrontNames.EffectsVolume, "Efek", 164f, isMusic: false);

        var fullscreen = ToggleRow(e, card, FrontNames.Fullscreen, "Layar penuh (F11)", 232f);
        card.Object.Add<FullscreenSetting>(f => f.toggle = fullscreen);
        var motion = ToggleRow(e, card, FrontNames.ReducedMotion, "Kurangi gerakan", 300f);
        card.Object.Add<ReducedMotionSetting>(m => m.toggle = motion);

        var font = ScreenKit.Text(e, card, FrontNames.FontInUse, Place.At(Anchor.TopLeft, 60, 370, 480, 48), "", 26f, alignX: HorizontalAlign.Left);
        card.Object.Add<FontNameCaption>(c => c.caption = font);
        // Rows 68 apart and the two choices close under each other, so all fit a 720-pixel-high window.
        TextSizeRow.Build(e, pictures, card, 424f);
        StageQualityRow.Build(e, pictures, card, 424f + TextSizeRow.RowHeight);
    }

    /// <summary>A caption and a grey box that turns blue when on: a pale box on the cream card did not read as a switch.</summary>
    static Toggle ToggleRow(Engine e, Picture card, string name, string caption, float y)
    {
        Caption(e, card, name + "Caption", caption, y);
        var toggle = e.Toggle(name, card, Place.At(Anchor.TopRight, -60, y, 64, 64), isOn: false);
        toggle.Get<Picture>()!.Tint = ScreenKit.InkSoft;
        toggle.Checkmark!.Get<Picture>()!.Tint = Palette.Primary;
        return toggle;
    }

    static void LevelRow(Engine e, Picture card, string name, string caption, float y, bool isMusic)
    {
        Caption(e, card, name + "Caption", caption, y);
        var slider = e.Slider(name, card, Place.At(Anchor.TopLeft, 200, y + 16, 340, 32), 0f, 1f, 1f, handleWidth: 28f);
        slider.Get<Picture>()!.Tint = Palette.Sand;
        slider.FillRect!.Get<Picture>()!.Tint = Palette.Primary;
        slider.HandleRect!.Get<Picture>()!.Tint = Palette.Ink;
        card.Object.Add<SoundLevelSetting>(s =>
        {
            s.slider = slider;
            s.isMusic = isMusic;
        });
    }

    static void Caption(Engine e, Picture card, string name, string text, float y) =>
        ScreenKit.Text(e, card, name, Place.At(Anchor.TopLeft, 60, y, 300, 64), text, CaptionSize, alignX: HorizontalAlign.Left);
}
