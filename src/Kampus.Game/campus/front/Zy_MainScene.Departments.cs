using System.Globalization;
using System.Numerics;
using Kampus.Game.State;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

public sealed partial class Zy_MainScene
{
    public Label departmentName = null!;
    public Zy_DeptIntroController departmentHead = null!;
    /// <summary>The description text; its parent object carries a column layout.</summary>
    public Label departmentIntro = null!;
    /// <summary>The scrolled content holding the description.</summary>
    public UiRect departmentRect = null!;
    /// <summary>Entry d is department d's description.</summary>
    public Zy_DescEntry[] deptDescList = [];
    /// <summary>The department whose description was loaded last.</summary>
    public int deptIndexLoad;

    /// <summary>Opens department <paramref name="jurusanID"/>'s panel (the hall's states 1..7).</summary>
    public void LoadJurusan(int jurusanID)
    {
        sceneLoader.SetUIState(HallState.Department(jurusanID));
        Zy_TempPlayerProgress.IDJurusan = jurusanID;
        LoadDeptDescData(jurusanID);
    }

    public void LoadDeptDesc(bool newVal)
    {
        if (newVal) departmentHead.ActivateIntro(deptIndexLoad);
        else departmentHead.DeactivateIntro();
        sceneLoader.SetAnimState(HallState.DescLoaded, newVal);
    }

    void LoadDeptDescData(int indexVal)
    {
        departmentName.Text = deptDescList[indexVal].deptName;
        departmentIntro.Text = deptDescList[indexVal].deptDesc;
        Log.Info(departmentIntro.Object.Parent!.Get<LayoutGroup>()!.Spacing.ToString(CultureInfo.InvariantCulture));
        // Sized to the new text in this frame, and scrolled back to its top.
        departmentRect.RebuildNow();
        departmentRect.Position = new Vector2(departmentRect.Position.X, 0f);
        deptIndexLoad = indexVal;
    }
}
