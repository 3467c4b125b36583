using System.Numerics;
using Kampus.Platform.Core;
using Kampus.Platform.Physics2D;
using Kampus.Platform.Ui;

namespace Kampus.Platform.Tests.Physics2D;

public class UiContactTests
{
    /// <summary>A 200×100 trigger box that fits its rectangle at the canvas centre, and a handle of radius 10.</summary>
    static (Engine Engine, UiRect Area, UiRect Handle) Build(bool fitsRect)
    {
        UiRect area = null!, handle = null!;
        var engine = TestEngine.WithScene(e =>
        {
            e.Pointer.ScreenSize = new Vector2(1280, 720);
            var canvas = e.Create("Canvas").Add<Canvas>();
            area = e.Create("Area", canvas.Object).Add<UiRect>(r => r.SizeOffset = new Vector2(200, 100));
            area.Object.Add<BoxTrigger>(c => { c.FitsRect = fitsRect; c.IsTrigger = true; });
            handle = e.Create("Handle", canvas.Object).Add<UiRect>(r => { r.SizeOffset = new Vector2(20, 20); r.Position = new Vector2(300, 0); });
            handle.Object.Add<CircleTrigger>(c => c.Radius = 10f);
        });
        return (engine, area, handle);
    }

    [Theory]
    [InlineData(true, 105f, 0f, 1f, true)]
    [InlineData(true, 115f, 0f, 1f, false)]
    [InlineData(true, 0f, 58f, 1f, true)]
    [InlineData(true, 115f, 0f, 1.5f, true)]  // the area scaled wider reaches the handle
    [InlineData(false, 15f, 0f, 1f, false)]   // without fitting, the box is Size (1×1) in canvas units
    public void Ui_triggers_meet_in_canvas_units_from_their_laid_out_rectangles(bool fitsRect, float x, float y, float areaScaleX, bool contact)
    {
        var (engine, area, handle) = Build(fitsRect);
        handle.Position = new Vector2(x, y);
        area.Scale = new Vector2(areaScaleX, 1f);
        engine.Run(2);
        Assert.Equal(contact ? 1 : 0, engine.Triggers.ContactCount);
    }
}
