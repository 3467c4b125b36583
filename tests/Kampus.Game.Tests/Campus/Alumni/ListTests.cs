/*
 * Tests the two-page list of alumni and careers: scrolling, page turns, what is remembered between
 * visits, and which entry a tap opens. Input goes through the engine's pointer in screen
 * coordinates, and a Tick lets the scene react before anything is asserted. List offsets and the
 * pages' offset are both zero or negative, growing more negative further down or towards the
 * careers page. The remembered positions and the chosen entry live in static fields of
 * Zy_TempPlayerProgress, so they outlast a scene change.
 */
using System.Numerics;
using Kampus.Game.Campus.Alumni;
using Kampus.Game.Scenes.Alumni;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Scenes;
using Kampus.Game.State;
using Kampus.Game.Tests.Campus.Front;
using Kampus.Game.Ui;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Campus.Alumni;

public class ListTests
{
    static AluJobList Content => GameHarness.SharedAssets.Content.AluJobList;

    /// <summary>
    /// Reads the vertical offset of the scrolled content, not of the view itself: 0 at the top and
    /// negative further down.
    /// </summary>
    static float ListY(GameHarness game, string list) => game.Object(list).Get<ScrollView>()!.Content!.Position.Y;

    /// <summary>
    /// Horizontal offset of the strip holding both pages: 0 shows the alumni, minus one page width
    /// the careers.
    /// </summary>
    static float PagesX(GameHarness game) => game.Single<Zy_ScrollContentSnapper>().toBeSnapped.Position.X;

    /// <summary>Turns the wheel over the middle of a list, as a player reading down it.</summary>
    static void Wheel(GameHarness game, string list, float notches)
    {
        // The wheel acts on what lies under the pointer, so the pointer is first moved to the
        // list's centre, converted from canvas to screen coordinates. The list has to be on the
        // visible page for this to reach it.
        var rect = game.Object(list).Get<UiRect>()!;
        game.Engine.Pointer.MoveTo(rect.Canvas!.CanvasToScreen(rect.WorldRect.Center));
        game.Engine.Pointer.Scroll(notches);
        game.Tick();
    }

    [Fact]
    public void A_first_visit_opens_the_alumni_page_at_the_top_of_both_lists()
    {
        using var game = GameHarness.WithGameScenes();
        var snapper = game.OpenList();

        Assert.Equal(AluJobHeading.Alumni, game.Text(AluJobListNames.Heading));
        Assert.Equal(0f, snapper.snapPosition);
        Assert.Equal(0f, PagesX(game));
        Assert.Equal((0f, 0f), (ListY(game, AluJobListNames.AlumniList), ListY(game, AluJobListNames.CareerList)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_stops_at_its_top()
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenList();

        // One notch moves the list by 80 units, so -3 notches give -240. Ten notches back would
        // reach 560, but the offset stops at 0.
        Wheel(game, AluJobListNames.AlumniList, -3f);
        Assert.Equal(-240f, ListY(game, AluJobListNames.AlumniList));
        Wheel(game, AluJobListNames.AlumniList, 10f);
        Assert.Equal(0f, ListY(game, AluJobListNames.AlumniList));
        // The other list must not move along with the one under the pointer.
        Assert.Equal(0f, ListY(game, AluJobListNames.CareerList));
    }

    [Fact]
    public void A_career_entry_opened_and_left_brings_back_the_career_page_and_both_positions()
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenList();
        // The two lists get different offsets, -5 × 80 = -400 and -2 × 80 = -160, so swapped or
        // shared positions would fail the comparison after the return.
        Wheel(game, AluJobListNames.AlumniList, -5f);
        game.TurnToCareers();
        Wheel(game, AluJobListNames.CareerList, -2f);
        var positions = (ListY(game, AluJobListNames.AlumniList), ListY(game, AluJobListNames.CareerList));
        Assert.Equal((-400f, -160f), positions);

        game.VisitAndReturn(AluJobListNames.Career(3));

        Assert.Equal(AluJobHeading.Careers, game.Text(AluJobListNames.Heading));
        Assert.Equal(-AluJobListScene.PageWidth, PagesX(game));
        Assert.Equal(positions, (ListY(game, AluJobListNames.AlumniList), ListY(game, AluJobListNames.CareerList)));
        Assert.True(game.Engine.Log.Contains("Called reeee"));
    }

    [Fact]
    public void Leaving_for_the_hall_clears_the_positions_but_keeps_the_page_of_the_last_entry()
    {
        using var game = GameHarness.WithGameScenes();
        game.Settings.SetInt(SettingsKeys.hasSeenReceptionist, 1);
        game.OpenList();
        game.TurnToCareers();
        // The entry has to be scrolled into reach first, because a tap lands at a screen position.
        game.ScrollTo(AluJobListNames.CareerList, AluJobListNames.Career(5));
        game.VisitAndReturn(AluJobListNames.Career(5));

        game.Tap(AluJobListNames.Back);
        game.RunUntilScene(SceneCatalog.MainHall);
        // Going back to the hall resets both stored offsets, unlike a visit to an entry, which
        // brings them back.
        Assert.Equal((0f, 0f), (Zy_TempPlayerProgress.scrollY1, Zy_TempPlayerProgress.scrollY2));
        game.RunSeconds(0.5f);
        game.Tap(FrontNames.AlumniButton);
        game.RunUntilScene(SceneCatalog.AluJobList);
        game.Tick();

        // The page survives the trip through the hall while the offsets don't: the careers page
        // opens again, with both lists at the top.
        Assert.Equal(AluJobHeading.Careers, game.Text(AluJobListNames.Heading));
        Assert.Equal((0f, 0f), (ListY(game, AluJobListNames.AlumniList), ListY(game, AluJobListNames.CareerList)));
    }

    [Fact]
    public void Holding_the_back_key_leaves_the_list_for_the_hall()
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenList();
        Wheel(game, AluJobListNames.AlumniList, -2f);

        // The key stays down until the hall is reached. The wheel moved the alumni list
        // beforehand, so the zero asserted below comes from a reset and not from an untouched
        // list.
        game.Engine.Pointer.SetBackKey(true);
        game.RunUntilScene(SceneCatalog.MainHall);

        Assert.Equal(0f, Zy_TempPlayerProgress.scrollY1);
    }

