using System.Numerics;
using Kampus.Game.Art.Pictures;
using Kampus.Game.Session;
using Kampus.Platform.Core;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>
/// A developer's shortcut to the results: ends the session as a perfect one. Built only when the
/// environment sets <c>KAMPUS_DEV=1</c>, so a player never sees it.
/// </summary>
internal static class DevEndControl
{
    public const string Variable = "KAMPUS_DEV";

    public static bool Requested => Environment.GetEnvironmentVariable(Variable) == "1";

    public static void Build(Engine e, SceneObject root, PictureLibrary pictures, Zy_MinigameMasterV2 master) =>
        SessionUi.TapButton(e, pictures, root, "DevEndButton", "DEV: akhiri sesi", new Vector2(0f, 1f), new Vector2(220f, 56f), new Vector2(122f, -40f),
            ButtonStyle.Accent, master.DebugEndGame, 22f);
}
