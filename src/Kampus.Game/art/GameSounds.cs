using Kampus.Game.Art.Sound;
using Kampus.Platform.Audio;

namespace Kampus.Game.Art;

/// <summary>
/// The game's synthesized sounds as clips. Each is rendered the first time a scene asks for it and
/// kept, so one instance made at start-up serves every scene. Songs take tens of milliseconds each,
/// so a window that should not wait for them hands them to <paramref name="songMaker"/>, which makes
/// them in the background, each silent until done. Headless runs make them at once, so every run sounds the same.
/// </summary>
public sealed class GameSounds(AudioSystem? songMaker = null)
{
    SoundClip? titleMusic, hallMusic, receptionistChatMusic, classroomMusic, endingMusic, legacyMusic;
    SoundClip? tap, @switch, correct, wrong, win, lose, starReveal, badge, panelOpen;

    public SoundClip TitleMusic => titleMusic ??= Song(nameof(TitleMusic), SoundArt.TitleMusic);
    public SoundClip HallMusic => hallMusic ??= Song(nameof(HallMusic), SoundArt.HallMusic);
    public SoundClip ReceptionistChatMusic => receptionistChatMusic ??= Song(nameof(ReceptionistChatMusic), SoundArt.ReceptionistChatMusic);
    public SoundClip ClassroomMusic => classroomMusic ??= Song(nameof(ClassroomMusic), SoundArt.ClassroomMusic);
    public SoundClip EndingMusic => endingMusic ??= Song(nameof(EndingMusic), SoundArt.EndingMusic);
    public SoundClip LegacyMusic => legacyMusic ??= Song(nameof(LegacyMusic), SoundArt.LegacyMusic);

    public SoundClip Tap => tap ??= Make(nameof(Tap), SoundArt.Tap);
    public SoundClip Switch => @switch ??= Make(nameof(Switch), SoundArt.Switch);
    public SoundClip Correct => correct ??= Make(nameof(Correct), SoundArt.Correct);
    public SoundClip Wrong => wrong ??= Make(nameof(Wrong), SoundArt.Wrong);
    public SoundClip Win => win ??= Make(nameof(Win), SoundArt.Win);
    public SoundClip Lose => lose ??= Make(nameof(Lose), SoundArt.Lose);
    public SoundClip StarReveal => starReveal ??= Make(nameof(StarReveal), SoundArt.StarReveal);
    public SoundClip Badge => badge ??= Make(nameof(Badge), SoundArt.Badge);
    public SoundClip PanelOpen => panelOpen ??= Make(nameof(PanelOpen), SoundArt.PanelOpen);

    static SoundClip Make(string name, Func<float[]> render) => new(name, render());

    SoundClip Song(string name, Func<float[]> render) => songMaker?.MakeInBackground(name, render) ?? Make(name, render);
}
