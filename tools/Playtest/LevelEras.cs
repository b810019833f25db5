using Moxtel.Bastivo.Settings;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Each era starts again at the first level, replays those before its target and goes on to the next era's.</summary>
internal static class LevelEras
{
    /// <summary>The era that plays the level first: the one after the last whose target lies before it.</summary>
    public static int FirstEraOf(this EvolutionSettings settings, int level) =>
        settings.SetupsFor(0).Skip(1).Count(era => era.TargetLevel < level);
}
