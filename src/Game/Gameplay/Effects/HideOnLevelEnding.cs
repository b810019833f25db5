namespace Moxtel.Bastivo.Gameplay;

/// <summary>Shrinks objects away when the level ends: those listed, or else its own.</summary>
public sealed class HideOnLevelEnding(IReadOnlyList<Transform>? transforms = null, float duration = 1) : Component
{
    private const float SwitchingFactor = 0.1f;

    protected override void OnStarted() => Listen<ILevelEnding>(Hide);

    private void Hide(ILevelEnding ending)
    {
        var seconds = ending is LevelSwitching ? duration * SwitchingFactor : duration;
        foreach (var transform in transforms is { Count: > 0 } ? transforms : [Transform])
            transform.TweenScale(0, seconds);
    }
}
