namespace Moxtel.Bastivo.LevelBased;

/// <summary>Marks the root of a loaded level.</summary>
public sealed class LevelArea : Component;

/// <summary>Binds a level's area in the level's own container.</summary>
public sealed class LevelInstaller(LevelArea levelArea) : SceneInstaller
{
    public override void InstallBindings() => Container.BindObject(levelArea);
}

/// <summary>Makes injected copies of level templates.</summary>
public sealed class LevelAreaFactory(Container container)
{
    public LevelArea Create(Template<LevelArea> template, Transform parent) => container.Instantiate(template, parent);
}
