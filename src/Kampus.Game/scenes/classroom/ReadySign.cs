using Kampus.Game.Art.Pictures;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;
using Kampus.Platform.Ui.Build;

namespace Kampus.Game.Scenes.Classroom;

/// <summary>"Siap?" in the middle of the room, on a plate of its own, before a minigame already explained this session.</summary>
internal static class ReadySign
{
    public static ReadyCue Build(Engine e, UiParent root, PictureLibrary pictures, SceneObject host, Zy_MinigameMasterV2 master)
    {
        var sign = e.Group(ClassroomNames.ReadySign, root, Place.Center(420, 180));
        ScreenKit.Plate(e, pictures, sign, PanelStyle.Light);
        ScreenKit.Text(e, sign, "Text", Place.Fill, "Siap?", 72f);
        return host.Add<ReadyCue>(c => (c.master, c.sign, c.curtainOpening) = (master, sign.Object, SessionTransition.OpensAfterSwitch));
    }
}
