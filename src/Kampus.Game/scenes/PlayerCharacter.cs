/*
 * Builds both genders' figures in one place and leaves the choice between them to components on
 * the player object. Each figure holds one picture per pose and one kit per department, with its
 * own controller that switches poses through clips. The clips find the pictures by object name, so
 * the names given while building and the paths written in AuthorPoses must agree. Callers drive a
 * pose by setting the parameter on the returned controllers.
 */
using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Campus.Front;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes;

/// <summary>
/// The player's student as the screens show it: both genders with their poses and department kits,
/// the stored gender shown and the chosen department's kit worn. Each gender's controller takes the
/// pose of <see cref="PoseState"/>: standing, happy, talking or a happy hop.
/// </summary>
internal static class PlayerCharacter
{
    public const string MaleLook = "Male";
    public const string FemaleLook = "Female";
    /// <summary>
    /// Neutral must stay first: the raised-hand kits are attached to poses[0]. Each value's text is
    /// also its picture's object name and its path in the clips.
    /// </summary>
    static readonly AvatarPose[] Poses = [AvatarPose.Neutral, AvatarPose.Happy, AvatarPose.Talking];
    // Kits held in the hand that the happy and talking poses raise: worn only while standing.
    static readonly int[] RaisedHandKits = [4, 5];

    /// <returns>The player object and the two pose controllers, male first.</returns>
    public static (SceneObject Player, AnimationController[] Poses) Build(Engine e, PictureLibrary pictures, UiParent parent, Place place, Zy_SceneLoaderAnim loader)
    {
        var player = e.Group("Player", parent, place).Object;
        var looks = new SceneObject[2];
        var kits = new SceneObject[2][];
        var controllers = new AnimationController[2];
        for (var g = 0; g < 2; g++)
        {
            // Gender values run one above the array index: index 0 is gender 1, and its kits go to
            // the male list below, so the stored male value has to be 1.
            var gender = g + 1;
            var look = e.Group(gender == StoredValues.Male ? MaleLook : FemaleLook, player, Place.Fill).Object;
            var poses = new SceneObject[Poses.Length];
            for (var p = 0; p < Poses.Length; p++)
            {
                poses[p] = e.Picture(Poses[p].ToString(), look, Place.Fill, pictures.Student(gender, Poses[p]), preserveAspect: true).Object;
                poses[p].Get<Picture>()!.BlocksPointer = false;
            }
            kits[g] = new SceneObject[Departments.Count];
            for (var d = 0; d < Departments.Count; d++)
            {
                // Kits 4 and 5 hang under the Neutral picture and vanish with it when another pose
                // is shown; the others hang under the figure and stay through each pose. Either
                // way kits[g][d] keeps the department's index.
                var holder = RaisedHandKits.Contains(d) ? poses[0] : look;
                var kit = e.Picture("Kit" + d, holder, Place.Fill, pictures.Accessory(gender, d), preserveAspect: true);
                kit.BlocksPointer = false;
                kits[g][d] = kit.Object;
            }
            looks[g] = look;
            controllers[g] = look.Add<AnimationController>(a => a.Int(PoseState.Parameter));
            AuthorPoses(controllers[g]);
        }
        player.Add<Zy_CharaAppearanceManager>(m => m.charaAvatarObject = looks);
        player.Add<Zy_CharaAcc>(a =>
        {
            a.sceneLoader = loader;
            a.accessoryListM = kits[0];
            a.accessoryListF = kits[1];
        });
        return (player, controllers);
    }

    static void AuthorPoses(AnimationController anim)
    {
        // Sets every pose on or off, not just the shown one, so no picture is left over from the
        // state before. The position key at 0 puts the figure back in place when a hop is cut
        // short in the air.
        Clip Only(string name, AvatarPose shown, float length = 0f)
        {
            var clip = Clip.Named(name, length);
            foreach (var pose in Poses)
                clip.Set(pose.ToString(), Property.Active, 0f, pose == shown);
            return clip.Key("", Property.RectPosition, 0f, Vector2.Zero);
        }
        // Two hops on the happy pose: up 28 at 0.15 s, down at 0.3 s, up half as far at 0.45 s,
        // and down at 0.6 s, the clip's length. Negative Y is up, and the starting key at zero
        // comes from Only.
        var hop = Only("Hop", AvatarPose.Happy, 0.6f)
            .Key("", Property.RectPosition, 0.15f, new Vector2(0, -28), Ease.InOut)
            .Key("", Property.RectPosition, 0.3f, Vector2.Zero, Ease.InOut)
            .Key("", Property.RectPosition, 0.45f, new Vector2(0, -14), Ease.InOut)
            .Key("", Property.RectPosition, 0.6f, Vector2.Zero, Ease.InOut);
        // Each pose can be entered from any state by its parameter value. Hop has no transition
        // for its end, so another value must be set to leave it.
        anim.Layer("Pose")
            .State("Standing", Only("Standing", AvatarPose.Neutral))
            .State("Happy", Only("Happy", AvatarPose.Happy))
            .State("Talking", Only("Talking", AvatarPose.Talking))
            .State("Hop", hop)
            .FromAny().When(PoseState.Parameter, Is.Equal(PoseState.Standing)).GoTo("Standing")
            .FromAny().When(PoseState.Parameter, Is.Equal(PoseState.Happy)).GoTo("Happy")
            .FromAny().When(PoseState.Parameter, Is.Equal(PoseState.Talking)).GoTo("Talking")
            .FromAny().When(PoseState.Parameter, Is.Equal(PoseState.Hop)).GoTo("Hop");
    }
}
