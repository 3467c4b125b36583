using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Alumni;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Alumni;

/// <summary>
/// One entry of the alumni-and-careers list on its own: its heading, its picture, its name and
/// its whole text, which scrolls when long; the back button or key returns to the list (state 1).
/// </summary>
public static class AluJobSoloScene
{
    const float EnterLength = 0.3f;
    // The alumni pages are quick to leave: the player goes back and forth between the list and an entry.
    const float LeaveLength = 0.4f;

    public static void Build(Engine e, GameAssets assets)
    {
        var pictures = assets.Pictures;
        var frame = ScreenFrame.Open(e, "AluJobSolo", pictures.HallBackdrop(), assets.Sounds.HallMusic, [assets.Sounds.Tap]);
        var canvas = frame.Canvas;
        var bar = ScreenKit.TopBar(e, canvas);
        var heading = ScreenKit.Text(e, bar, AluJobSoloNames.Heading, Place.At(Anchor.Left, 250, 0, 560, 64), "", 40f, Palette.Paper, HorizontalAlign.Left);

        // The card takes the window's height, so a 4:3 window shows more of the text at once.
        var cardPlace = new Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), new Vector2(1180f, -140f), new Vector2(0f, 118f));
        var card = e.Panel("Card", canvas, cardPlace, Rgba.White, pictures.Panel(PanelStyle.Light, 1180, 580));
        var alumnus = e.Picture(AluJobSoloNames.AlumniPicture, card, Place.At(Anchor.TopLeft, 40, 40, 300, 360), null, preserveAspect: true);
        var careers = e.Picture(AluJobSoloNames.CareersPicture, card, Place.At(Anchor.TopLeft, 40, 40, 320, 200), null, preserveAspect: true);
        var name = ScreenKit.Text(e, card, AluJobSoloNames.EntryName, Place.At(Anchor.TopLeft, 400, 34, 740, 50), "", 36f, alignX: HorizontalAlign.Left);
        var role = ScreenKit.Text(e, card, "EntryRole", Place.At(Anchor.TopLeft, 400, 86, 740, 60), "", 24f, Palette.InkSoft, HorizontalAlign.Left);
        var (_, text) = ScreenKit.ScrollingText(e, pictures, card, AluJobSoloNames.Text, new Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-440f, -194f), new Vector2(400f, 154f)));

        var solo = canvas.Object.Add<Zy_MultSoloJobAlu>(s =>
        {
            s.sceneLoader = frame.Loader;
            s.deptData = assets.Content.AluJobList;
            s.imgEntryAlu = alumnus;
            s.imgEntryJob = careers;
            s.aluJobText = heading;
            s.descText = text;
            s.entryName = name;
            s.entryRole = role;
        });
        ScreenKit.Button(e, pictures, bar, AluJobSoloNames.Back, Place.At(Anchor.Left, 24, 0, 200, 72), "Kembali", ButtonStyle.Secondary, solo.ReturnToMult, 26f);

        frame.Exits(frame.Enter(EnterLength), frame.Fading(LeaveLength), Exit.To(SoloState.ToList, SceneCatalog.AluJobList).OnlyFrom("Enter"));
    }
}
