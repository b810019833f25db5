using Moxtel.Bastivo.UI.Evolution;

namespace Moxtel.Harness;

public partial class Driver
{
    /// <summary>Opens the era page and taps its button, whether or not the next era is earned.</summary>
    public void TapEvolve()
    {
        OpenPage("Era");
        Tap(RunUntil<EvolveButton>());
        Run(0.5f);
    }
}
