namespace Kampus.Game.Art.Sound;

/// <summary>Something that plays a pitched note: the gate is how long the key is held, the tail rings past it.</summary>
internal interface IInstrument
{
    void Play(Bus bus, int time, int gate, double hz, float velocity);
}

/// <summary>Something struck without a pitch of its own: drums and shakers.</summary>
internal interface IDrum
{
    void Hit(Bus bus, int time, float velocity);
}

/// <summary>
/// An oscillator under an envelope, with a vibrato that fades in. A detune above zero adds a second oscillator,
/// the two spread by that many cents either side, for a wider, chorused tone. The tone is shaped by the
/// low-pass of the part it plays on: one filter per part is far cheaper than one per note.
/// </summary>
internal sealed record ToneSpec(
    Wave Wave,
    Envelope Envelope,
    float DetuneCents = 0f,
    float VibratoCents = 0f,
    float VibratoRate = 5f,
    float PulseWidth = 0.5f) : IInstrument
{
    public void Play(Bus bus, int time, int gate, double hz, float velocity) => Voices.Tone(bus, time, gate, hz, velocity, this);
}

/// <summary>
/// Two-operator FM: the modulator's index falls with IndexDecay, so the attack is bright and the tail pure.
/// Decay is the time constant of the loudness. A vibraphone's tremolo is applied to its whole part (see Tremolo).
/// </summary>
internal sealed record FmSpec(
    float Ratio,
    float Index,
    float IndexDecay,
    float Decay,
    float Release,
    float Attack = 0.002f) : IInstrument
{
    public void Play(Bus bus, int time, int gate, double hz, float velocity) => Voices.Fm(bus, time, gate, hz, velocity, this);
}

/// <summary>A plucked string (Karplus-Strong). Brightness 0..1; Decay is the time to fall 60 dB.</summary>
internal sealed record PluckSpec(float Brightness, float Decay, float Release, int Seed) : IInstrument
{
    public void Play(Bus bus, int time, int gate, double hz, float velocity) => Voices.Pluck(bus, time, gate, hz, velocity, this);
}
