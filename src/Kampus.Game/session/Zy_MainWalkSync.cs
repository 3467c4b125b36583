using Kampus.Game.State;
using Kampus.Platform.Animation;
using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>Passes the walk between classes, driven by an animation, to the player's gendered model.</summary>
public sealed class Zy_MainWalkSync : Component
{
    /// <summary>Lets a clip drive <see cref="isWalking"/> on the object that carries this component.</summary>
    public static readonly PropertyBinder<bool> Walking = new("walking",
        o => o.Get<Zy_MainWalkSync>() is { } sync ? new Binding<bool>(() => sync.isWalking, v => sync.isWalking = v) : null,
        static (a, b, t) => t >= 1f ? b : a);

    public bool isWalking;
    public int genderID;
    /// <summary>One character model per gender, male first.</summary>
    public AnimationController[] animatorList = [];

    protected override void OnFirstFrame() => genderID = StoredValues.GenderIndex(Settings);

    protected override void OnFrame() => animatorList[genderID].SetBool(ModelMotion.IsWalking, isWalking);
}
