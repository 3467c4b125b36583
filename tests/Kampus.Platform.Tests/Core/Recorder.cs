/*
 * Turns lifecycle callbacks into text entries, so a test can compare the order of events across
 * several objects with one list.
 */
using Kampus.Platform.Core;

namespace Kampus.Platform.Tests.Core;

/// <summary>Writes each callback it receives as "name:Callback" into a shared journal.</summary>
internal sealed class Recorder : Component
{
    /// <summary>
    /// Tests replace this list in Add's configure callback, before Create runs; otherwise the
    /// entries stay in this private one.
    /// </summary>
    public List<string> Journal = new();
    /// <summary>
    /// False drops only the Frame entries, leaving the one-off events.
    /// </summary>
    public bool RecordFrames = true;

    void Note(string what) => Journal.Add($"{Object.Name}:{what}");

    protected override void OnCreate() => Note("Create");
    protected override void OnEnabled() => Note("Enabled");
    protected override void OnFirstFrame() => Note("FirstFrame");
    protected override void OnFrame() { if (RecordFrames) Note("Frame"); }
    protected override void OnDisabled() => Note("Disabled");
    protected override void OnDestroyed() => Note("Destroyed");
}
