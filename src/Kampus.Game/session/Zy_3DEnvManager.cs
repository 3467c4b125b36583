using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>The classroom models of one department, in class order.</summary>
public sealed class DeptModelEntry
{
    public SceneObject?[] model = new SceneObject?[3];
}

/// <summary>
/// Shows one classroom model at a time. Its children are the models, three per department in
/// department order: child 3d + c is department d, class c.
/// </summary>
public sealed class Zy_3DEnvManager : Component
{
    public SceneObject? currActiveClass;
    public List<DeptModelEntry> DeptModelList = [];

    protected override void OnCreate()
    {
        DeptModelList = [];
        for (var i = 0; i < Object.ChildCount; i++)
        {
            if (i % 3 == 0) DeptModelList.Add(new DeptModelEntry());
            var child = Object.GetChild(i);
            DeptModelList[i / 3].model[i % 3] = child;
            child.SetActive(false);
        }
    }

    public void ActivateClass(int jurusanID, int level)
    {
        currActiveClass?.SetActive(false);
        currActiveClass = DeptModelList[jurusanID].model[level];
        currActiveClass?.SetActive(true);
    }
}
