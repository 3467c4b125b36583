using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Tests.Ui;

public class LayoutTests
{
    static (Engine Engine, Canvas Canvas) CanvasEngine(float w, float h, CanvasScaling scaling = CanvasScaling.Fit, float match = 0f)
    {
        var engine = TestEngine.Create();
        engine.Pointer.ScreenSize = new Vector2(w, h);
        var canvas = engine.Create("Canvas").Add<Canvas>(c =>
        {
            c.Scaling = scaling;
            c.MatchWidthOrHeight = match;
        });
        return (engine, canvas);
    }

    static UiRect AddRect(Engine engine, SceneObject parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size, Vector2 position) =>
        engine.Create("Rect", parent).Add<UiRect>(r =>
        {
            r.AnchorMin = anchorMin;
            r.AnchorMax = anchorMax;
            r.Pivot = pivot;
            r.SizeDelta = size;
            r.AnchoredPosition = position;
        });

    [Theory]
    [InlineData(1280, 720, CanvasScaling.Fit, 0f, 1f, 1280, 720)]
    [InlineData(1920, 1080, CanvasScaling.Fit, 0f, 1.5f, 1280, 720)]
    [InlineData(1024, 768, CanvasScaling.Fit, 0f, 0.8f, 1280, 960)]
    [InlineData(2560, 720, CanvasScaling.Fit, 0f, 1f, 2560, 720)]
    [InlineData(1024, 768, CanvasScaling.MatchWidthOrHeight, 0f, 0.8f, 1280, 960)]
    [InlineData(1024, 768, CanvasScaling.MatchWidthOrHeight, 1f, 1.0666667f, 960, 720)]
    [InlineData(2560, 720, CanvasScaling.MatchWidthOrHeight, 0.5f, 1.4142135f, 1810.1934f, 509.11688f)]
    public void Canvas_scale_follows_the_window(float w, float h, CanvasScaling scaling, float match, float scale, float unitsW, float unitsH)
    {
        var (engine, canvas) = CanvasEngine(w, h, scaling, match);
        engine.Tick(TestEngine.Frame);
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        Assert.Equal(unitsW, canvas.Size.X, 2);
        Assert.Equal(unitsH, canvas.Size.Y, 2);
        AssertArea(new Area(0, 0, unitsW, unitsH), canvas.Rect.WorldRect);
    }

    // Anchors and pivot as fractions; expected world rect in canvas units (x, y, w, h).
    [Theory]
    // Centred box, 16:9 and 4:3 (canvas 1280×960).
    [InlineData(1280, 720, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200, 100, 0, 0, 540, 310, 200, 100)]
    [InlineData(1024, 768, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200, 100, 0, 0, 540, 430, 200, 100)]
    // Pinned to the bottom-right corner with its pivot there, moved 20 in from each side.
    [InlineData(1280, 720, 1, 1, 1, 1, 1, 1, 200, 100, -20, -20, 1060, 600, 200, 100)]
    [InlineData(1024, 768, 1, 1, 1, 1, 1, 1, 200, 100, -20, -20, 1060, 840, 200, 100)]
    // Full stretch with a 10-unit inset on every side.
    [InlineData(1280, 720, 0, 0, 1, 1, 0.5f, 0.5f, -20, -20, 0, 0, 10, 10, 1260, 700)]
    [InlineData(1024, 768, 0, 0, 1, 1, 0.5f, 0.5f, -20, -20, 0, 0, 10, 10, 1260, 940)]
    // A top bar: stretched across, 80 high, pivot at its top edge.
    [InlineData(1024, 768, 0, 0, 1, 0, 0.5f, 0, 0, 80, 0, 0, 0, 0, 1280, 80)]
    // Top-left pivot at the centre anchor.
    [InlineData(1024, 768, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 10, 20, 650, 500, 100, 50)]
    public void Anchors_and_pivot_place_the_rect(float w, float h, float aMinX, float aMinY, float aMaxX, float aMaxY, float pivX, float pivY,
        float sizeX, float sizeY, float posX, float posY, float x, float y, float rw, float rh)
    {
        var (engine, canvas) = CanvasEngine(w, h);
        var rect = AddRect(engine, canvas.Object, new(aMinX, aMinY), new(aMaxX, aMaxY), new(pivX, pivY), new(sizeX, sizeY), new(posX, posY));
        engine.Tick(TestEngine.Frame);
        AssertArea(new Area(x, y, rw, rh), rect.WorldRect);
    }

    [Fact]
    public void Children_follow_their_parent_rect_scale_and_rotation()
    {
        var (engine, canvas) = CanvasEngine(1280, 720);
        var parent = AddRect(engine, canvas.Object, new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(400, 200), Vector2.Zero);
        var child = AddRect(engine, parent.Object, new(1, 0), new(1, 0), new(1, 0), new(100, 50), Vector2.Zero);
        engine.Tick(TestEngine.Frame);
        AssertArea(new Area(740, 260, 100, 50), child.WorldRect);

        parent.Scale = new Vector2(2, 2);
        parent.Rotation = 90f;
        engine.Tick(TestEngine.Frame);
        // Doubled, then turned a quarter clockwise about the screen centre: the child's box, [200, 400] × [-200, -100]
        // off the centre once doubled, turns to [100, 200] × [200, 400].
        AssertArea(new Area(640 + 100, 360 + 200, 100, 200), child.WorldRect);
        Assert.True(child.ContainsCanvasPoint(new Vector2(790, 660)));
        Assert.False(child.ContainsCanvasPoint(new Vector2(790, 500)));
        Assert.Equal(new Vector2(0.5f, 0.5f), child.NormalizedPoint(new Vector2(790, 660)), new Vec2Comparer());
    }

    internal static void AssertArea(Area expected, Area actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}

internal sealed class Vec2Comparer : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
    public int GetHashCode(Vector2 v) => 0;
}
