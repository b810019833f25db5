namespace Moxtel.LootBox;

/// <summary>A box as the player sees it. Each presentation calls back once it has finished.</summary>
public abstract class LootBoxView : Component
{
    public abstract void Open(Action onComplete);

    public abstract void Hide(Action onComplete);
}
