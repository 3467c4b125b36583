/*
 * Builds a new player's first screen as three layers on one canvas: the picker, the confirmation
 * and the guide's talk. The layers and their cards come first, then the component that holds the
 * screen's logic and receives references to them, and only then the handlers that call into that
 * component. The loader's UI state ties it together, as buttons and the component change it and
 * the state clips show or hide layers in answer. The controller is authored last because its clips
 * address objects by their path, so these must already stand in their final place.
 */
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Game.Ui;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Front;

/// <summary>
/// A new player's first screen: pick the student who will explore the faculty, confirm, then meet
/// Kak Rani, the campus guide, who leads on to the main hall. States: 0 choosing, 2 confirming,
/// 1 talking (the choice is saved as the talk comes in), 2 again leaving for the hall.
/// </summary>
public static partial class IntroScene
{
    /// <summary>An option not chosen stays visible but faded.</summary>
    static readonly Rgba NotChosen = Rgba.White.WithAlpha(0.4f);

    /// <summary>
    /// A new player has chosen no department yet, so from the talk on the student wears the default
    /// department's kit; the picker shows it too, so what is chosen is what is worn.
    /// </summary>
    const int WornKit = SettingsKeys.chosenDeptIDDefaultCharaAccessories;

    public static void Build(Engine e, GameAssets assets)
    {
        var pictures = assets.Pictures;
        // The frame supplies the canvas, the screen object and the loader that everything below is
        // attached to, so it has to be opened first.
        var frame = ScreenFrame.Open(e, "Intro", pictures.CampusBackdrop(), assets.Sounds.TitleMusic, [assets.Sounds.Tap], fade: ScreenFade.ByScreen);
        var (canvas, screen, loader) = (frame.Canvas, frame.Screen, frame.Loader);

        // The only layer that starts shown, matching the controller's first state, Choosing.
        var choose = ScreenKit.Layer(e, canvas, "Choose");
        var card = ScreenKit.Card(e, pictures, choose, "Card", Place.Center(1040, 660));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 36, 900, 56), "Pilih karaktermu", 42f);
        ScreenKit.Text(e, card, "Question", Place.At(Anchor.Top, 0, 94, 900, 40), "Siapa yang akan menjelajahi Fakultas Teknik hari ini?", ScreenKit.BodySize, Palette.InkSoft);
        // The number 1 stands for the male student and 2 for the female one. The same numbers
        // select the pictures here and are passed to SetGender below, so they must be changed
        // together.
        var (male, maleButton) = Option(e, pictures, card, FrontNames.OptionMale, 1, "Siswa", -340);
        var (female, femaleButton) = Option(e, pictures, card, FrontNames.OptionFemale, 2, "Siswi", -80);
        var previewArea = e.Panel("Preview", card, Place.At(Anchor.Center, 270, 10, 340, 400), Palette.Mist);
        var hint = ScreenKit.Text(e, previewArea, "Hint", Place.Center(280, 120), "Ketuk salah satu karakter untuk memilih.", ScreenKit.BodySize, Palette.InkSoft);
        // Male first, then female, the same order as gendOpt below, so one index means the same
        // student in both arrays.
        var avatars = new[] { Preview(e, pictures, previewArea, "PreviewMale", 1, "Siswa"), Preview(e, pictures, previewArea, "PreviewFemale", 2, "Siswi") };

        var confirm = ScreenKit.Layer(e, canvas, FrontNames.Confirm, shown: false);
        ScreenKit.Blocker(e, confirm);
        var confirmCard = ScreenKit.Card(e, pictures, confirm, "Card", Place.Center(760, 400));
        ScreenKit.Text(e, confirmCard, "Question", Place.At(Anchor.Top, 0, 44, 640, 56), "Yakin dengan karakter ini?", 38f);
        ScreenKit.Text(e, confirmCard, "Note", Place.At(Anchor.Top, 0, 110, 640, 100),
            "Setelah semua departemen kamu mainkan, karakter bisa diganti lewat Pengaturan.", ScreenKit.BodySize);
        // Built without a handler on purpose: the controller's Wiring layer fires DelegateProgress
        // when the screen starts, and that attaches the listener. Passing one here as well would
        // give the button two.
        var yes = ScreenKit.Button(e, pictures, confirmCard, FrontNames.YesButton, Place.At(Anchor.Bottom, 160, -44, 280, 88), "Ya, mulai", ButtonStyle.Primary, null, 30f);
        // Going back only sets the state; the transition from Confirming to Choosing then fades
        // this layer out and hides it.
        ScreenKit.Button(e, pictures, confirmCard, "NoButton", Place.At(Anchor.Bottom, -160, -44, 280, 88), "Pilih lagi", ButtonStyle.Secondary,
            () => loader.SetUIState(IntroState.Choosing), 30f);

        // Hidden until the Talking clip shows it, which also raises the event that loads the first
        // text once the fade is over.
        var talk = ScreenKit.Layer(e, canvas, "Talk", shown: false);
        var (player, poses) = PlayerCharacter.Build(e, pictures, talk, Place.At(Anchor.Bottom, -330, -236, 220, 385), loader);
        e.Picture("Guide", talk, Place.At(Anchor.Bottom, 300, -204, 280, 336), pictures.Guide(AvatarPose.Happy), preserveAspect: true).BlocksPointer = false;
        // The resting place (0, -12) is repeated as the end of the Talking clip's move of this
        // box, so a new position must be entered in both places or the box will settle elsewhere.
        var (displayer, onward, box) = DialogueBox.Build(e, pictures, talk, screen, Place.At(Anchor.Bottom, 0, -12, DialogueBox.Width, DialogueBox.Height),
            assets.Content.Talks.Intro, assets.Content.AluJobList, "Ke aula");
        // Links the student's pose animations to the text displayer, which is why it waits until
        // both have been built.
        player.Add<Zy_TalkSyncro>(s => { s.textDisplayer = displayer; s.animList = poses; });

        // Hands the component its references in one go; the yes button and the loader must be set
        // before the start-up event reaches DelegateProgress.
        var intro = screen.Add<Zy_IntroScene>(i =>
        {
            i.sceneLoader = loader;
            i.yesButton = yes;
            i.gendOpt = [male, female];
            i.transparent = NotChosen;
            i.avatar = avatars;
            i.textDisplayer = displayer;
            i.choiceHint = hint;
            i.reminderColour = Palette.Danger.Darker(0.25f);
        });
        // The option cards were created before the component existed, so their handlers are bound
        // here.
        maleButton.Clicked.Bind(() => intro.SetGender(1));
        femaleButton.Clicked.Bind(() => intro.SetGender(2));
        // Belongs to the picker card but is built this late because its handler is a method of
        // intro.
        ScreenKit.Button(e, pictures, card, FrontNames.ConfirmChoice, Place.At(Anchor.BottomRight, -120, -26, 300, 84), "Lanjut", ButtonStyle.Primary, intro.LoadNextSection, 30f);
        onward.Clicked.Bind(intro.GoToNextScene);

        // Turns a built component into the path text the animation clips use to find it.
        string PathOf(Component c) => frame.PathOf(c);
        AuthorController(frame, new Layers(PathOf(choose), PathOf(card), PathOf(confirm), PathOf(confirmCard), PathOf(talk), PathOf(box)));
    }

    /// <summary>A tappable card with the student's picture (the part tinted by the choice) and its name.</summary>
    static (Picture Student, Button Button) Option(Engine e, PictureLibrary pictures, UiParent card, string name, int gender, string caption, float x)
    {
        // Has no handler yet; the caller receives the button and binds it once the logic component
        // exists.
        var button = ScreenKit.CardButton(e, pictures, card, name, Place.At(Anchor.Center, x, 10, 240, 400), null);
        // Lets the pointer through, as the kit does, so a tap on the student still reaches the
        // card button beneath.
        var picture = e.Picture("Student", button, Place.At(Anchor.Top, 0, 24, 190, 316), pictures.Student(gender, AvatarPose.Neutral), preserveAspect: true);
        picture.BlocksPointer = false;
        // A child that fills the student's picture, so the clothes keep the same box and line up
        // with the body at any size.
        var kit = e.Picture("Kit", picture, Place.Fill, pictures.Accessory(gender, WornKit), preserveAspect: true);
        kit.BlocksPointer = false;
        // The kit fades with the student when the option is not chosen.
        kit.Object.Add<SameTint>(t => t.source = picture);
        ScreenKit.Text(e, button, "Caption", Place.At(Anchor.Bottom, 0, -20, 200, 44), caption, 30f);
        return (picture, button);
    }

    /// <summary>
    /// Builds the large view of one student for the preview area. Both previews fill the same area,
    /// so they lie on top of each other and are meant to be seen one at a time. Their kit needs no
    /// tint follower, unlike the one in Option, because the faded tint goes to the option pictures.
    /// </summary>
    static SceneObject Preview(Engine e, PictureLibrary pictures, UiParent area, string name, int gender, string caption)
    {
        var preview = e.Panel(name, area, Place.Fill, Palette.Mist);
        var student = e.Picture("Student", preview, Place.At(Anchor.Top, 0, 10, 190, 332), pictures.Student(gender, AvatarPose.Happy), preserveAspect: true);
        e.Picture("Kit", student, Place.Fill, pictures.Accessory(gender, WornKit), preserveAspect: true);
        ScreenKit.Text(e, preview, "Caption", Place.At(Anchor.Bottom, 0, -10, 300, 44), caption + " terpilih", 28f);
        return preview.Object;
    }
}
