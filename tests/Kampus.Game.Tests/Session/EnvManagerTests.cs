/*
 * Checks how the 3D classrooms are shown and kept in step with other objects. Stage builds 21
 * rooms under one manager, which groups them by department in child order, and ActivateClass then
 * shows one at a time. The last two tests use small scenes of their own for components that react
 * when they are enabled or disabled: one places the teacher, the other switches a paired object.
 */
using System.Numerics;
using Kampus.Game.Session;
using Kampus.Platform.Core;

namespace Kampus.Game.Tests.Session;

public class EnvManagerTests
{
    static (GameHarness Game, Zy_3DEnvManager Env) Stage()
    {
        var game = new GameHarness();
        game.AddScene("Stage", e =>
        {
            var env = e.Create("Env");
            // Twenty-one children make seven departments of three rooms. They are created before
            // the manager is added, and their order decides which department and class each
            // belongs to.
            for (var i = 0; i < 21; i++) e.Create("Room" + i, env);
            env.Add<Zy_3DEnvManager>();
        });
        game.Load("Stage");
        return (game, game.Single<Zy_3DEnvManager>());
    }

    static IEnumerable<int> ActiveRooms(Zy_3DEnvManager env) =>
        Enumerable.Range(0, env.Object.ChildCount).Where(i => env.Object.GetChild(i).ActiveSelf);

    [Fact]
    public void Every_model_is_hidden_after_creation_and_grouped_by_department()
    {
        var (game, env) = Stage();
        // The tuple itself cannot be disposed, so this extra variable makes sure the harness is
        // disposed when the test ends.
        using var _ = game;

        Assert.Empty(ActiveRooms(env));
        Assert.Equal(7, env.DeptModelList.Count);
        Assert.Same(env.Object.GetChild(20), env.DeptModelList[6].model[2]);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 2, 2)]
    [InlineData(2, 1, 7)]
    [InlineData(3, 0, 9)]
    [InlineData(6, 2, 20)]
    public void ActivateClass_shows_child_3d_plus_c_and_hides_the_one_shown_before(int dept, int classIndex, int child)
    {
        var (game, env) = Stage();
        using var _ = game;
        // Shows child 3 * 5 + 1 = 16 first, a room that none of the cases asks for, so each case
        // must also hide an earlier one.
        env.ActivateClass(5, 1);

        env.ActivateClass(dept, classIndex);

        Assert.Equal([child], ActiveRooms(env));
        Assert.Same(env.Object.GetChild(child), env.currActiveClass);
    }

    [Fact]
    public void The_teacher_moves_to_the_marked_spot_each_time_its_room_is_shown()
    {
        using var game = new GameHarness();
        game.AddScene("Room", e =>
        {
            var teacher = e.Create("Teacher");
            var room = e.Create("Room");
            room.Transform.LocalPosition = new Vector3(10, 0, 0);
            var mark = e.Create("Mark", room);
            mark.Transform.LocalPosition = new Vector3(1, 0, -2);
            room.Add<Zy_TeacherPosSync>(s => { s.TeacherHandler = teacher; s.teacherPos = mark.Transform; });
        });
        game.Load("Room");
        var teacher = game.Object("Teacher");
        // The mark is a child of the room, so its world position is (10, 0, 0) + (1, 0, -2) = (11,
        // 0, -2). Copying the local position would put the teacher in the wrong place.
        Assert.Equal(new Vector3(11, 0, -2), teacher.Transform.WorldPosition);

        // The teacher is moved away first, so the final check passes only if showing the room
        // again places it anew.
        teacher.Transform.LocalPosition = Vector3.Zero;
        game.Object("Room").SetActive(false);
        game.Object("Room").SetActive(true);

        Assert.Equal(new Vector3(11, 0, -2), teacher.Transform.WorldPosition);
    }

    [Fact]
    public void A_paired_object_follows_the_enabled_state_of_its_partner()
    {
        using var game = new GameHarness();
        game.AddScene("Pair", e =>
        {
            var partner = e.Create("Partner");
            // The partner starts inactive, so finding it active after the load shows that the
            // enabled component turned it on.
            partner.SetActive(false);
            e.Create("Prop").Add<Zy_3D2DSync>(s => s.syncObject = partner);
            e.Create("Lonely").Add<Zy_3D2DSync>();
        });
        game.Load("Pair");
        var sync = game.Object("Prop").Get<Zy_3D2DSync>()!;
        Assert.True(game.Object("Partner").ActiveSelf);

        sync.Enabled = false;
        Assert.False(game.Object("Partner").ActiveSelf);
        sync.Enabled = true;
        Assert.True(game.Object("Partner").ActiveSelf);
        // This component has no partner assigned. Disabling it must pass quietly, which the empty
        // error list confirms.
        game.Object("Lonely").SetActive(false);
        Assert.Empty(game.Errors);
    }
}
