/*
 * Authors the state machine behind the main hall: which panels appear, fade or move, and what
 * switches them. AuthorController puts its layers on the frame's animation controller; the base
 * layer follows the UIState value, while the others follow bools that Build declares when it opens
 * the frame. Clips address objects by path, so Build calls this last, once the panels exist and
 * HallTargets can be filled. Clip events also call methods of the hall's components by name, which
 * keeps emblems and buttons in step with the animation.
 */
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

    /// <summary>The paths of what the hall's clips show, hide and move.</summary>
    sealed record HallTargets(string DeptPanel, string DeptCard, string[] DeptHeaders, string Departments, string Greeting, string GreetingBox,
        string HeadIntro, string HeadCard, string VoucherLocked, string VoucherOpen, string VoucherTicket);

    static void AuthorController(ScreenFrame frame, HallTargets t)
    {
        var anim = frame.Anim;
        // The hall is simply there on the way in: the panel clip hides the department panel.
        var baseLayer = frame.Exits("Base", "Hall", Clip.Named("Hall", 0.3f)
                .Event(0f, nameof(Zy_MainScene.SetEmblemVisibility), true)
                .To(t.DeptPanel, Property.Alpha, 0f).Hide(t.DeptPanel, 0.3f),
            frame.Fading(),
            Exit.To(HallState.ToLanding, SceneCatalog.DeptLanding),
            Exit.To(HallState.ToAlumniList, SceneCatalog.AluJobList),
            Exit.To(HallState.ToVoucher, SceneCatalog.Voucher),
            Exit.To(HallState.ToPassport, SceneCatalog.Passport),
            Exit.To(HallState.ToEnding, SceneCatalog.Ending),
            Exit.To(HallState.ToPlayers, SceneCatalog.Players),
            Exit.Reload(SettingsState.Reload));
        // One state per department on the same layer as "Hall" and the exits. For d = 2, "Dept2"
        // is entered from any state once UIState equals HallState.Department(2), so one department
        // can follow another directly; the way back to "Hall" needs HallState.Hall.
        for (var d = 0; d < Departments.Count; d++)
        {
            baseLayer.State("Dept" + d, DepartmentPanelClip(t, d));
            baseLayer.FromAny().When(Zy_SceneLoaderAnim.UIState, Is.Equal(HallState.Department(d))).GoTo("Dept" + d);
            baseLayer.From("Dept" + d).When(Zy_SceneLoaderAnim.UIState, Is.Equal(HallState.Hall)).GoTo("Hall");
        }

        // Only the alpha of the emblem row changes here; the row stays active. Build declares
        // EmblemsShown as true from the start, which agrees with "Shown".
        anim.Layer("Emblems")
            .State("Shown", Clip.Named("EmblemsIn", 0.25f).To(t.Departments, Property.Alpha, 1f))
            .State("Hidden", Clip.Named("EmblemsOut", 0.25f).To(t.Departments, Property.Alpha, 0f))
            .From("Shown").When(HallState.EmblemsShown, Is.False).GoTo("Hidden")
            .From("Hidden").When(HallState.EmblemsShown, Is.True).GoTo("Shown");

        // Runs one way, Idle to Talking to Done, with no transition back, so raising PreIntro
        // again after "Done" does not replay the greeting. The buttons go away at the start of
        // "Talking" and return at the start of "Done".
        anim.Layer("Receptionist")
            .State("Idle")
            .State("Talking", Clip.Named("GreetingIn", 0.4f)
                .Event(0f, nameof(Zy_Anim_MajorButton.HideButtons))
                .Event(0f, nameof(Zy_MainScene.SetButtonAvailability), false)
                .Show(t.Greeting).Fade(t.Greeting, 0f, 1f)
                .Move(t.GreetingBox, new Vector2(0, 260), new Vector2(0, -12), Ease.InOut))
            .State("Done", Clip.Named("GreetingOut", 0.4f)
                .Event(0f, nameof(Zy_Anim_MajorButton.ShowButtons))
                .Event(0f, nameof(Zy_MainScene.SetButtonAvailability), true)
                .To(t.Greeting, Property.Alpha, 0f).Hide(t.Greeting, 0.4f))
            .From("Idle").When(HallState.PreIntro, Is.True).GoTo("Talking")
            .From("Talking").When(HallState.PreIntro, Is.False).GoTo("Done");

        // Hide comes at 0.25, the clip's full length, so the fade is seen before the object goes
        // inactive.
        anim.Layer("Head introduction")
            .State("Hidden", Clip.Named("HeadOut", 0.25f).To(t.HeadIntro, Property.Alpha, 0f).Hide(t.HeadIntro, 0.25f))
            .State("Shown", Clip.Named("HeadIn", 0.3f).Show(t.HeadIntro).Fade(t.HeadIntro, 0f, 1f)
                .Scale(t.HeadCard, Vector2.One * 0.85f, Vector2.One, Ease.InOut))
            .From("Hidden").When(HallState.DescLoaded, Is.True).GoTo("Shown")
            .From("Shown").When(HallState.DescLoaded, Is.False).GoTo("Hidden");

        // A clip of length 0 that switches everything at time 0. No transition leads back to
        // "Locked".
        anim.Layer("Voucher")
            .State("Locked")
            .State("Open", Clip.Named("VoucherOpen", 0f)
                .Set(t.VoucherLocked, Property.Active, 0f, false)
                .Set(t.VoucherOpen, Property.Active, 0f, true)
                .Set(t.VoucherTicket, Property.Tint, 0f, Rgba.White))
            .From("Locked").When(HallState.VoucherAvailable, Is.True).GoTo("Open");
    }

    /// <summary>The panel comes up with department <paramref name="department"/>'s header, and the emblems step back.</summary>
    static Clip DepartmentPanelClip(HallTargets t, int department)
    {
        var clip = Clip.Named("Dept" + department, PanelIn)
            .Event(0f, nameof(Zy_MainScene.SetEmblemVisibility), false)
            .Show(t.DeptPanel).Fade(t.DeptPanel, 0f, 1f)
            .Move(t.DeptCard, new Vector2(0, 120), Vector2.Zero, Ease.InOut);
        // Sets every header, not just the wanted one: going from department 0 straight to 2 must
        // also switch header 0 off.
        for (var d = 0; d < t.DeptHeaders.Length; d++)
            clip.Set(t.DeptHeaders[d], Property.Active, 0f, d == department);
        return clip;
    }
}
