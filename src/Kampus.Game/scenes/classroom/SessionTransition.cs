using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Scenes.Classroom;
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Game.Ui;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui.Build;
using Kampus.Platform.Ui;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// The curtain between classroom and minigame and the walk between classes, on one controller in
/// real time (results freeze game time while the curtain runs). After a result the verdict shows on
/// the frozen minigame for a moment first; then the curtain closes, the clip's event does the switch
/// while the screen is covered, and it opens again. The pause button lies under the curtain and the
/// corridor, and goes while a result is shown.
/// </summary>
internal static class SessionTransition
{
    const float Close = 0.3f;
    const float Covered = 0.38f;
    const float Length = 0.8f;
    const float Walk = 3.2f;
    /// <summary>How long a minigame's verdict stays in view before the curtain starts to close.</summary>
    public const float VerdictHold = 1.5f;
    /// <summary>From the switch made behind the closed curtain until it is open again.</summary>
    public const float OpensAfterSwitch = Length - Covered;

    public sealed record Built(Zy_TransitionManager Manager, SceneObject Obstructor, MinigameVerdict Verdict, UiRect PauseSlot);

    /// <summary>
    /// Made first so its components wake before the rest of the session; the session master goes on
    /// the same object, where the curtain's events reach it. Moved on top of its siblings once the
    /// session is built.
    /// </summary>
    public static Built Build(Engine e, UiParent root, PictureLibrary pictures)
    {
        var group = e.Group("Transition", root, Place.Fill);
        var obj = group.Object;
        var pauseSlot = e.Group("PauseSlot", group, Place.Fill);
        // The corridor is the faculty's hall, where the player's own student walks to the next class.
        var obstructor = e.Panel("Obstructor", obj, Place.Fill, Palette.Navy).Object;
        var hall = ScreenKit.Decoration(e, obstructor, "Hall", Place.Center(Backdrops.Width, Backdrops.Height), pictures.HallBackdrop());
        hall.Object.Add<CoverParent>();
        ScreenKit.Decoration(e, obstructor, "Floor", Place.At(Anchor.Bottom, 0f, -40f, 1600f, 140f), null, Palette.Navy.WithAlpha(0.3f));
        var walker = ScreenKit.Decoration(e, obstructor, ClassroomNames.Walker, Place.At(Anchor.Bottom, WalkerStart.X, WalkerStart.Y, 120f, 220f),
            pictures.Student(StoredValues.Gender(e.Settings), AvatarPose.Happy));
        walker.PreserveAspect = true;
        var plate = e.Group("CaptionPlate", obstructor, Place.At(new Vector2(0.5f, 0.3f), new Vector2(960f, 110f)));
        ScreenKit.Plate(e, pictures, plate, PanelStyle.Light, blocks: false);
        var captions = new SceneObject[2];
        for (var i = 0; i < captions.Length; i++)
            captions[i] = ScreenKit.Text(e, obstructor, "Caption" + (i + 1), Place.At(new Vector2(0.5f, 0.3f), new Vector2(900f, 80f)),
                $"Kelas {i + 1} lulus! Menuju kelas {i + 2} dari 3…", 44f).Object;
        var verdict = VerdictSign.Build(e, group, pictures);

        var curtainL = Curtain(e, obj, "CurtainL", new Vector2(1f, 0.5f), pictures.Curtain());
        var curtainR = Curtain(e, obj, "CurtainR", new Vector2(0f, 0.5f), pictures.Curtain());
        var manager = obj.Add<Zy_TransitionManager>();
        var anim = obj.Add<AnimationController>(a =>
        {
            a.Int(CurtainMove.Parameter).Bool(ClassWalk.IsWalking).Int(ClassWalk.Level);
            a.UsesRealTime = true;
        });
        manager.anim = anim;

        var curtains = (L: ClipPath.Of(obj, curtainL), R: ClipPath.Of(obj, curtainR));
        var shown = ClipPath.Of(obj, obstructor);
        var (sign, pause) = (ClipPath.Of(obj, verdict.Object), ClipPath.Of(obj, pauseSlot.Object));
        var walk = new WalkPaths(shown, ClipPath.Of(obj, walker.Object), ClipPath.Of(obj, captions[0]), ClipPath.Of(obj, captions[1]));
        // After a result the pause button goes with the verdict and comes back once the curtain has opened
        // on the next minigame; after the last one it stays away, the results have their own ways out.
        anim.Layer("Transition")
            .State("Open")
            .State("ToGame", CurtainClip("tirai-ke-permainan", curtains, 0f, nameof(Zy_TransitionManager.StartMinigame)))
            .State("ToNext", CurtainClip("tirai-ke-berikutnya", curtains, VerdictHold, nameof(Zy_TransitionManager.LoadMinigame), nameof(Zy_TransitionManager.ScreenIsClosed))
                .Hide(pause).Hide(sign, VerdictHold + Covered).Show(pause, VerdictHold + Length))
            .State("ToEnd", CurtainClip("tirai-ke-akhir", curtains, VerdictHold, nameof(Zy_TransitionManager.EndGameSession), nameof(Zy_TransitionManager.ScreenIsClosed),
                nameof(Zy_MinigameMasterV2.DisplayResult)).Hide(pause).Hide(shown).Hide(sign, VerdictHold + Covered))
            .From("Open").When(CurtainMove.Parameter, Is.Equal(CurtainMove.ToGame)).GoTo("ToGame")
            .From("Open").When(CurtainMove.Parameter, Is.Equal(CurtainMove.ToNext)).GoTo("ToNext")
            .From("Open").When(CurtainMove.Parameter, Is.Equal(CurtainMove.ToEnd)).GoTo("ToEnd")
            .From("ToGame").ExitAt(1f).GoTo("Open")
            .From("ToNext").ExitAt(1f).GoTo("Open")
            .From("ToEnd").ExitAt(1f).GoTo("Open");
        anim.Layer("Walk")
            .State("Still")
            .State("WalkTo1", WalkClip("jalan-ke-kelas-2", walk, walk.Caption1, walk.Caption2))
            .State("WalkTo2", WalkClip("jalan-ke-kelas-3", walk, walk.Caption2, walk.Caption1))
            .From("Still").When(ClassWalk.IsWalking, Is.True).When(ClassWalk.Level, Is.Equal(ClassWalk.ToSecondClass)).GoTo("WalkTo1")
            .From("Still").When(ClassWalk.IsWalking, Is.True).When(ClassWalk.Level, Is.Equal(ClassWalk.ToThirdClass)).GoTo("WalkTo2")
            .FromAny().When(ClassWalk.IsWalking, Is.False).GoTo("Still");
        return new Built(manager, obstructor, verdict, pauseSlot);
    }

