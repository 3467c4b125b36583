using Kampus.Game.State;
using Kampus.Platform.Core;

namespace Kampus.Game.Campus.Front;

/// <summary>Shows the character of the stored gender, decided once when the object first comes alive.</summary>
public sealed class Zy_CharaAppearanceManager : Component
{
    /// <summary>The male and the female character.</summary>
    public SceneObject[] charaAvatarObject = [];

    protected override void OnCreate()
    {
        var male = StoredValues.Gender(Settings) == StoredValues.Male;
        charaAvatarObject[male ? 0 : 1].SetActive(true);
        charaAvatarObject[male ? 1 : 0].SetActive(false);
    }
}
