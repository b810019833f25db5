namespace Moxtel.Engine;

/// <summary>The character of a camera shake: wobbles of different speeds, added together.</summary>
public sealed record NoiseProfile(IReadOnlyList<NoiseWave> Waves);
