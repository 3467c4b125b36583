/*
 * Builds what surrounds the department cards in the main hall: the reception desk with the
 * student, the top bar, the receptionist's greeting and the voucher card. Each method creates its
 * objects hidden or shown as the hall should start, and returns those that others must drive. Some
 * buttons call the hall component directly, while the settings and voucher buttons are returned
 * without a handler. The toolbar carries its own small animation controller, separate from the
 * loader's states, so it can slide away while the rest of the hall stays put.
 */
using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Front;

public static partial class MainHallScene
{
    /// <summary>
    /// Settings and Voucher are also in Buttons, so the toolbar can be treated as a whole while
    /// these two are still reachable on their own.
    /// </summary>
    sealed record Toolbar(Button Settings, Button Voucher, Button[] Buttons, AnimationController Anim);

    /// <summary>The receptionist behind her desk, and the player's student standing in the hall.</summary>
    static void Reception(Engine e, PictureLibrary pictures, UiParent canvas, Zy_SceneLoaderAnim loader)
    {
        var desk = e.Group("Reception", canvas, Place.At(Anchor.Bottom, 0, 0, 520, 330));
        // She covers the top 240 of the group's 330 and the desk the bottom 200, so they overlap
        // by 110. The desk is built after her so that it lies in front.
        e.Picture("ReceptionistAtDesk", desk, Place.At(Anchor.Top, 0, 0, 200, 240), pictures.Receptionist(), preserveAspect: true).BlocksPointer = false;
        e.Picture("Desk", desk, Place.At(Anchor.Bottom, 0, 0, 520, 200), pictures.ReceptionDesk()).BlocksPointer = false;
        PlayerCharacter.Build(e, pictures, canvas, Place.At(Anchor.BottomLeft, 140, -24, 190, 332), loader);
        ScreenKit.Text(e, canvas, "Hint", Place.At(Anchor.BottomRight, -100, -70, 270, 96),
            "Ketuk kartu departemen untuk berkenalan.", 24f, Palette.Ink);
    }

    /// <summary>The bar across the top; its buttons slide away while the receptionist talks.</summary>
    static Toolbar TopBar(Engine e, PictureLibrary pictures, UiParent canvas, Zy_MainScene hall)
    {
        var bar = ScreenKit.TopBar(e, canvas);
        ScreenKit.Text(e, bar, "HallName", Place.At(Anchor.Left, 36, 0, 520, 60), "Aula Utama Fakultas Teknik", 34f, Palette.Paper, HorizontalAlign.Left);
        // The resting x of -24 is repeated in the "In" clip below, so both must change together.
        var tools = e.Group("Toolbar", bar, Place.At(Anchor.Right, -24, 0, 640, 80));
        var alumni = ScreenKit.Button(e, pictures, tools, FrontNames.AlumniButton, Place.At(Anchor.Right, -300, 0, 300, 76), "Alumni & Karier", ButtonStyle.Secondary,
            hall.GoToAluJobMult, 26f);
        // No handler is given here or to the settings button; the caller gets both in the Toolbar
        // and binds them.
        var voucher = ScreenKit.Button(e, pictures, tools, FrontNames.VoucherButton, Place.At(Anchor.Right, -96, 0, 192, 76), "Voucher", ButtonStyle.Accent, null, 26f);
        var settings = ScreenKit.IconButton(e, pictures, tools, FrontNames.SettingsButton, Place.At(Anchor.Right, 0, 0, 80, 80), Icon.Settings, null);
        // Starts as true to agree with the first state, "In"; otherwise the buttons would slide
        // out as soon as the hall opened.
        var anim = tools.Object.Add<AnimationController>(a => a.Bool(HallTools.ButtonsIn, true));
        // The empty path means the object that carries the controller, here the toolbar group. At
        // x 700 its right edge lies 700 beyond the bar's right end, and as it is 640 wide, its
        // left edge is still 60 outside.
        anim.Layer("Base")
            .State("In", Clip.Named("In", 0.4f).To("", Property.RectPosition, new Vector2(-24, 0), Ease.InOut))
            .State("Out", Clip.Named("Out", 0.4f).To("", Property.RectPosition, new Vector2(700, 0), Ease.InOut))
            .From("In").When(HallTools.ButtonsIn, Is.False).GoTo("Out")
            .From("Out").When(HallTools.ButtonsIn, Is.True).GoTo("In");
        return new Toolbar(settings, voucher, [alumni, voucher, settings], anim);
    }

