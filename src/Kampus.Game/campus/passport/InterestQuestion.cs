using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Passport;

/// <summary>
/// "Seberapa tertarik kamu dengan jurusan ini?" for one department: five steps, each with its
/// words; an answer is stored in the department's interest key at once. Its screen opens and closes
/// it through the bool <see cref="PassportState.QuestionOpen"/>, and hears the end through <see cref="Closed"/>.
/// </summary>
public sealed class InterestQuestion : Component
{
    public Zy_SceneLoaderAnim sceneLoader = null!;
    public Label departmentName = null!;
    public AluJobList departmentData = null!;

    public int Department { get; private set; }
    /// <summary>After an answer or "Nanti saja".</summary>
    public UiEvent Closed { get; } = new();

    public void Open(int department)
    {
        Department = department;
        departmentName.Text = departmentData.deptList[department].namaDept;
        sceneLoader.SetAnimState(PassportState.QuestionOpen, true);
    }

    public void Answer(int interest)
    {
        Settings.SetInt(SettingsKeys.minatJurusan(Department), Math.Clamp(interest, 1, StoredValues.InterestSteps));
        Log.Info($"Interest {interest} for department {Department}");
        Close();
    }

    public void Close()
    {
        sceneLoader.SetAnimState(PassportState.QuestionOpen, false);
        Closed.Invoke();
    }
}
