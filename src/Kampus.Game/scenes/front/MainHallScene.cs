using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Passport;
using Kampus.Game.Campus.Front;
using Kampus.Game.Scenes.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Front;

/// <summary>
/// The main hall: a bar with the ways to the alumni list, the voucher and the settings; the seven
/// department cards with their emblems; the receptionist at her desk, who greets a first-time
/// player; and the panels the hall's controller brings in (states in <see cref="HallState"/>).
/// </summary>
public static partial class MainHallScene
{
    public static void Build(Engine e, GameAssets assets)
    {
        var save = e.Create("SaveManager").Add<Zy_SaveManager>();
        var pictures = assets.Pictures;
        var content = assets.Content;
        // The hall's music is asked for first, so the greeting's music, asked for after it, wins on a first visit.
        var frame = ScreenFrame.Open(e, "MainHall", pictures.HallBackdrop(), assets.Sounds.HallMusic, [assets.Sounds.Tap, assets.Sounds.PanelOpen],
            a => a.Bool(HallState.PreIntro).Bool(HallState.SettingOpen).Bool(HallState.EmblemsShown, true).Bool(HallState.DescLoaded).Bool(HallState.VoucherAvailable).Bool(SettingsState.DeleteOpen).Bool(KnowledgeQuiz.OpenParameter));
        var (canvas, screen, anim, loader) = (frame.Canvas, frame.Screen, frame.Anim, frame.Loader);
        var hall = screen.Add<Zy_MainScene>(h =>
        {
            h.sceneLoader = loader;
            h.saveManager = save;
            h.chatMusic = assets.Sounds.ReceptionistChatMusic;
            h.bgmMusic = assets.Sounds.HallMusic;
        });

        var cards = DepartmentCards(e, pictures, canvas, hall, save, content.AluJobList);
        screen.Add<Zy_FontAdjuster>(f => { f.adjusterText = cards.Names; f.canvas = canvas; });
        Reception(e, pictures, canvas, loader);
        var passport = ScreenKit.Button(e, pictures, canvas, FrontNames.PassportButton, Place.At(Anchor.BottomRight, -60, -180, 280, 72), "Paspor Jurusan", ButtonStyle.Primary,
            () => loader.SetUIState(HallState.ToPassport), 26f);
        var toolbar = TopBar(e, pictures, canvas, hall);
        var reception = ReceptionistTalk(e, pictures, canvas, screen, hall, content);
        var panel = DepartmentPanel(e, pictures, canvas, hall, content.AluJobList, loader);
        var heads = HeadIntroductions(e, pictures, canvas, hall, content.AluJobList);
        // Saved before the list opens: the next student's choice must find this one's progress on disk.
        var settings = SettingsPanel.Build(e, assets, screen, loader, save, () => hall.SetSettingActive(false), () =>
        {
            e.Settings.Save();
            loader.SetUIState(HallState.ToPlayers);
        });
        var voucher = VoucherCard(e, pictures, settings.Layer, hall);
        hall.knowledgeQuiz = KnowledgePanel.Build(e, pictures, canvas, anim, loader, content.Knowledge);

        hall.majorEmblem = cards.Emblems;
        hall.receptionistText = reception.Displayer;
        hall.textDisplayer = reception.Displayer;
        hall.receptionistInputAcceptor = reception.InputAcceptors;
        hall.departmentHead = heads;
        hall.otherButtons = [.. cards.Buttons, .. toolbar.Buttons, passport];
        hall.deptDescList = DescriptionsOf(content.AluJobList);
        // The settings and the voucher open the same sliding layer; the button that opens it picks the card.
        toolbar.Settings.Clicked.Bind(() => { settings.Card.SetActive(true); voucher.SetActive(false); });
        toolbar.Settings.Clicked.Bind(() => hall.SetSettingActive(true));
        toolbar.Voucher.Clicked.Bind(() => { voucher.SetActive(true); settings.Card.SetActive(false); });
        toolbar.Voucher.Clicked.Bind(() => hall.SetVoucherActive(true));
        screen.Add<Zy_Anim_MajorButton>(m => m.anim = toolbar.Anim);

        string PathOf(SceneObject o) => ClipPath.Of(screen, o);
        AuthorController(frame, new HallTargets(
            PathOf(panel.Layer), PathOf(panel.Card), Array.ConvertAll(panel.Headers, PathOf), PathOf(cards.Row),
            PathOf(reception.Layer), PathOf(reception.Box), PathOf(heads.Object.Parent!), PathOf(heads.Object),
            PathOf(voucher.FindChild(FrontNames.VoucherLocked)!), PathOf(voucher.FindChild(FrontNames.VoucherOpen)!), PathOf(voucher.FindChild(RewardTicket.Name)!)));
        SettingsPanel.AddLayers(anim, settings, HallState.SettingOpen, voucher);
    }

    static Zy_DescEntry[] DescriptionsOf(AluJobList list)
    {
        var entries = new Zy_DescEntry[list.deptList.Count];
        for (var d = 0; d < entries.Length; d++)
        {
            var dept = list.deptList[d];
            entries[d] = new Zy_DescEntry { deptName = dept.namaDept, deptDesc = dept.deskripsi, deptHeadName = dept.kepalaDept };
        }
        return entries;
    }
}
