namespace Kampus.Platform.Audio;

public sealed partial class AudioSystem
{
    /// <summary>Above this level the mix bends smoothly towards ±1 instead of clipping hard.</summary>
    const float SoftClipKnee = 0.75f;

    /// <summary>
    /// Fills <paramref name="output"/> with the next stretch of sound: every playing clip and one-shot,
    /// resampled by its rate, times its volume, the music or effects level and the master volume, then soft-clipped. With more
    /// than one channel the frames are interleaved and every channel gets the same (mono) sound.
    /// </summary>
    public void Mix(Span<float> output, int sampleRate, int channels = 1)
    {
        output.Clear();
        if (sampleRate <= 0 || channels <= 0) return;
        foreach (var s in sources)
        {
            var gain = s.Volume * GainOver(s);
            var step = s.Rate(timeScale) * (double)SoundClip.SampleRate / sampleRate;
            MixVoice(ref s.Main, s.Loop, gain, step, output, channels);
            for (var i = 0; i < s.OneShots.Length; i++) MixVoice(ref s.OneShots[i], false, gain, step, output, channels);
        }
        for (var i = 0; i < output.Length; i++) output[i] = SoftClip(output[i]);
    }

    static void MixVoice(ref Voice voice, bool loops, float gain, double step, Span<float> output, int channels)
    {
        // A frozen play head is silence, not a held sample.
        if (voice.Clip is not { IsReady: true } || step <= 0) return;
        var data = voice.Clip.Data;
        var count = data.Length;
        if (count == 0) return;
        gain *= voice.Gain;
        var position = voice.MixTime * SoundClip.SampleRate;
        for (var frame = 0; frame + channels <= output.Length; frame += channels)
        {
            if (position >= count)
            {
                if (!loops) break;
                position %= count;
            }
            var i = (int)position;
            var next = i + 1 < count ? data[i + 1] : loops ? data[0] : 0f;
            var sample = (float)(data[i] + (next - data[i]) * (position - i)) * gain;
            for (var c = 0; c < channels; c++) output[frame + c] += sample;
            position += step;
        }
        voice.MixTime = position / SoundClip.SampleRate;
    }

    static float SoftClip(float x)
    {
        var magnitude = MathF.Abs(x);
        if (magnitude <= SoftClipKnee) return x;
        var bent = SoftClipKnee + (1f - SoftClipKnee) * MathF.Tanh((magnitude - SoftClipKnee) / (1f - SoftClipKnee));
        return MathF.CopySign(bent, x);
    }
}
