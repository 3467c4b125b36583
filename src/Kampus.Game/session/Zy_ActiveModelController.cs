using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>
/// Turns the running minigame's progress into moods of the player's student and the department's
/// teacher. Student states: 0 progress stuck at zero (the teacher loses patience), 1 no progress
/// for a while, 2 progress just rose, 3 nearly done. The teacher follows: 0→0, 1→1, 2→1, 3→2.
/// </summary>
public sealed class Zy_ActiveModelController : Component
{
    public const string AvatarStateID = "AvatarStateID";

    /// <summary>One teacher per department, by department index.</summary>
    public AnimationController[] animatorListTeach = [];
    /// <summary>[0] the male student, [1] the female student.</summary>
    public AnimationController[] animatorListStud = [];
    /// <summary>Seconds without rising progress before the student looks stuck.</summary>
    public float timerThresh;
    /// <summary>Seconds at zero progress before the teacher loses patience.</summary>
    public float rageThresh;
    public int genderID;
    public int deptID;
    /// <summary>Game time when the progress last rose or last dropped to 0.</summary>
    public float timer;
    public float prevVal;
    /// <summary>[0] the student in use, [1] the teacher in use.</summary>
    public AnimationController[] usedAnimators = [];

    protected override void OnCreate()
    {
        prevVal = 0f;
        foreach (var teacher in animatorListTeach) teacher.Object.SetActive(false);
        animatorListStud[0].Object.SetActive(false);
        animatorListStud[1].Object.SetActive(false);
        genderID = StoredValues.Gender(Settings);
        deptID = Zy_TempPlayerProgress.IDJurusan;
        usedAnimators = [animatorListStud[genderID - 1], animatorListTeach[deptID]];
        usedAnimators[0].Object.SetActive(true);
        usedAnimators[1].Object.SetActive(true);
    }

    /// <summary>Progress of the running minigame, 0..1; a state changes only when its condition holds.</summary>
    public void SetModelValue(float newValue)
    {
        var t = (float)Clock.GameTime;
        if (newValue <= 0f)
        {
            if (prevVal > 0f) timer = t;
            else if (t - timer >= rageThresh) SetAvatarState(0);
        }
        else if (newValue >= 0.8f) SetAvatarState(3);
        else if (newValue > prevVal)
        {
            SetAvatarState(2);
            timer = t;
        }
        else if (t - timer >= timerThresh) SetAvatarState(1);
        prevVal = newValue;
    }

    public void SetAvatarState(int newState)
    {
        usedAnimators[0].SetInt(AvatarStateID, newState);
        usedAnimators[1].SetInt(AvatarStateID, newState > 1 ? newState - 1 : newState);
    }

    /// <summary>Run by an animation event: the mood clock starts again from now.</summary>
    public void ExtendTimer() => timer = (float)Clock.GameTime;
}
