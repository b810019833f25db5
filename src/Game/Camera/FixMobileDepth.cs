namespace Moxtel.Bastivo.Camera;

/// <summary>Has its object's camera keep the depth of what it draws, which phones leave out unless asked.</summary>
public sealed class FixMobileDepth : Component
{
    protected override void OnCreated() => this.Get<SceneCamera>().KeepsDepthTexture = true;
}
