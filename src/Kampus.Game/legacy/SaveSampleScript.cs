using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>A sample meant to drive the save slots; both operations do nothing.</summary>
public sealed class SaveSampleScript : Component
{
    public void SaveInputs() { }

    public void LoadInputs() { }
}
