using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.UI.Fader;

namespace Moxtel.Bastivo.UI.Towers;

/// <summary>A menu on a build point, which fades in when opened and is destroyed once it has faded out.</summary>
public abstract class TowerInteractionView : Component, ITowerInteractionView
{
    private UIFader fader = null!;

    public virtual void Open(TowerBuildPoint buildPoint)
    {
        OnOpen(buildPoint);
        fader.FadeIn();
    }

    public virtual void Close()
    {
        BeforeClose();
        fader.FadeOut(SceneObject.Destroy);
    }

    protected override void OnCreated() =>
        fader = this.FindInChildren<UIFader>() ?? Transform.Children[1].SceneObject.Add(new DefaultFader());

    protected virtual void OnOpen(TowerBuildPoint buildPoint)
    {
    }

    protected virtual void BeforeClose()
    {
    }
}
