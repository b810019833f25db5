namespace Moxtel.Bastivo.UI;

/// <summary>Activates another object as soon as its own is created.</summary>
public sealed class EnableOnCreate(ISceneNode targetObject) : Component
{
    protected override void OnCreated() => targetObject.SetActive(true);
}
