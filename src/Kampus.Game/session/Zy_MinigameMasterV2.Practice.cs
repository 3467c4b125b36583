using Kampus.Platform.Core;

namespace Kampus.Game.Session;

public sealed partial class Zy_MinigameMasterV2
{
    /// <summary>
    /// Practice ("Latihan" on the landing): this holder only, its how-to card first, then its game
    /// round after round with no timer shown, no target, no verdict and nothing saved. Null in a session.
    /// </summary>
    public SceneObject? practiceHolder;

    bool practiceRoundOver;

    bool InPractice => practiceHolder != null;

    // The round's own end runs on after it reports (the clicker hides its game then), so the next
    // round starts once the frame's steps are over.
    protected override void OnLateFrame()
    {
        if (!practiceRoundOver) return;
        practiceRoundOver = false;
        var game = practiceHolder!.GetChild(1);
        game.SetActive(false);
        game.SetActive(true);
    }
}
