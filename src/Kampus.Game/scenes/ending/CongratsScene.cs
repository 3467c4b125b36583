/*
 * Builds the scene in which the head of the chosen department welcomes the player. Build creates
 * the banner, the player, the head's portrait and the dialogue box, with name and picture still
 * empty, and gives them to Zy_DeptHeadGrats along with one entry per department from EntriesOf.
 * The entry clip slides the box in and then starts the talk, and the box's onward button asks the
 * same component for the next scene.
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
/// The chosen department's head welcomes the player, who now wears the department's kit, and says
/// what the first year there is like. UIState 1 leaves for the badges.
/// </summary>
public static class CongratsScene
{
    const float TalkIn = 0.5f;

    public static void Build(Engine e, GameAssets assets)
    {
        var pictures = assets.Pictures;
        var content = assets.Content;
        var frame = ScreenFrame.Open(e, "Congrats", pictures.HallBackdrop(), assets.Sounds.EndingMusic, [assets.Sounds.Tap]);
        var (canvas, screen, loader) = (frame.Canvas, frame.Screen, frame.Loader);

        var banner = ScreenKit.TopBar(e, canvas, "Banner", 132);
        ScreenKit.Text(e, banner, "Welcome", Place.At(Anchor.Top, 0, 12, 900, 40), "Selamat datang di departemen pilihanmu", ScreenKit.BodySize, Palette.Paper);
        var department = ScreenKit.Text(e, banner, CongratsNames.Department, Place.At(Anchor.Top, 0, 54, 900, 64), "", 48f, Palette.Gold);
        var (player, poses) = PlayerCharacter.Build(e, pictures, canvas, Place.At(Anchor.Bottom, -380, -236, 220, 385), loader);
        var portrait = e.Picture(CongratsNames.Portrait, canvas, Place.At(Anchor.Bottom, 330, -204, 320, 384), null, preserveAspect: true);
        portrait.BlocksPointer = false;
        // The box gets an empty script because the words depend on the department; they travel in
        // the entries' ucapan instead.
        var (displayer, onward, box) = DialogueBox.Build(e, pictures, canvas, screen, Place.At(Anchor.Bottom, 0, -12, DialogueBox.Width, DialogueBox.Height),
            [], content.AluJobList, "Lencana");
        player.Add<Zy_TalkSyncro>(s => { s.textDisplayer = displayer; s.animList = poses; });

        // Shares one displayer with the player's Zy_TalkSyncro and the text adaptor, so the three
        // components work on the same dialogue.
        var grats = screen.Add<Zy_DeptHeadGrats>(g =>
        {
            g.congratsList = EntriesOf(pictures, content);
            g.sceneLoader = loader;
            g.deptHeadPortrait = portrait;
            g.deptFaculty = department;
            g.textDisplayer = displayer;
        });
        screen.Add<Zy_TextScriptAdaptor>(a => { a.textDisplayer = displayer; a.deptData = content.AluJobList; });
        onward.Clicked.Bind(grats.TriggerNextScene);

        // The box's move ends at (0, -12), the offset it was placed with above; change both
        // together. The event at 0.5 s, when the slide ends, calls LoadFirstText by name, so the
        // talk starts once the box has arrived.
        frame.Exits(frame.Enter(TalkIn)
                .Move(frame.PathOf(box), new Vector2(0, 260), new Vector2(0, -12), Ease.InOut)
                .Event(TalkIn, nameof(Zy_TextDisplayer.LoadFirstText)),
            Exit.To(CongratsState.ToBadges, SceneCatalog.Badges));
    }

    /// <summary>
    /// Joins three sources by department index: the name from the department list, the head's happy
    /// portrait and the congratulation talk. The list and the talks must therefore share one order.
    /// </summary>
    static CongratsEntry[] EntriesOf(PictureLibrary pictures, GameContent content)
    {
        var entries = new CongratsEntry[Departments.Count];
        for (var d = 0; d < entries.Length; d++)
            entries[d] = new CongratsEntry
            {
                jurusan = content.AluJobList.deptList[d].namaDept,
                fotoKepalaJurusan = pictures.DepartmentHead(d, AvatarPose.Happy),
                ucapan = content.Talks.Congrats[d],
            };
        return entries;
    }
}