    /// <summary>
    /// With pages 1000 wide, a fifth is 200. From the alumni page at 0, a release at -200 falls
    /// back to 0 and one at -201 goes on to -1000. From the careers page at -1000, -800 is exactly
    /// a fifth away and falls back, while -799 turns to 0.
    /// </summary>
    [Theory]
    [InlineData(true, -199f, 0f)]
    [InlineData(true, -200f, 0f)]
    [InlineData(true, -201f, -1000f)]
    [InlineData(false, -801f, -1000f)]
    [InlineData(false, -800f, -1000f)]
    [InlineData(false, -799f, 0f)]
    public void A_release_turns_the_page_only_past_a_fifth_of_its_width_and_not_at_exactly_a_fifth(bool onAlumni, float releasedAt, float target)
    {
        using var game = GameHarness.WithGameScenes();
        var snapper = game.OpenList();
        var pages = snapper.toBeSnapped;
        // A round width puts the threshold on whole numbers, so the cases can sit exactly on it
        // and one unit to either side.
        pages.SizeOffset = pages.SizeOffset with { X = 1000f };
        // SnapTo picks the starting page and JumpToSnapPoint places the strip there at once, so no
        // glide from the setup blends into the measured positions.
        snapper.SnapTo(onAlumni);
        snapper.JumpToSnapPoint();

        // Held down on the heading, the pages stay where a drag left them.
        var heading = game.Object(AluJobListNames.Heading).Get<UiRect>()!;
        var at = heading.Canvas!.CanvasToScreen(heading.WorldRect.Center);
        game.Engine.Pointer.Press(at);
        game.Tick();
        pages.Position = new Vector2(releasedAt, 0f);
        game.Tick();
        Assert.Equal(releasedAt, pages.Position.X);
        // A leftover speed is planted before the release: the snap has to clear it, or the scroll
        // would go on pushing the strip away from its target.
        snapper.scroll.Velocity = new Vector2(-500f, 0f);
        game.Engine.Pointer.Release(at);
        game.Tick();

        Assert.Equal(target, snapper.snapPosition);
        Assert.Equal(target == 0f ? AluJobHeading.Alumni : AluJobHeading.Careers, game.Text(AluJobListNames.Heading));
        Assert.Equal(Vector2.Zero, snapper.scroll.Velocity);
        // Each tick covers half of the remaining distance. Released at -201 with target -1000, the
        // strip stands at -600.5 after one tick and at -800.25 after the next.
        Assert.Equal((releasedAt + target) * 0.5f, pages.Position.X);
        game.Tick();
        Assert.Equal(((releasedAt + target) * 0.5f + target) * 0.5f, pages.Position.X);
    }

    [Fact]
    public void A_sideways_drag_that_starts_on_an_alumni_entry_turns_the_page_and_opens_nothing()
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenList();
        // The drag starts on an entry inside the alumni list, where list, pages and entry could
        // all respond to the same press.
        var entry = game.Object(AluJobListNames.Alumnus(0, 1)).Get<UiRect>()!;
        var start = entry.Canvas!.CanvasToScreen(entry.WorldRect.Center);
        var pointer = game.Engine.Pointer;

        pointer.Press(start);
        game.Tick();
        for (var step = 1; step <= 10; step++)
        {
            // Repeated presses at new points move the held pointer. Ten steps of (-40, 4) add up
            // to (-400, 40), so the path is clearly sideways but not perfectly level.
            pointer.Press(start + new Vector2(-40f * step, 4f * step));
            game.Tick();
        }
        // The 40 units of vertical drift must not scroll the list, since the whole drag belongs to
        // the pages.
        Assert.Equal(0f, ListY(game, AluJobListNames.AlumniList));
        Assert.True(PagesX(game) < -300f, $"the pages followed the drag to {PagesX(game)}");
        pointer.Release(start + new Vector2(-400f, 40f));
        game.RunSeconds(0.5f);

