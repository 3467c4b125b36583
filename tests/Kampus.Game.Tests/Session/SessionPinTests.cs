using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Ui;

namespace Kampus.Game.Tests.Session;

/// <summary>
/// A seeded, scripted session's class scores, stars and clear status, written down once: whatever the
/// classroom shows around the minigames (talks, labels, questions), the grading must come out the same.
/// </summary>
public sealed class SessionPinTests : IDisposable
{
    readonly GameHarness harness = new(SessionTestScene.Register);

    public void Dispose() => harness.Dispose();

    /// <summary>With less motion too: the curtain jumps instead of sliding, and nothing of the grading may change.</summary>
    [Theory]
    [InlineData(1, 4, new[] { 8, 7, 7 }, 1, 10, false)]
    [InlineData(5, 3, new[] { 7, 7, 6 }, 1, 100000, false)]
    [InlineData(3, 30, new[] { 10, 10, 8 }, 3, 3000, false)]
    [InlineData(1, 4, new[] { 8, 7, 7 }, 1, 10, true)]
    [InlineData(5, 3, new[] { 7, 7, 6 }, 1, 100000, true)]
    [InlineData(3, 30, new[] { 10, 10, 8 }, 3, 3000, true)]
    public void A_seeded_scripted_session_keeps_its_scores_stars_and_clear_status(int department, int mistakeEvery, int[] classScores, int stars, int clearStatus, bool reducedMotion)
    {
        Zy_TempPlayerProgress.IDJurusan = department;
        harness.Engine.ReducedMotion = reducedMotion;
        harness.Load(SessionTestScene.Name);
        var master = harness.Single<Zy_MinigameMasterV2>();
        var curtain = harness.Object("CurtainL").Get<UiRect>()!;
        var curtainPlaces = new HashSet<float>();
        var player = new ScriptedPlayer(harness.Engine, master, level => level % mistakeEvery == mistakeEvery - 1 ? PlayStyle.Mistaken : PlayStyle.Well);
        for (var i = 0; i < 12 * 60 * 60 && !master.sceneLoader.anim.GetBool(ClassroomState.EndGamePanel); i++)
        {
            player.Tick(GameHarness.Frame);
            curtainPlaces.Add(curtain.Position.X);
        }

        // Closed or away, never on the way, once the motion is reduced; it slides through many places otherwise.
        if (reducedMotion) Assert.Equal(new HashSet<float> { -1300f, 0f }, curtainPlaces);
        else Assert.True(curtainPlaces.Count > 10);
        Assert.Equal(classScores, master.scorePerClass);
        Assert.Equal(stars, master.passingGradeTable.GetStarRating(master.scorePerClass.Sum()));
        Assert.Equal(clearStatus, harness.Settings.GetInt(SettingsKeys.clearStatus, 0));
    }
}
