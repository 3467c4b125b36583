using Kampus.Desktop.Ui;
using Raylib_cs;

namespace Kampus.Desktop.Tests.Ui;

public class CoversTests
{
    static readonly Rectangle Card = new(300, 100, 600, 400);

    static Covers WithCard(int order)
    {
        var covers = new Covers();
        covers.Add(order, Card);
        return covers;
    }

    [Theory]
    // Drawn before the card and inside it: not drawn at all.
    [InlineData(1, 400, 200, 100, 100, true, true)]
    [InlineData(1, 300, 100, 600, 400, true, true)]
    // The backdrop under it: drawn around it.
    [InlineData(1, 0, 0, 1280, 720, true, false)]
    // Drawn after the card, or by the card itself: drawn whole.
    [InlineData(5, 400, 200, 100, 100, false, false)]
    [InlineData(6, 400, 200, 100, 100, false, false)]
    // Over its edge by a sliver only: not worth the bands.
    [InlineData(1, 890, 100, 200, 400, false, false)]
    // Beside it.
    [InlineData(1, 950, 100, 100, 100, false, false)]
    public void A_draw_before_a_solid_box_is_hidden_by_it_wholly_in_part_or_not(int order, float x, float y, float w, float h, bool hides, bool whole)
    {
        var covers = WithCard(order: 5);
        Assert.Equal(hides, covers.Hide(order, new Rectangle(x, y, w, h), out var hole, out var all));
        if (!hides) return;
        Assert.Equal(whole, all);
        Assert.Equal(Card, hole);
    }

    [Fact]
    public void The_box_that_hides_most_of_a_draw_is_the_hole()
    {
        var covers = WithCard(order: 5);
        var bigger = new Rectangle(100, 50, 1000, 600);
        covers.Add(7, bigger);
        covers.Add(3, new Rectangle(0, 0, 1280, 720));
        Assert.True(covers.Hide(4, new Rectangle(0, 0, 1280, 720), out var hole, out var whole));
        Assert.False(whole);
        Assert.Equal(bigger, hole);
    }

    [Theory]
    [InlineData(10.2f, 20.7f, 50.9f, 60.1f, 11, 21, 39, 39)]
    [InlineData(10f, 20f, 50f, 60f, 10, 20, 40, 40)]
    [InlineData(10.2f, 20f, 10.9f, 60f, 0, 0, 0, 0)]
    public void A_box_keeps_only_the_whole_pixels_inside_it(float left, float top, float right, float bottom, float x, float y, float w, float h) =>
        Assert.Equal(new Rectangle(x, y, w, h), Covers.Inward(left, top, right, bottom));
}
