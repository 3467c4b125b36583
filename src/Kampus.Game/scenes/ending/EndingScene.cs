/*
 * Assembles the graduation screen, from the congratulating talk to the choice of a department.
 * Build creates the talk, then the Zy_EndingScene component, then the choice panel, and afterwards
 * joins them: buttons, keys and the detector all act on that one component, which holds the strip,
 * the name label and the choices. AuthorController comes last and adds the clips that lead from
 * one panel to the other.
 */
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

/// <summary>
/// The graduation: Kak Rani and the faculty's dean congratulate the player on trying all seven
/// departments, then the player picks one on a strip that snaps the choice into the gold frame.
/// <see cref="EndingPanel.Choice"/> opens the choice; <see cref="EndingState.Confirmed"/> confirms and leaves for the congratulation.
/// </summary>
public static partial class EndingScene
{
    public static void Build(Engine e, GameAssets assets)
    {
        var pictures = assets.Pictures;
        var content = assets.Content;
        var save = e.Create("SaveManager").Add<Zy_SaveManager>();
        // Declares the integer parameter that the transition from Talk to Choose tests, so it must
        // exist before AuthorController runs.
        var frame = ScreenFrame.Open(e, "Ending", pictures.CampusBackdrop(), assets.Sounds.EndingMusic, [assets.Sounds.Tap, assets.Sounds.Switch],
            a => a.Int(EndingPanel.Parameter), ScreenFade.ByScreen);
        var (canvas, screen, loader) = (frame.Canvas, frame.Screen, frame.Loader);

        var talk = Talk(e, pictures, canvas, screen, loader, content);
        // The component and the choice panel need each other: the cards' taps call the component,
        // and the component needs the strip, label and cards. So it is added first and gets those
        // three once Choose has returned.
        var ending = screen.Add<Zy_EndingScene>(s =>
        {
            s.textDisplayer = talk.Displayer;
            s.deptName = [.. content.AluJobList.deptList.Select(d => d.namaDept)];
            s.loaderAnim = loader;
            s.sfxSwitch = assets.Sounds.Switch;
            // Matches the place where Choose puts the strip, so the first department starts in the
            // frame. With seven departments the strip is 1960 wide and SnapOf(0) = -980 + 1820 =
            // 840; each further choice lies 280 lower, down to -840.
            s.snapPosition = SnapOf(0);
        });
        var choose = Choose(e, pictures, canvas, save, content.AluJobList, ending);
        ending.toBeSnapped = choose.Strip;
        ending.deptText = choose.Name;
        ending.choiceList = choose.Choices;
        talk.Onward.Clicked.Bind(ending.GoToPanelChooseDept);
        // The detector sits on the narrow area and not on the gold frame: the area is 280 - 240 =
        // 40 wide, while the frame is wider than a whole card.
        choose.Area.Add<Zy_DeptDetector>(d => d.endingScene = ending);
        choose.Layer.Object.Add<ChoiceKeys>(k => k.endingScene = ending);
        choose.Layer.Object.Add<FocusKeysTaken>();
        // Arrows pass a step of -1 or 1, not a department. A tapped card uses the same call with
        // the sign of its distance: card 5 tapped while 2 is chosen gives 1.
        choose.Prev.Clicked.Bind(() => ending.SwapButton(-1));
        choose.Next.Clicked.Bind(() => ending.SwapButton(1));
        // Whatever the method's name suggests, the exit authored for this screen leads to the
        // congratulation.
        choose.Confirm.Clicked.Bind(ending.GoToVoucherView);

        AuthorController(frame, talk, choose);
    }

    /// <summary>
    /// Hands the talk's parts to two users: Build wires the displayer and the onward button,
    /// AuthorController animates the layer and the box.
    /// </summary>
    sealed record TalkPanel(FadeGroup Layer, Zy_TextDisplayer Displayer, Button Onward, Button Box);

    /// <summary>The player with Kak Rani and the dean on the campus lawn, and their talk.</summary>
    static TalkPanel Talk(Engine e, PictureLibrary pictures, UiParent canvas, SceneObject screen, Zy_SceneLoaderAnim loader, GameContent content)
    {
        var layer = ScreenKit.Layer(e, canvas, EndingNames.Talk);
        var banner = ScreenKit.TopBar(e, layer, "Banner");
        ScreenKit.Text(e, banner, "Heading", Place.Fill.Inset(36, 8, 36, 8), "Selamat, tur tujuh departemen selesai!", 38f, Palette.Paper);
        var (player, poses) = PlayerCharacter.Build(e, pictures, layer, Place.At(Anchor.Bottom, -400, -236, 220, 385), loader);
        e.Picture("Guide", layer, Place.At(Anchor.Bottom, 110, -204, 280, 336), pictures.Guide(AvatarPose.Happy), preserveAspect: true).BlocksPointer = false;
        e.Picture("Dean", layer, Place.At(Anchor.Bottom, 420, -204, 280, 336), pictures.Dean(AvatarPose.Happy), preserveAspect: true).BlocksPointer = false;
        // The offset of -12 is also where the TalkIn clip ends its move, so the two have to change
        // together.
        var (displayer, onward, box) = DialogueBox.Build(e, pictures, layer, screen, Place.At(Anchor.Bottom, 0, -12, DialogueBox.Width, DialogueBox.Height),
            content.Talks.Ending, content.AluJobList, "Pilih");
        player.Add<Zy_TalkSyncro>(s => { s.textDisplayer = displayer; s.animList = poses; });
        return new TalkPanel(layer, displayer, onward, box);
    }
}
