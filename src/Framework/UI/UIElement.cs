namespace Moxtel.UI;

/// <summary>A window or its background. Its object bears the class's name, as its template does.</summary>
public abstract class UIElement : Widget
{
    public void SetUpName() => SceneObject.Name = GetType().Name;

    protected override void OnAuthored() => SetUpName();
}
