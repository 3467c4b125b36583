namespace Kampus.Desktop.Tests.Window;

/// <summary>
/// The demo's layout is authored on a 1280×720 canvas that fits the window: 1280×720 draws it 1:1,
/// 1024×768 at 0.8 on a 1280×960 canvas (widgets pinned to the bottom move down with it).
/// </summary>
[Trait(Category, Window)]
public class DemoScreenshotTests(VirtualScreen screen) : WindowTestBase(screen)
{
    // Canvas points of the layout, and where they land (window pixels) at each size.
    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1024, 768 } };

    static (int X, int Y) At(int width, int height, float x, float yFromTop, bool pinnedToBottom = false)
    {
        var scale = MathF.Min(width / 1280f, height / 720f);
        var canvasHeight = height / scale;
        var y = pinnedToBottom ? canvasHeight - (720f - yFromTop) : yFromTop;
        return ((int)(x * scale), (int)(y * scale));
    }

    [SkippableTheory]
    [MemberData(nameof(Sizes))]
    public void The_demo_draws_its_room_and_widgets_at_the_window_size(int width, int height)
    {
        var shot = Path.Combine(NewFolder(), "demo.png");
        var data = NewFolder();
        var run = RunGame(["--scene", "Demo", "--size", $"{width}x{height}", "--frames", "60", "--fixed-step", "--screenshot", shot], dataDir: data);
        AssertSucceeded(run);
        Assert.False(File.Exists(Path.Combine(data, "settings.json")), "nothing is written before anyone plays");

        var image = AssertFilledFrame(shot, width, height);
        var failures = new List<string>();
        void Expect(string what, (int X, int Y) p, Func<(byte R, byte G, byte B), bool> test)
        {
            if (!test(image[p.X, p.Y])) failures.Add($"{what} at {p}: {image[p.X, p.Y]}");
        }
        // The 3D room behind the canvas: the globe on the desk.
        Expect("globe", ((int)(width * 0.34f), (int)(height * 0.47f)), Colours.IsBlue);
        // The swatch starts blue; the card is white between its ring and star; the bar is 45% green.
        Expect("swatch", At(width, height, 100, 550, pinnedToBottom: true), c => Colours.Near(c, (0x2F, 0x6F, 0xD6)));
        Expect("card", At(width, height, 1070, 320), c => Colours.Near(c, (255, 255, 255), 3));
        Expect("bar fill", At(width, height, 1100, 421), c => Colours.Near(c, (0x2F, 0xA8, 0x5A)));
        Expect("bar rest", At(width, height, 1200, 421), c => Colours.Near(c, (0xDD, 0xE4, 0xEE)));
        // The list's sixth item lies below its masked viewport: the room shows there, not the item's blue-grey.
        Expect("masked item", At(width, height, 170, 420), c => !Colours.Near(c, (0xD6, 0xE0, 0xEE), 30) && c.B < c.R);
        // The hint's black panel is faded to 0.6 over the floor.
        Expect("faded hint", At(width, height, 400, 687, pinnedToBottom: true), c => c.R is > 40 and < 120 && c.B > 30);
        Assert.True(failures.Count == 0, string.Join("\n", failures));
        // The button's label: light glyph pixels on the dark button.
        Assert.True(Colours.CountBright(image, At(width, height, 230, 560, true), At(width, height, 370, 596, true)) > 40, "the button has its label");
    }

    [SkippableFact]
    public void A_scripted_click_on_the_button_recolours_the_swatch()
    {
        var folder = NewFolder();
        var script = Path.Combine(folder, "click.txt");
        // The button's centre at 1280x720, in window pixels.
        File.WriteAllText(script, "0.30 move 300 578\n0.50 press 300 578\n0.60 release 300 578\n");
        var shot = Path.Combine(folder, "clicked.png");
        var run = RunGame(["--scene", "Demo", "--frames", "60", "--fixed-step", "--script", script, "--screenshot", shot]);
        AssertSucceeded(run);
        var swatch = PngImage.Load(shot)[100, 550];
        Assert.True(Colours.Near(swatch, (0xF0, 0x7C, 0x2A)), $"the swatch is orange after one click, not {swatch}");
    }

    [SkippableFact]
    public void A_steady_frame_of_the_demo_allocates_nothing()
    {
        var run = RunGame(["--scene", "Demo", "--frames", "240"]);
        AssertSucceeded(run);
        AssertSteadyFramesAllocatedNothing(run, 240);
    }
}
