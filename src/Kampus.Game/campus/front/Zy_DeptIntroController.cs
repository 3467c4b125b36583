using Kampus.Platform.Core;

namespace Kampus.Game.Campus.Front;

/// <summary>Shows one department head's introduction at a time.</summary>
public sealed class Zy_DeptIntroController : Component
{
    /// <summary>Entry d is department d's head introduction.</summary>
    public SceneObject[] deptIntroList = [];

    public void ActivateIntro(int deptID)
    {
        DeactivateIntro();
        deptIntroList[deptID].SetActive(true);
    }

    public void DeactivateIntro()
    {
        foreach (var intro in deptIntroList) intro.SetActive(false);
    }
}
