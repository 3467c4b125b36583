using System.Numerics;
using Kampus.Game.Campus.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Drawing;

namespace Kampus.Game.Scenes.Front;

public static partial class MainHallScene
{
    const float PanelIn = 0.35f;
    const float LeaveLength = 0.5f;

    static void AuthorController(AnimationController anim)
    {
        var load = nameof(Zy_SceneLoaderAnim.LoadScene);
        var baseLayer = anim.Layer("Base")
            .State("Hall", Clip.Named("Hall", 0.3f)
                .Event(0f, nameof(Zy_MainScene.SetEmblemVisibility), true)
                .To("DeptPanel", Property.Alpha, 0f).Hide("DeptPanel", 0.3f));
        for (var d = 0; d < Departments.Count; d++) baseLayer.State("Dept" + d, DepartmentPanelClip(d));
        baseLayer
            .State("ToLanding", Leave().Event(LeaveLength, load, SceneCatalog.DeptLanding))
            .State("ToAlumni", Leave().Event(LeaveLength, load, SceneCatalog.AluJobList))
            .State("ToVoucher", Leave().Event(LeaveLength, load, SceneCatalog.Voucher))
            .State("Refresh", Leave().Event(LeaveLength, nameof(Zy_SceneLoaderAnim.ReloadScene)));
        for (var d = 0; d < Departments.Count; d++)
        {
            baseLayer.FromAny().When("UIState", Is.Equal(d + 1)).GoTo("Dept" + d);
            baseLayer.From("Dept" + d).When("UIState", Is.Equal(0)).GoTo("Hall");
        }
        baseLayer
            .FromAny().When("UIState", Is.Equal(8)).GoTo("ToLanding")
            .FromAny().When("UIState", Is.Equal(11)).GoTo("ToAlumni")
            .FromAny().When("UIState", Is.Equal(12)).GoTo("ToVoucher")
            .FromAny().When("UIState", Is.Equal(9)).GoTo("Refresh");

        anim.Layer("Emblems")
            .State("Shown", Clip.Named("EmblemsIn", 0.25f).To("Departments", Property.Alpha, 1f))
            .State("Hidden", Clip.Named("EmblemsOut", 0.25f).To("Departments", Property.Alpha, 0f))
            .From("Shown").When("badgeShow", Is.False).GoTo("Hidden")
            .From("Hidden").When("badgeShow", Is.True).GoTo("Shown");

        anim.Layer("Receptionist")
            .State("Idle")
            .State("Talking", Clip.Named("GreetingIn", 0.4f)
                .Event(0f, nameof(Zy_Anim_MajorButton.HideButtons))
                .Event(0f, nameof(Zy_MainScene.SetButtonAvailability), false)
                .Show("Greeting").Fade("Greeting", 0f, 1f)
                .Move("Greeting/DialogueBox", new Vector2(0, 260), new Vector2(0, -12), Ease.InOut))
            .State("Done", Clip.Named("GreetingOut", 0.4f)
                .Event(0f, nameof(Zy_Anim_MajorButton.ShowButtons))
                .Event(0f, nameof(Zy_MainScene.SetButtonAvailability), true)
                .To("Greeting", Property.Alpha, 0f).Hide("Greeting", 0.4f))
            .From("Idle").When("preIntro", Is.True).GoTo("Talking")
            .From("Talking").When("preIntro", Is.False).GoTo("Done");

        anim.Layer("Head introduction")
            .State("Hidden", Clip.Named("HeadOut", 0.25f).To("HeadIntro", Property.Alpha, 0f).Hide("HeadIntro", 0.25f))
            .State("Shown", Clip.Named("HeadIn", 0.3f).Show("HeadIntro").Fade("HeadIntro", 0f, 1f)
                .Scale("HeadIntro/Card", Vector2.One * 0.85f, Vector2.One, Ease.InOut))
            .From("Hidden").When("isDescLoaded", Is.True).GoTo("Shown")
            .From("Shown").When("isDescLoaded", Is.False).GoTo("Hidden");

        SettingsPanel.AddLayers(anim, "settingIsOn", VoucherCardName);
        var voucher = SettingsPanel.Settings + "/" + VoucherCardName;
        anim.Layer("Voucher")
            .State("Locked")
            .State("Open", Clip.Named("VoucherOpen", 0f)
                .Set(voucher + "/Locked", Property.Active, 0f, false)
                .Set(voucher + "/Open", Property.Active, 0f, true)
                .Set(voucher + "/Ticket", Property.Tint, 0f, Rgba.White))
            .From("Locked").When("voucherIsAvailable", Is.True).GoTo("Open");
    }

    /// <summary>The panel comes up with department <paramref name="department"/>'s header, and the emblems step back.</summary>
    static Clip DepartmentPanelClip(int department)
    {
        var clip = Clip.Named("Dept" + department, PanelIn)
            .Event(0f, nameof(Zy_MainScene.SetEmblemVisibility), false)
            .Show("DeptPanel").Fade("DeptPanel", 0f, 1f)
            .Move("DeptPanel/Card", new Vector2(0, 120), Vector2.Zero, Ease.InOut);
        for (var d = 0; d < Departments.Count; d++)
            clip.Set("DeptPanel/Card/Header" + d, Property.Active, 0f, d == department);
        return clip;
    }

    static Clip Leave() => ScreenKit.FadeOut("", LeaveLength);
}
