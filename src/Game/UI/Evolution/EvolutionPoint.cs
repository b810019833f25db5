namespace Moxtel.Bastivo.UI.Evolution;

/// <summary>One era on the timeline, lit once it is reached.</summary>
public sealed class EvolutionPoint(ISceneNode notReachedView, ISceneNode reachedView, Label text) : Component
{
    /// <summary>The era, from 0.</summary>
    public int Level { get; private set; }

    public void Setup(int level)
    {
        Level = level;
        text.Text = $"{level + 1}";
    }

    public void UpdateView(bool isReached)
    {
        reachedView.SetActive(isReached);
        notReachedView.SetActive(!isReached);
    }
}
