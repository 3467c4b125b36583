/*
 * Builds the reward screen with the voucher ticket, the chosen department's badge and name, and
 * the dressed player beside the card. Build leaves badge and name empty and gives them to
 * Zy_BadgeSelector with one picture and one name per department. Two buttons set different UI
 * states on the loader, and the exits at the end turn these into the title or the hall.
 */
using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Ending;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Ending;

/// <summary>
/// The player's reward: the voucher, the chosen department's badge and the student wearing its kit.
/// Reached after the badges and from the hall's voucher. UIState 1 the title, 2 the hall.
/// </summary>
public static class VoucherScene
{
    const float EnterLength = 0.5f;

    public static void Build(Engine e, GameAssets assets)
    {
        var pictures = assets.Pictures;
        var frame = ScreenFrame.Open(e, "Voucher", pictures.CampusBackdrop(), assets.Sounds.EndingMusic, [assets.Sounds.Tap, assets.Sounds.Badge]);
        var (canvas, screen, loader, sound) = (frame.Canvas, frame.Screen, frame.Loader, frame.Sound);

        // The returned player and poses go unused, because this screen has no dialogue for the
        // player's poses to follow.
        PlayerCharacter.Build(e, pictures, canvas, Place.At(Anchor.Bottom, -420, -60, 250, 438), loader);
        var card = ScreenKit.Card(e, pictures, canvas, "Card", Place.Center(800, 620, 150, 0));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 30, 700, 56), "Voucher Penjelajah Teknik", 42f);
        RewardTicket.Build(e, pictures, card, Place.At(Anchor.TopLeft, 40, 110, 440, 220));
        var badge = e.Picture(VoucherNames.Badge, card, Place.At(Anchor.TopRight, -70, 104, 200, 200), null, preserveAspect: true);
        ScreenKit.Text(e, card, "ChosenCaption", Place.At(Anchor.TopRight, -40, 300, 260, 32), "Departemen pilihanmu", ScreenKit.SmallestText, Palette.InkSoft);
        var department = ScreenKit.Text(e, card, VoucherNames.Department, Place.At(Anchor.TopRight, -40, 332, 260, 44), "", 32f);
        ScreenKit.Text(e, card, "Note", Place.At(Anchor.Top, 0, 390, 720, 100),
            "Hadiahmu: lencana departemen pilihanmu dan perlengkapannya, yang kini dipakai karaktermu. Tunjukkan voucher ini kepada guru BK saat membahas rencana kuliahmu.",
            ScreenKit.SmallestText);
        // Picture and name are looked up in two separate lists, so both must follow the same
        // department order; otherwise a badge would stand above another department's name.
        screen.Add<Zy_BadgeSelector>(s =>
        {
            // Badge 0, the first of a department's set, stands for the whole department here.
            s.deptBadgeList = [.. Enumerable.Range(0, Departments.Count).Select(d => pictures.Badge(d, 0))];
            s.uiDeptBadge = badge;
            s.deptNameList = [.. assets.Content.AluJobList.deptList.Select(d => d.namaDept)];
            s.uiDeptName = department;
            s.soundLibrary = sound;
        });
        // The two buttons are 320 wide and centred 180 to either side of the middle, which leaves
        // a gap of 40 between them.
        ScreenKit.Button(e, pictures, card, VoucherNames.ToHall, Place.At(Anchor.Bottom, -180, -36, 320, 88), "Ke Aula Utama", ButtonStyle.Secondary,
            () => loader.SetUIState(VoucherState.ToHall), 28f);
        ScreenKit.Button(e, pictures, card, VoucherNames.ToTitle, Place.At(Anchor.Bottom, 180, -36, 320, 88), "Ke Layar Judul", ButtonStyle.Primary,
            () => loader.SetUIState(VoucherState.ToTitle), 28f);

        // Just the badge is scaled, from 0.6 to full size, so it stands out while the rest of the
        // screen enters. Each exit pairs with the button that sets its state.
        frame.Exits(frame.Enter(EnterLength).Scale(frame.PathOf(badge), Vector2.One * 0.6f, Vector2.One, Ease.InOut),
            Exit.To(VoucherState.ToTitle, SceneCatalog.Title),
            Exit.To(VoucherState.ToHall, SceneCatalog.MainHall));
    }
}
