using Moxtel.Bastivo.Gameplay.Defense;

namespace Moxtel.Bastivo.LevelBased;

/// <summary>Makes the marked pieces of a level and its castle jump up into place, and sink when the level ends.</summary>
/// <param name="castle">Without one, the first below this object.</param>
public sealed class LevelAppearanceAnimation(LevelAppearanceSettings settings, Castle? castle = null) : Component
{
    private const float SwitchingFactor = 0.5f;

    private IReadOnlyList<Transform> parts = [];
    private Tween? sequence;

    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    private Castle Castle => castle ?? throw new InvalidOperationException($"The level {SceneObject.Name} has no castle.");
    private Vector3 Depth => -Vector3.Up * settings.Offset;

    public void UpdatePartsList()
    {
        castle ??= this.FindInChildren<Castle>(includeInactive: true);
        parts = [.. this.FindAllInChildren<AppearanceAnimationObject>(includeInactive: true).Select(part => part.Transform)];
        if (parts.Count == 0)
            Logger.Warning("No AppearanceAnimationObject components found in the scene.");
    }

    // Not while authoring: the paths, which carry the enemies, are marked only after this object's turn.
    protected override void OnCreated() => UpdatePartsList();

    protected override void OnStarted()
    {
        Appear();
        Listen<ILevelEnding>(OnLevelEnding);
    }

    private void OnLevelEnding(ILevelEnding ending)
    {
        if (ending is LevelFailing)
            DisappearAfter(settings.DelayAfterLevelFailing);
        else if (ending is LevelCompleting)
            DisappearAfter(settings.DelayAfterLevelCompleting);
        else
            Disappear(ending is LevelSwitching ? SwitchingFactor : 1);
    }

    private void Appear() => MoveAll(withCastle: true, SoundId.LandUp, (part, seconds) =>
    {
        var place = part.LocalPosition;
        part.LocalPosition += Depth;
        return part.TweenLocalJump(place, settings.JumpPower, seconds);
    });

    private void DisappearAfter(float delay) => Tween.After(delay, () => Disappear(1)).LinkedTo(SceneObject);

    // A fallen castle has an animation of its own.
    private void Disappear(float factor) => MoveAll(withCastle: !Castle.Health.Dead, SoundId.LandDown, (part, seconds) =>
        part.TweenLocalPosition(part.LocalPosition + Depth, seconds * factor));

    private void MoveAll(bool withCastle, SoundId sound, Func<Transform, float, Tween> move)
    {
        sequence?.Kill();
        var moves = new TweenSequence().LinkedTo(SceneObject);
        foreach (var part in (withCastle ? parts.Union([Castle.Transform]) : parts).Where(part => part.IsAlive))
            moves.With(move(part, settings.DurationRange.Random()));

        sequence = moves;
        Sounds.Play(sound);
    }
}
