/*
 * Fades the music in routines that move the volume one FadeStep per wait. SwitchProcess lowers the
 * old clip to zero, swaps clips there, then raises the new one, while EndSong lowers and stops.
 * Both keep isSwitching true until they finish, which tells SwitchMusic and StopMusic to stop an
 * unfinished fade first.
 */
using System.Collections;
using Kampus.Platform.Audio;

namespace Kampus.Game.Services;

public sealed partial class Zy_SoundManager
{
    IEnumerator SwitchProcess(SoundClip? newClip)
    {
        isSwitching = true;
        if (musicSource.Clip == null)
        {
            // The game's first music starts at once, at whatever volume the source was authored with.
            musicSource.Clip = newClip;
            musicSource.Play();
            isSwitching = false;
            yield break;
        }
        while (true)
        {
            // Exact equality is reachable because the raise below caps at 1: from 0.95 a step
            // gives 1.05, stored as 1.
            if (musicSource.Clip == newClip && musicSource.Volume == 1f)
            {
                if (!musicSource.IsPlaying) musicSource.Play();
                isSwitching = false;
                yield break;
            }
            if (musicSource.Clip != newClip)
            {
                if (musicSource.Volume > 0f) Lower();
                else
                {
                    musicSource.Clip = newClip;
                    musicSource.Loop = true;
                    musicSource.Play();
                }
            }
            else if (musicSource.Volume < 1f)
            {
                var raised = musicSource.Volume + FadeStep;
                musicSource.Volume = raised > 1f ? 1f : raised;
            }
            yield return waitTime;
        }
    }

    IEnumerator EndSong()
    {
        isSwitching = true;
        while (musicSource.Volume > 0f)
        {
            Lower();
            yield return waitTime;
        }
        musicSource.Stop();
        // Restored only after the stop, so switching to the same clip later replays it without a
        // fade.
        musicSource.Volume = 1f;
        isSwitching = false;
    }

    void Lower()
    {
        var lowered = musicSource.Volume - FadeStep;
        musicSource.Volume = lowered < 0f ? 0f : lowered;
    }
}
