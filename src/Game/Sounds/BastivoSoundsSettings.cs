using Moxtel.Sounds;

namespace Moxtel.Bastivo.Sounds;

/// <summary>The game's catalogue of sounds.</summary>
public sealed class BastivoSoundsSettings : SoundsSettings
{
    /// <summary>A resource folder whose entries make up the catalogue, in place of a list.</summary>
    public string? SoundsPath { get; init; }

    public IReadOnlyList<SingleSoundSettings> Sounds { get; set; } = [];

    public void LoadSounds() => Sounds = ResourceFolders.LoadAll<SingleSoundSettings>(SoundsPath ?? "");

    protected override void OnAuthored()
    {
        if (SoundsPath != null)
            LoadSounds();
    }
}

/// <summary>One entry of the catalogue.</summary>
public sealed class SingleSoundSettings : Asset
{
    public required SoundId Id { get; init; }
    public HapticPreset Haptic { get; init; }
    public required Audio Audio { get; init; }

    /// <summary>The least game time between two plays.</summary>
    public float Cooldown { get; init; }

    protected override void OnAuthored() => Require(Cooldown >= 0, nameof(Cooldown), "cannot be negative");
}
