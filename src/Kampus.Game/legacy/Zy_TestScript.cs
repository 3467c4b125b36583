using System.Collections;
using Kampus.Platform.Core;
using Kampus.Platform.Time;

namespace Kampus.Game.Legacy;

/// <summary>A developer's check of timed routines: one that ends after three seconds of game time.</summary>
public sealed class Zy_TestScript : Component
{
    public const string EndLine = "Tasklet ended after 3 seconds";
    public const string NoRoutineLine = "Fight the power!";

    public Routine? tasklet;

    protected override void OnFirstFrame() => tasklet = StartRoutine(Tasklet());

    protected override void OnFrame()
    {
        if (tasklet == null) Log.Info(NoRoutineLine);
    }

    IEnumerator Tasklet()
    {
        yield return Wait.Seconds(3f);
        Log.Info(EndLine);
    }
}
