namespace Vespers.Engine.Particles;

/// <summary>
/// A number of particles emitted at once when the system's playback time reaches <see cref="time"/>, repeated
/// <see cref="cycles"/> times <see cref="interval"/> seconds apart, in every loop.
/// </summary>
public readonly record struct ParticleBurst(float time, int count, int cycles = 1, float interval = 0.01f);
