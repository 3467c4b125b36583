using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Ui;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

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

    /// <summary>
    /// Made first so its components wake before the rest of the session; the session master goes on
    /// the same object, where the curtain's events reach it. Moved on top of its siblings once the
    /// session is built.
    /// </summary>
    public static (Zy_TransitionManager Manager, SceneObject Obstructor) Build(Engine e, SceneObject root, PictureLibrary pictures)
    {
        var obj = SessionUi.Cover(e, root, "Transition");
        var obstructor = SessionUi.Cover(e, obj, "Obstructor");
        // The corridor is the faculty's hall, where the player's own student walks to the next class.
        SessionUi.Fill(obstructor, Palette.Navy);
        var hall = SessionUi.Box(e, obstructor, "Hall", SessionUi.Middle, new Vector2(Backdrops.Width, Backdrops.Height));
        SessionUi.Fill(hall, Rgba.White, pictures.HallBackdrop(), blocks: false);
        hall.Add<CoverParent>();
        SessionUi.Fill(SessionUi.Box(e, obstructor, "Floor", new Vector2(0.5f, 1f), new Vector2(1600f, 140f), new Vector2(0f, -40f)), Palette.Navy.WithAlpha(0.3f), blocks: false);
        var walker = SessionUi.Box(e, obstructor, "Walker", new Vector2(0.5f, 1f), new Vector2(120f, 220f), new Vector2(-760f, -110f), new Vector2(0.5f, 1f));
        var gender = StoredValues.Gender(e.Settings);
        SessionUi.Fill(walker, Rgba.White, pictures.Student(gender, AvatarPose.Happy), blocks: false).PreserveAspect = true;
        var plate = SessionUi.Box(e, obstructor, "CaptionPlate", new Vector2(0.5f, 0.3f), new Vector2(960f, 110f));
        SessionUi.Plate(e, pictures, plate, PanelStyle.Light, blocks: false);
        SessionUi.Text(SessionUi.Box(e, obstructor, "Caption1", new Vector2(0.5f, 0.3f), new Vector2(900f, 80f)), "Kelas 1 lulus! Menuju kelas 2 dari 3…", 44f, SessionUi.Ink);
        SessionUi.Text(SessionUi.Box(e, obstructor, "Caption2", new Vector2(0.5f, 0.3f), new Vector2(900f, 80f)), "Kelas 2 lulus! Menuju kelas 3 dari 3…", 44f, SessionUi.Ink);

        Curtain(e, obj, "CurtainL", new Vector2(1f, 0.5f), SessionPictures.Curtain);
        Curtain(e, obj, "CurtainR", new Vector2(0f, 0.5f), SessionPictures.Curtain);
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

    static void Curtain(Engine e, SceneObject parent, string name, Vector2 pivot, VectorPicture drape)
    {
        var curtain = SessionUi.Box(e, parent, name, SessionUi.Middle, new Vector2(1300f, 2000f), Vector2.Zero, pivot);
        SessionUi.Fill(curtain, Rgba.White, drape);
        var hem = SessionUi.Box(e, curtain, "Hem", new Vector2(pivot.X == 1f ? 1f : 0f, 0.5f), new Vector2(24f, 2000f));
        SessionUi.Fill(hem, Palette.Gold, blocks: false);
        curtain.SetActive(false);
    }

    /// <summary>Both halves slide in to meet at the centre, the switch happens while covered, and they slide out.</summary>
    static Clip CurtainClip(string name, params string[] operations)
    {
        var clip = Clip.Named(name, Length)
            .Show("CurtainL").Show("CurtainR")
            .Key("CurtainL", Property.RectPosition, 0f, new Vector2(-1300f, 0f)).Key("CurtainL", Property.RectPosition, Close, Vector2.Zero, Ease.InOut)
            .Key("CurtainL", Property.RectPosition, Covered + 0.04f, Vector2.Zero).Key("CurtainL", Property.RectPosition, Length, new Vector2(-1300f, 0f), Ease.InOut)
            .Key("CurtainR", Property.RectPosition, 0f, new Vector2(1300f, 0f)).Key("CurtainR", Property.RectPosition, Close, Vector2.Zero, Ease.InOut)
            .Key("CurtainR", Property.RectPosition, Covered + 0.04f, Vector2.Zero).Key("CurtainR", Property.RectPosition, Length, new Vector2(1300f, 0f), Ease.InOut)
            .Hide("CurtainL", Length).Hide("CurtainR", Length);
        foreach (var op in operations) clip.Event(Covered, op);
        return clip;
    }

    /// <summary>Once the curtain has opened, the student walks across the corridor to the next class.</summary>
    static Clip WalkClip(string name, string caption, string otherCaption)
    {
        var clip = Clip.Named(name, Walk)
            .Show("Obstructor").Show("Obstructor/" + caption).Hide("Obstructor/" + otherCaption)
            .Key("Obstructor/Walker", Property.RectPosition, 0f, new Vector2(-760f, -110f))
            .Key("Obstructor/Walker", Property.RectPosition, Length, new Vector2(-760f, -110f));
        // A bob every half second reads as steps.
        for (var t = Length; t < Walk - 0.3f; t += 0.25f)
        {
            var x = -760f + 1520f * (t - Length) / (Walk - 0.3f - Length);
            var lift = ((int)((t - Length) / 0.25f) % 2 == 0) ? -124f : -110f;
            clip.Key("Obstructor/Walker", Property.RectPosition, t, new Vector2(x, lift));
        }
        return clip.Hide("Obstructor", Walk - 0.1f).Event(Walk - 0.05f, "StopCharaWalk");
    }
}
