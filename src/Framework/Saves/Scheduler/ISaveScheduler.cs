namespace Moxtel.Saves.Scheduler;

/// <summary>Where a service says that its state has changed.</summary>
public interface ISaveScheduler
{
    /// <summary>Asks for one save of all services at the end of the frame, however often it is called.</summary>
    void ScheduleSave();
}
