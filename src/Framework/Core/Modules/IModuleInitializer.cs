namespace Moxtel.Core;

/// <summary>
/// A module's start-up hook. It is injected, then prepared once, after the save is read and consent is settled.
/// </summary>
public interface IModuleInitializer
{
    void Prepare();
}
