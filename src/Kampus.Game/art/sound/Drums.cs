namespace Kampus.Game.Art.Sound;

// Every hit of a drum is the same sound, as on a drum machine; that lets a pattern be rendered once per velocity.

/// <summary>A soft kick: a sine falling from a thump to a low boom. Tune scales both pitches.</summary>
internal sealed record Kick(float Tune = 1f, float Decay = 0.11f) : IDrum
{
    public void Hit(Bus bus, int time, float velocity) =>
        Voices.Drop(bus, time, Decay * 3.2f, 180f * Tune, 52f * Tune, 0.035f, Decay, velocity);
}

/// <summary>A gentle snare: band-limited noise over a short tone.</summary>
internal sealed record Snare(int Seed, float Decay = 0.05f) : IDrum
{
    public void Hit(Bus bus, int time, float velocity)
    {
        Voices.Noise(bus, time, new NoiseShape(900f, 6500f, 0.001f, Decay, 1), velocity, Seed);
        Voices.Drop(bus, time, 0.12f, 230f, 180f, 0.02f, 0.03f, velocity * 0.45f);
    }
}

/// <summary>A hi-hat or, with a long decay and low velocity, a soft ride.</summary>
internal sealed record Hat(int Seed, float Decay = 0.03f) : IDrum
{
    public void Hit(Bus bus, int time, float velocity) =>
        Voices.Noise(bus, time, new NoiseShape(6500f, 11000f, 0.001f, Decay, 1), velocity, Seed);
}

/// <summary>A shaker: noise that swells for a moment before it dies, softer than a hat.</summary>
internal sealed record Shaker(int Seed) : IDrum
{
    public void Hit(Bus bus, int time, float velocity) =>
        Voices.Noise(bus, time, new NoiseShape(3500f, 9000f, 0.012f, 0.035f, 1), velocity, Seed);
}

/// <summary>A cross-stick click: two short woody partials.</summary>
internal sealed record Rim : IDrum
{
    public void Hit(Bus bus, int time, float velocity)
    {
        Voices.Drop(bus, time, 0.06f, 1800f, 1700f, 0.01f, 0.010f, velocity * 0.6f);
        Voices.Drop(bus, time, 0.08f, 900f, 820f, 0.01f, 0.016f, velocity);
    }
}

/// <summary>The noise channel of an old console: each random value held a few samples, which gives it its grain.</summary>
internal sealed record ChipNoise(int Seed, float Decay, int Hold, float Cutoff = 7000f) : IDrum
{
    public void Hit(Bus bus, int time, float velocity) =>
        Voices.Noise(bus, time, new NoiseShape(200f, Cutoff, 0.001f, Decay, Hold), velocity, Seed);
}
