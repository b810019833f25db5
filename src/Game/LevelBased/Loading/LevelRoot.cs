namespace Moxtel.Bastivo.LevelBased;

/// <summary>The middle of a level, and how far from it the player may drag the view.</summary>
public sealed class LevelRoot(float maxDistance = 8.5f) : MonoProvided<LevelRoot>
{
    public float MaxDistance => maxDistance;
}
