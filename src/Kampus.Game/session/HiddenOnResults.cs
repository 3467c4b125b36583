using Kampus.Game.Session;
using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>
/// Hides the class plate and target once the end panel opens: the session is over, and its last
/// level display ("11/10" after the thirtieth result) would only confuse behind the results.
/// </summary>
internal sealed class HiddenOnResults : Component
{
    Zy_MinigameMasterV2 master = null!;

    protected override void OnFirstFrame() => master = Scenes.FindSingle<Zy_MinigameMasterV2>()!;

    protected override void OnLateFrame()
    {
        if (master.loaderAnim.anim.GetBool("endGamePanel")) Object.SetActive(false);
    }
}
