/*
 * Builds the screen that shows the three badges of the department the player chose. Build opens
 * the frame, lays out a card with three columns whose pictures and texts start empty, and hands
 * these to Zy_EndBadgeSYnc together with the entries that EntriesOf prepares for the departments.
 * The onward button sets a UI state on the loader, and the exit authored at the end ties that
 * state to the voucher scene.
 */
using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Ending;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Ending;

/// <summary>The chosen department's three badges, each named with a line on what it stands for. UIState 1 leaves for the voucher.</summary>
public static class BadgesScene
{
    const float EnterLength = 0.5f;
    const float ColumnWidth = 340f;

    public static void Build(Engine e, GameAssets assets)
    {
        var pictures = assets.Pictures;
        var frame = ScreenFrame.Open(e, "Badges", pictures.CampusBackdrop(), assets.Sounds.EndingMusic, [assets.Sounds.Tap]);
        var (canvas, screen, loader) = (frame.Canvas, frame.Screen, frame.Loader);

        var card = ScreenKit.Card(e, pictures, canvas, "Card", Place.Center(1180, 660));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 28, 1000, 44), "Lencana yang kamu raih di", 32f, Palette.InkSoft);
        var department = ScreenKit.Text(e, card, BadgesNames.Department, Place.At(Anchor.Top, 0, 74, 1000, 64), "", 50f);
        // The three arrays run in parallel: index i is the same column in each, and the component
        // receives them in that order.
        var badges = new Picture[3];
        var titles = new Label[3];
        var meanings = new Label[3];
        // Columns sit around the card's middle: (i - 1) * (340 + 24) gives x = -364, 0 and 364.
        // Together they take 1068 of the card's 1180 units, so a wider column or a fourth one
        // needs a new layout.
        for (var i = 0; i < badges.Length; i++)
        {
            // The column ends short of the button's focus ring, which stands out a little around it.
            var column = e.Group(BadgesNames.BadgePrefix + i, card, Place.At(Anchor.Top, (i - 1) * (ColumnWidth + 24), 160, ColumnWidth, 362));
            badges[i] = e.Picture("Picture", column, Place.At(Anchor.Top, 0, 0, 176, 176), null, preserveAspect: true);
            titles[i] = ScreenKit.Text(e, column, "Name", Place.At(Anchor.Top, 0, 184, ColumnWidth, 48), "", 32f);
            meanings[i] = ScreenKit.Text(e, column, "Meaning", Place.At(Anchor.Top, 0, 234, ColumnWidth - 20, 128), "", 24f, Palette.InkSoft,
                alignY: VerticalAlign.Top);
            meanings[i].LineSpacing = 1.15f;
        }
        // Each row of three reads as one: the names share a size, and so do the meanings.
        new TextSizeGroup(titles);
        new TextSizeGroup(meanings);
        screen.Add<Zy_EndBadgeSYnc>(s =>
        {
            s.deptList = EntriesOf(pictures, assets.Content);
            s.badgeHoster = badges;
            s.badgeTitle = titles;
            s.badgeMeaning = meanings;
            s.departmentName = department;
        });
        ScreenKit.Button(e, pictures, card, BadgesNames.Onward, Place.At(Anchor.Bottom, 0, -30, 340, 88), "Lihat voucher", ButtonStyle.Primary,
            () => loader.SetUIState(BadgesState.ToVoucher), 30f);

        // The card grows from 0.9 to its full size while the screen enters. The exit has to name
        // the same state as the onward button, or the button would lead nowhere.
        frame.Exits(frame.Enter(EnterLength).Scale(frame.PathOf(card), Vector2.One * 0.9f, Vector2.One, Ease.InOut),
            Exit.To(BadgesState.ToVoucher, SceneCatalog.Voucher));
    }

    /// <summary>
    /// Makes one entry per department, at the department's own index, so that a department number
    /// can pick its entry directly.
    /// </summary>
    static badgeEntry[] EntriesOf(PictureLibrary pictures, GameContent content)
    {
        var entries = new badgeEntry[Departments.Count];
        for (var d = 0; d < entries.Length; d++)
        {
            // Pictures are counted by Badges.PerDepartment, but names and meanings by the length
            // of this list. The content therefore needs one text per badge, in the order of the
            // pictures, to keep each name under its own badge.
            var texts = content.Badges[d].badges;
            entries[d] = new badgeEntry
            {
                badgeList = [.. Enumerable.Range(0, Badges.PerDepartment).Select(i => pictures.Badge(d, i))],
                badgeNames = [.. texts.Select(t => t.nama)],
                badgeMeanings = [.. texts.Select(t => t.arti)],
            };
        }
        return entries;
    }
}