        Assert.Equal(AluJobHeading.Careers, game.Text(AluJobListNames.Heading));
        // The strip closes in by halves, so it is compared to two decimals and not for exact
        // equality.
        Assert.Equal(-AluJobListScene.PageWidth, PagesX(game), 2);
        Assert.Equal(SceneCatalog.AluJobList, game.Scene());
        // Routing to the parent has to end with the drag, otherwise the list's next vertical drag
        // would go to the pages as well. The log count shows that the release was handled once.
        Assert.False(game.Object(AluJobListNames.AlumniList).Get<ScrollViewEx>()!.routeToParent);
        Assert.Equal(1, game.Engine.Log.Count("Mouse is up"));
    }

    /// <summary>
    /// Yields one case for each alumnus and one for each department's careers. A department with
    /// three alumni gives (d, 0), (d, 1), (d, 2) and (d, -1).
    /// </summary>
    public static TheoryData<int, int> Entries()
    {
        var data = new TheoryData<int, int>();
        for (var d = 0; d < Departments.Count; d++)
        {
            for (var k = 0; k < Content.deptList[d].alumniList.Count; k++) data.Add(d, k);
            data.Add(d, -1);
        }
        return data;
    }

    /// <param name="alumnus">The alumnus's index in the department's list; −1 for the department's careers.</param>
    [Theory]
    [MemberData(nameof(Entries))]
    public void Tapping_an_entry_opens_exactly_that_entry(int department, int alumnus)
    {
        using var game = GameHarness.WithGameScenes();
        // Plants a leftover selection in the static state. The text and picture checked below must
        // follow the tapped entry and not this value.
        Zy_TempPlayerProgress.aluID = 7;
        game.OpenList();
        var careers = alumnus < 0;
        if (careers) game.TurnToCareers();
        var (list, entry) = careers
            ? (AluJobListNames.CareerList, AluJobListNames.Career(department))
            : (AluJobListNames.AlumniList, AluJobListNames.Alumnus(department, alumnus));
        game.ScrollTo(list, entry);

        game.Tap(entry);
        game.RunUntilScene(SceneCatalog.AluJobSolo);
        game.Tick();

        var dept = Content.deptList[department];
        Assert.Equal(department, Zy_TempPlayerProgress.IDJurusan);
        Assert.Equal(careers ? AluJobHeading.Careers : AluJobHeading.Alumni, game.Text(AluJobSoloNames.Heading));
        Assert.Equal(careers ? dept.alumniJob.jobDesc : dept.alumniList[alumnus].alumniText, game.Single<Zy_MultSoloJobAlu>().descText.Text);
        var shown = game.Object(careers ? AluJobSoloNames.CareersPicture : AluJobSoloNames.AlumniPicture);
        Assert.True(shown.ActiveSelf);
        // Compares by reference, so the picture has to be the very object held in the content, and
        // the other kind's picture must be hidden.
        Assert.Same(careers ? dept.alumniJob.jobPic : dept.alumniList[alumnus].alumniImage, shown.Get<Picture>()!.Sprite);
        Assert.False(game.Object(careers ? AluJobSoloNames.AlumniPicture : AluJobSoloNames.CareersPicture).ActiveSelf);
    }

    [Fact]
    public void Every_entry_s_picture_stays_inside_its_plate_s_outline()
    {
        using var game = GameHarness.WithGameScenes();
        game.OpenList();
        var entries = new List<(string Entry, string Picture)>();
        for (var d = 0; d < Content.deptList.Count; d++)
        {
            entries.Add((AluJobListNames.Career(d), AluJobListNames.CareerPicture));
            for (var k = 0; k < Content.deptList[d].alumniList.Count; k++) entries.Add((AluJobListNames.Alumnus(d, k), AluJobListNames.Portrait));
        }
        // Assert.All checks the whole list and reports each failing pair, so one run names the
        // pictures that run past their plates.
        Assert.All(entries, pair =>
        {
            var entry = game.Object(pair.Entry);
            var plate = entry.Get<UiRect>()!.WorldRect;
            var picture = entry.FindChild(pair.Picture)!.Get<UiRect>()!.WorldRect;
            // PanelInside is the margin kept free on all four sides: the picture's edges must lie
            // at least that far inside the plate's.
            var inside = Kampus.Game.Art.Pictures.Controls.PanelInside;
            Assert.True(picture.Y >= plate.Y + inside && picture.Y + picture.Height <= plate.Y + plate.Height - inside
                && picture.X >= plate.X + inside && picture.X + picture.Width <= plate.X + plate.Width - inside,
                $"{pair.Entry}: picture {picture} runs past the outline of plate {plate}");
        });
    }
}
