namespace Kampus.Game.Session;

public sealed partial class Zy_MinigameMasterV2
{
    // Runs every frame, also while game time is frozen, so the music keeps its tempo through a transition.
    protected override void OnFrame()
    {
        var x = tranTimerBar.Scale.X;
        var p = musicSource.Pitch;
        if (x < speedupThresh) musicSource.Pitch = p < speedupMult ? p + speedupVal : speedupMult;
        else musicSource.Pitch = p <= 1f ? 1f : p - speedupVal;
    }
}
