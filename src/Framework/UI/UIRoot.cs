/*
 * Marks a canvas with a type, by which UIFactory picks it, and gives windows and pop-ups separate
 * parents.
 */
namespace Moxtel.UI;

public enum UIRootType
{
    Global = 1,
    Local = 2,
    Camera = 3,
}

/// <summary>A canvas on which windows are opened.</summary>
public sealed class UIRoot(UIRootType type, Transform windowsParent, Transform popUpsParent) : Component
{
    public UIRootType Type => type;
    public Transform WindowsParent => windowsParent;
    public Transform PopUpsParent => popUpsParent;

    protected override void OnCreated()
    {
        // A Local root needs neither step, and a Camera root takes the main camera only if it has
        // none.
        if (type == UIRootType.Global)
            SceneObject.KeepAcrossScenes();
        else if (type == UIRootType.Camera)
            this.Get<Canvas>().Camera ??= SceneCamera.Main;
    }
}
