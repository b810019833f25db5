namespace Moxtel.Bastivo.LevelBased;

/// <summary>Swaps levels at once. The old one is there beside the new one until the end of the frame.</summary>
public sealed class TemplateLevelParent : LevelInstanceParent<TemplateLevelConfig>
{
    [Inject] private LevelAreaFactory LevelAreaFactory { get; set; } = null!;

    public override Task TryCleanUp()
    {
        Level?.SceneObject.Destroy();
        return Task.CompletedTask;
    }

    protected override Task SetLevel(TemplateLevelConfig? config)
    {
        TryCleanUp();
        Level = LevelAreaFactory.Create(Required(config).LevelArea, Transform);
        return Task.CompletedTask;
    }
}
