using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Alumni;
using Kampus.Game.State;
using Kampus.Game.Ui;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Alumni;

/// <summary>
/// The alumni-and-careers list: a page of every department's alumni and a page of every
/// department's career prospects side by side, turned by a swipe or a tab; an entry opens on its
/// own (state 2), and the back button or key returns to the hall (state 1).
/// </summary>
public static partial class AluJobListScene
{
    public const float PageWidth = 1200f;
    const float EnterLength = 0.3f;
    // The alumni pages are quick to leave: the player goes back and forth between the list and an entry.
    const float LeaveLength = 0.4f;
    const float TabWidth = 270f;
    const float TabHeight = 72f;

    public static void Build(Engine e, GameAssets assets)
    {
        var pictures = assets.Pictures;
        var content = assets.Content.AluJobList;
        var frame = ScreenFrame.Open(e, "AluJobList", pictures.HallBackdrop(), assets.Sounds.HallMusic, [assets.Sounds.Tap, assets.Sounds.PanelOpen]);
        var canvas = frame.Canvas;
        var bar = ScreenKit.TopBar(e, canvas);
        var heading = ScreenKit.Text(e, bar, AluJobListNames.Heading, Place.At(Anchor.Left, 250, 0, 560, 64), "", 40f, Palette.Paper, HorizontalAlign.Left);

        // The two pages are one page wide: the career page lies past the content's right edge, a page width away.
        var pagesPlace = new Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), new Vector2(PageWidth, -ScreenKit.TopBarHeight - 36f), new Vector2(0f, ScreenKit.TopBarHeight + 18f));
        var view = e.Panel(AluJobListNames.Pages, canvas, pagesPlace, Rgba.Transparent);
        var viewport = e.Group("Viewport", view, Place.Fill);
        viewport.Object.Add<Mask>();
        var pages = e.Group("Content", viewport, new Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(PageWidth, 0f), Vector2.Zero));
        var scroll = view.Object.Add<ScrollView>(s =>
        {
            s.Viewport = viewport;
            s.Content = pages;
            s.Horizontal = true;
            s.Vertical = false;
            // The snapper keeps the pages in place; the view's own bounds would fight it.
            s.Movement = ScrollMovement.Free;
        });
        var alumniList = Page(e, pages, AluJobListNames.AlumniList, 0f);
        var careerList = Page(e, pages, AluJobListNames.CareerList, PageWidth);
        var snapper = view.Object.Add<Zy_ScrollContentSnapper>(s =>
        {
            s.scroll = scroll;
            s.toBeSnapped = pages;
            s.toRefresh = [alumniList.Content!, careerList.Content!];
            s.sceneLoader = frame.Loader;
            s.topText = heading;
        });
        AlumniEntries(e, pictures, alumniList, content, snapper);
        CareerEntries(e, pictures, careerList, content, snapper);

        ScreenKit.Button(e, pictures, bar, AluJobListNames.Back, Place.At(Anchor.Left, 24, 0, 200, 72), "Kembali", ButtonStyle.Secondary, snapper.ReturnToMain, 26f);
        var tabs = e.Group("Tabs", bar, Place.At(Anchor.Right, -24, 0, TabWidth * 2 + 16, 76));
        var alumniTab = ScreenKit.Button(e, pictures, tabs, AluJobListNames.AlumniTab, Place.At(Anchor.Left, 0, 0, TabWidth, TabHeight), AluJobHeading.Alumni,
            ButtonStyle.Accent, () => snapper.TurnTo(true), 26f);
        var careersTab = ScreenKit.Button(e, pictures, tabs, AluJobListNames.CareersTab, Place.At(Anchor.Right, 0, 0, TabWidth, TabHeight), AluJobHeading.Careers,
            ButtonStyle.Secondary, () => snapper.TurnTo(false), 26f);
        tabs.Object.Add<PageTabs>(t =>
        {
            t.snapper = snapper;
            t.alumniTab = alumniTab;
            t.careersTab = careersTab;
            t.activePlate = pictures.Button(ButtonStyle.Accent, (int)TabWidth, (int)TabHeight);
            t.idlePlate = pictures.Button(ButtonStyle.Secondary, (int)TabWidth, (int)TabHeight);
        });

        frame.Exits(frame.Enter(EnterLength), frame.Fading(LeaveLength),
            Exit.To(ListState.ToHall, SceneCatalog.MainHall).OnlyFrom("Enter"),
            Exit.To(ListState.ToSolo, SceneCatalog.AluJobSolo).OnlyFrom("Enter"));
    }

    /// <summary>One page: a vertical list that hands a sideways swipe to the pages around it.</summary>
    static ScrollViewEx Page(Engine e, UiRect pages, string name, float x)
    {
        var page = e.Group(name + "Page", pages, new Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(PageWidth, 0f), new Vector2(x, 0f)));
        return e.ScrollView<ScrollViewEx>(name, page, Place.Fill.Inset(20, 0, 20, 0), horizontal: false, vertical: true,
            spacing: 12f, padding: new Padding(0, 8, 0, 24));
    }
}
