using System.Runtime.CompilerServices;

namespace Kampus.Game.Art.Sound;

/// <summary>
/// Attack, decay, sustain, release in seconds. Decay is the time constant of the fall toward Sustain;
/// Release starts when the note's gate ends and always lands exactly on silence.
/// </summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release);

/// <summary>
/// An envelope as a function of the sample position in the note. Voices evaluate it once per block of
/// <see cref="Block"/> samples and ramp linearly in between: smooth to the ear, and cheap.
/// </summary>
internal readonly struct EnvelopeCurve
{
    public const int Block = 32;

    // Even the snappiest edge gets a couple of milliseconds, which is what keeps notes from clicking.
    private const float ShortestRamp = 0.002f;

    private readonly int attack;
    private readonly int gate;
    private readonly float sustain;
    private readonly float perAttackSample;
    private readonly float perDecaySample;
    private readonly float perReleaseSample;

    public EnvelopeCurve(in Envelope envelope, int gate)
    {
        attack = SoundArt.Samples(Math.Max(envelope.Attack, ShortestRamp));
        int release = SoundArt.Samples(Math.Max(envelope.Release, ShortestRamp));
        this.gate = Math.Max(gate, 1);
        Length = this.gate + release;
        sustain = envelope.Sustain;
        perAttackSample = 1f / attack;
        perDecaySample = envelope.Decay > 0 ? 1f / (envelope.Decay * SoundArt.SampleRate) : float.PositiveInfinity;
        perReleaseSample = 1f / release;
    }

    public int Length { get; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(int position)
    {
        if (position >= Length)
            return 0f;
        float level = position < attack
            ? position * perAttackSample
            : sustain + (1f - sustain) * MathF.Exp(-(position - attack) * perDecaySample);
        if (position >= gate)
        {
            float remaining = 1f - (position - gate) * perReleaseSample;
            level *= remaining * remaining;
        }
        return level;
    }
}
