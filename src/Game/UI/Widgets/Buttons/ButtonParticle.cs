namespace Moxtel.Bastivo.UI;

/// <summary>A burst of particles on every click.</summary>
public sealed class ButtonParticle(Button button, InterfaceParticles particleEffect) : ClickListener(button)
{
    protected override void OnClick()
    {
        particleEffect.SetActive(true);
        particleEffect.Play();
    }
}
