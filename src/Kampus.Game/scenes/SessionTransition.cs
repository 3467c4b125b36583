using System.Numerics;
using Kampus.Game.Session;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes;

/// <summary>
/// The curtain between classroom and minigame and the walk between classes, on one controller in
/// real time (results freeze game time while the curtain runs). The curtain closes, the clip's
/// event does the switch while the screen is covered, and it opens again.
/// </summary>
internal static class SessionTransition
{
    const float Close = 0.3f;
    const float Covered = 0.38f;
    const float Length = 0.8f;
    const float Walk = 3.2f;

    static readonly PropertyBinder<Vector3> UiPosition = new("ui position", o =>
    {
        var r = o.Get<UiRect>();
        return r == null ? null : new Binding<Vector3>(() => new Vector3(r.AnchoredPosition, 0f), v => r.AnchoredPosition = new Vector2(v.X, v.Y));
    }, Vector3.Lerp);

    /// <summary>
    /// Made first so its components wake before the rest of the session; the session master goes on
    /// the same object, where the curtain's events reach it. Moved on top of its siblings once the
    /// session is built.
    /// </summary>
    public static (Zy_TransitionManager Manager, SceneObject Obstructor) Build(Engine e, SceneObject root)
    {
        var obj = SessionUi.Cover(e, root, "Transition");
        var obstructor = SessionUi.Cover(e, obj, "Obstructor");
        SessionUi.Fill(obstructor, Rgba.FromHex("#27324A"));
        SessionUi.Fill(SessionUi.Box(e, obstructor, "Floor", new Vector2(0.5f, 1f), new Vector2(1600f, 200f)), Rgba.FromHex("#8C6A4F"));
        var walker = SessionUi.Box(e, obstructor, "Walker", new Vector2(0.5f, 1f), new Vector2(120f, 220f), new Vector2(-760f, -110f), new Vector2(0.5f, 1f));
        SessionUi.Fill(walker, Rgba.White, SessionPictures.WalkingStudent, blocks: false).PreserveAspect = true;
        SessionUi.Text(SessionUi.Box(e, obstructor, "Caption1", new Vector2(0.5f, 0.3f), new Vector2(900f, 80f)), "Kelas 1 lulus! Menuju kelas 2 dari 3…", 44f, Rgba.White);
        SessionUi.Text(SessionUi.Box(e, obstructor, "Caption2", new Vector2(0.5f, 0.3f), new Vector2(900f, 80f)), "Kelas 2 lulus! Menuju kelas 3 dari 3…", 44f, Rgba.White);

        Curtain(e, obj, "CurtainL", new Vector2(1f, 0.5f));
        Curtain(e, obj, "CurtainR", new Vector2(0f, 0.5f));
        var manager = obj.Add<Zy_TransitionManager>();
        var anim = obj.Add<AnimationController>(a =>
        {
            a.Int("isTransitionID").Bool("charaIsWalking").Int("currLevel");
            a.UsesRealTime = true;
        });
        manager.anim = anim;

        anim.Layer("Transition")
            .State("Open")
            .State("ToGame", CurtainClip("tirai-ke-permainan", "StartMinigame"))
            .State("ToNext", CurtainClip("tirai-ke-berikutnya", "LoadMinigame", "ScreenIsClosed"))
            .State("ToEnd", CurtainClip("tirai-ke-akhir", "EndGameSession", "ScreenIsClosed", "DisplayResult").Hide("Obstructor", Covered))
            .From("Open").When("isTransitionID", Is.Equal(1)).GoTo("ToGame")
            .From("Open").When("isTransitionID", Is.Equal(2)).GoTo("ToNext")
            .From("Open").When("isTransitionID", Is.Equal(3)).GoTo("ToEnd")
            .From("ToGame").ExitAt(1f).GoTo("Open")
            .From("ToNext").ExitAt(1f).GoTo("Open")
            .From("ToEnd").ExitAt(1f).GoTo("Open");
        anim.Layer("Walk")
            .State("Still")
            .State("WalkTo1", WalkClip("jalan-ke-kelas-2", "Caption1", "Caption2"))
            .State("WalkTo2", WalkClip("jalan-ke-kelas-3", "Caption2", "Caption1"))
            .From("Still").When("charaIsWalking", Is.True).When("currLevel", Is.Equal(1)).GoTo("WalkTo1")
            .From("Still").When("charaIsWalking", Is.True).When("currLevel", Is.Equal(2)).GoTo("WalkTo2")
            .FromAny().When("charaIsWalking", Is.False).GoTo("Still");
        return (manager, obstructor);
    }

    static void Curtain(Engine e, SceneObject parent, string name, Vector2 pivot)
    {
        var curtain = SessionUi.Box(e, parent, name, SessionUi.Middle, new Vector2(1300f, 2000f), Vector2.Zero, pivot);
        SessionUi.Fill(curtain, Rgba.FromHex("#7A2230"));
        SessionUi.Fill(SessionUi.Box(e, curtain, "Hem", new Vector2(pivot.X == 1f ? 1f : 0f, 0.5f), new Vector2(24f, 2000f)), Rgba.FromHex("#E0B04A"));
        curtain.SetActive(false);
    }

    /// <summary>Both halves slide in to meet at the centre, the switch happens while covered, and they slide out.</summary>
    static Clip CurtainClip(string name, params string[] operations)
    {
        var clip = Clip.Named(name, Length)
            .Show("CurtainL").Show("CurtainR")
            .Key("CurtainL", UiPosition, 0f, new Vector3(-1300f, 0f, 0f)).Key("CurtainL", UiPosition, Close, Vector3.Zero, Ease.InOut)
            .Key("CurtainL", UiPosition, Covered + 0.04f, Vector3.Zero).Key("CurtainL", UiPosition, Length, new Vector3(-1300f, 0f, 0f), Ease.InOut)
            .Key("CurtainR", UiPosition, 0f, new Vector3(1300f, 0f, 0f)).Key("CurtainR", UiPosition, Close, Vector3.Zero, Ease.InOut)
            .Key("CurtainR", UiPosition, Covered + 0.04f, Vector3.Zero).Key("CurtainR", UiPosition, Length, new Vector3(1300f, 0f, 0f), Ease.InOut)
            .Hide("CurtainL", Length).Hide("CurtainR", Length);
        foreach (var op in operations) clip.Event(Covered, op);
        return clip;
    }

    /// <summary>Once the curtain has opened, the student walks across the corridor to the next class.</summary>
    static Clip WalkClip(string name, string caption, string otherCaption)
    {
        var clip = Clip.Named(name, Walk)
            .Show("Obstructor").Show("Obstructor/" + caption).Hide("Obstructor/" + otherCaption)
            .Key("Obstructor/Walker", UiPosition, 0f, new Vector3(-760f, -110f, 0f))
            .Key("Obstructor/Walker", UiPosition, Length, new Vector3(-760f, -110f, 0f));
        // A bob every half second reads as steps.
        for (var t = Length; t < Walk - 0.3f; t += 0.25f)
        {
            var x = -760f + 1520f * (t - Length) / (Walk - 0.3f - Length);
            var lift = ((int)((t - Length) / 0.25f) % 2 == 0) ? -124f : -110f;
            clip.Key("Obstructor/Walker", UiPosition, t, new Vector3(x, lift, 0f));
        }
        return clip.Hide("Obstructor", Walk - 0.1f).Event(Walk - 0.05f, "StopCharaWalk");
    }
}