    static readonly Vector2 WalkerStart = new(-760f, -110f);

    /// <summary>The corridor's parts that the walk clips move, show and hide.</summary>
    sealed record WalkPaths(string Corridor, string Walker, string Caption1, string Caption2);

    static SceneObject Curtain(Engine e, SceneObject parent, string name, Vector2 pivot, VectorPicture drape)
    {
        var curtain = e.Panel(name, parent, Place.Center(1300f, 2000f).PivotAt(pivot), Rgba.White, drape).Object;
        ScreenKit.Decoration(e, curtain, "Hem", Place.At(new Vector2(pivot.X == 1f ? 1f : 0f, 0.5f), new Vector2(24f, 2000f)), null, Palette.Gold);
        curtain.SetActive(false);
        return curtain;
    }

    /// <summary>
    /// After <paramref name="hold"/> seconds both halves slide in to meet at the centre, the switch
    /// happens while covered, and they slide out.
    /// </summary>
    static Clip CurtainClip(string name, (string L, string R) curtain, float hold, params string[] operations)
    {
        var clip = Clip.Named(name, hold + Length).Show(curtain.L, hold).Show(curtain.R, hold);
        foreach (var (path, side) in new[] { (curtain.L, -1f), (curtain.R, 1f) })
        {
            var away = new Vector2(side * 1300f, 0f);
            clip.Key(path, Property.RectPosition, 0f, away).Key(path, Property.RectPosition, hold, away)
                .Key(path, Property.RectPosition, hold + Close, Vector2.Zero, Ease.InOut)
                .Key(path, Property.RectPosition, hold + Covered + 0.04f, Vector2.Zero)
                .Key(path, Property.RectPosition, hold + Length, away, Ease.InOut)
                .Hide(path, hold + Length);
        }
        foreach (var op in operations) clip.Event(hold + Covered, op);
        return clip;
    }

    /// <summary>
    /// The corridor comes in behind the closed curtain, after the last class's verdict; once the
    /// curtain has opened, the student walks across it to the next class.
    /// </summary>
    static Clip WalkClip(string name, WalkPaths paths, string caption, string otherCaption)
    {
        const float start = VerdictHold + Length;
        const float end = VerdictHold + Walk;
        var clip = Clip.Named(name, end)
            .Hide(paths.Corridor).Show(paths.Corridor, VerdictHold + Covered).Show(caption).Hide(otherCaption)
            .Key(paths.Walker, Property.RectPosition, 0f, WalkerStart)
            .Key(paths.Walker, Property.RectPosition, start, WalkerStart);
        // A bob every half second reads as steps.
        for (var t = start; t < end - 0.3f; t += 0.25f)
        {
            var x = -760f + 1520f * (t - start) / (end - 0.3f - start);
            var lift = ((int)((t - start) / 0.25f) % 2 == 0) ? -124f : -110f;
            clip.Key(paths.Walker, Property.RectPosition, t, new Vector2(x, lift));
        }
        return clip.Hide(paths.Corridor, end - 0.1f).Event(end - 0.05f, nameof(Zy_TransitionManager.StopCharaWalk));
    }
}
