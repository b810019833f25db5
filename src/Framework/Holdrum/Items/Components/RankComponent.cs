namespace Moxtel.Holdrum.Items.Components;

/// <summary>A saved number that every new item starts at an authored value: what a grade and a level have in common.</summary>
public abstract class RankComponent<T>(int start) : AItemComponentSerializable<T> where T : class, IItemComponentData, new()
{
    protected int Start => start;

    protected int Current { get; set; }

    protected void Change(int value)
    {
        Current = value;
        SaveScheduler.ScheduleSave();
    }

    protected override void OnAttachToItem() => Current = start;
}