    /// <summary>The first visit's greeting: a shade over the hall, the receptionist close up, and her talk.</summary>
    static (Zy_TextDisplayer Displayer, SceneObject[] InputAcceptors, SceneObject Layer, SceneObject Box) ReceptionistTalk(Engine e, PictureLibrary pictures, UiParent canvas,
        SceneObject screen, Zy_MainScene hall, GameContent content)
    {
        // Hidden from the start, so a returning player sees the hall at once and the greeting has
        // to be shown deliberately.
        var layer = ScreenKit.Layer(e, canvas, FrontNames.Greeting, shown: false);
        var shade = ScreenKit.ModalBlocker(e, layer);
        e.Picture("Portrait", layer, Place.At(Anchor.Bottom, 330, -204, 300, 360), pictures.Receptionist(AvatarPose.Talking), preserveAspect: true)
            .BlocksPointer = false;
        var (displayer, onward, box) = DialogueBox.Build(e, pictures, layer, screen, Place.At(Anchor.Bottom, 0, -12, DialogueBox.Width, DialogueBox.Height),
            content.Talks.Receptionist, content.AluJobList, "Mulai");
        onward.Clicked.Bind(hall.EndReceptionist);
        // The shade and the box are returned together as the places that take the player's taps
        // during the talk, so a tap beside the box can count as well.
        return (displayer, [shade.Object, box.Object], layer.Object, box.Object);
    }

    /// <summary>The voucher's card in the settings layer: locked until every department has three stars.</summary>
    static SceneObject VoucherCard(Engine e, PictureLibrary pictures, SceneObject settingsLayer, Zy_MainScene hall)
    {
        var card = ScreenKit.Card(e, pictures, settingsLayer, FrontNames.VoucherCard, Place.Center(680, 600));
        ScreenKit.Text(e, card, "Heading", Place.At(Anchor.Top, 0, 40, 520, 56), "Voucher", 40f);
        var ticket = RewardTicket.Build(e, pictures, card, Place.At(Anchor.Top, 0, 104, 480, 240));
        // Starts in the locked look, in step with the two groups below, of which the locked one is
        // active.
        ticket.Tint = LockedTint;
        // This group and the open one fill the same card and their notes nearly coincide, at 360
        // and 356 from the top, so exactly one of them should be active.
        var locked = e.Group(FrontNames.VoucherLocked, card, Place.Fill);
        ScreenKit.Text(e, locked, "Note", Place.At(Anchor.Top, 0, 360, 560, 96),
            "Terkunci: raih tiga bintang di ketujuh departemen untuk membuka voucher ini.", ScreenKit.BodySize);
        var open = e.Group(FrontNames.VoucherOpen, card, Place.Fill);
        var note = ScreenKit.Text(e, open, "Note", Place.At(Anchor.Top, 0, 356, 560, 48), "Selamat, voucher-mu sudah terbuka!", ScreenKit.BodySize);
        var see = ScreenKit.Button(e, pictures, open, FrontNames.SeeVoucher, Place.At(Anchor.Top, 0, 410, 300, 76), "Lihat Voucher", ButtonStyle.Accent, hall.GoToVoucher, 26f);
        // Placed on the hall's object and not on the card, which is switched off at the end of
        // this method. It receives the note and the button's caption because their wording can
        // change.
        hall.Object.Add<VoucherWayWording>(w => { w.note = note; w.caption = see.Caption()!; });
        open.Object.SetActive(false);
        ScreenKit.Button(e, pictures, card, "CloseVoucher", Place.At(Anchor.Bottom, 0, -36, 260, 76), "Tutup", ButtonStyle.Secondary,
            () => hall.SetVoucherActive(false), 26f);
        // Switched off only after everything in it is built; the close button above hides it again
        // through the same hall method that governs its visibility.
        card.Object.SetActive(false);
        return card.Object;
    }

    /// <summary>
    /// An even grey that dulls the ticket's colours without making it transparent.
    /// </summary>
    static readonly Rgba LockedTint = new(150, 150, 150);
}
