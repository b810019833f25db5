namespace Moxtel.Engine;

/// <summary>Named channels that sources play through, each with a level in decibels that starts at 0.</summary>
public sealed class Mixer(params string[] parameters)
{
    private readonly Dictionary<string, MixerChannel> channels = parameters.ToDictionary(name => name, _ => new MixerChannel());

    /// <summary>A channel's level in decibels.</summary>
    public float this[string parameter]
    {
        get => Channel(parameter).Decibels;
        set => Channel(parameter).Decibels = value;
    }

    public MixerChannel Channel(string parameter) =>
        channels.GetValueOrDefault(parameter) ?? throw new ArgumentException($"The mixer has no parameter \"{parameter}\".");
}

/// <summary>One level of a <see cref="Mixer"/>. Sounds that are already playing follow it.</summary>
public sealed class MixerChannel
{
    /// <summary>At this level and below, nothing is heard at all.</summary>
    public const float SilentDecibels = -80;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
