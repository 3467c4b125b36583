/*
 * Checks that the walk flag animated on the mover reaches the model of the player's stored gender,
 * and only that one, and is cleared when the clip turns it off. The scene is built inside the
 * test: two models, a sync component that knows both, and an animator whose clip drives the flag.
 * The gender is stored before the load, so it is there when the scene starts.
 */
using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Animation;

namespace Kampus.Game.Tests.Session;

public class WalkSyncTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    // Mended: a stored gender other than 1 or 2 walks the male model.
    [InlineData(5, 0)]
    public void The_walk_animation_moves_the_players_gendered_model(int gender, int walker)
    {
        using var game = new GameHarness(e => e.Scenes.Register("Walk", x =>
        {
            var models = new[] { "Siswa", "Siswi" }.Select(n => x.Create(n).Add<AnimationController>(a => a.Bool(ModelMotion.IsWalking))).ToArray();
            var mover = x.Create("Mover");
            mover.Add<Zy_MainWalkSync>(w => w.animatorList = models);
            var anim = mover.Add<AnimationController>(a => a.Bool(ClassWalk.IsWalking));
            anim.Layer("Base")
                .State("Still")
                .State("Walking", Clip.Named("Walk", 1f).Key("", Zy_MainWalkSync.Walking, 0f, true).Key("", Zy_MainWalkSync.Walking, 1f, false, Ease.Step))
                .From("Still").When(ClassWalk.IsWalking, Is.True).GoTo("Walking");
        }));
        game.Settings.SetInt(SettingsKeys.Gender, gender);
        game.Load("Walk");
        var models = new[] { "Siswa", "Siswi" }.Select(n => game.Object(n).Get<AnimationController>()!).ToArray();

        game.Object("Mover").Get<AnimationController>()!.SetBool(ClassWalk.IsWalking, true);
        // Half a second lies inside the clip, where the flag is still on.
        game.RunSeconds(0.5f);
        Assert.True(models[walker].GetBool(ModelMotion.IsWalking));
        // With two models, 1 - walker is the index of the other one.
        Assert.False(models[1 - walker].GetBool(ModelMotion.IsWalking));

        // Brings the total to 1.1 seconds, just past the clearing key at 1.
        game.RunSeconds(0.6f);
        Assert.False(models[walker].GetBool(ModelMotion.IsWalking));
        Assert.Empty(game.Errors);
    }
}
