namespace Moxtel.Engine;

/// <summary>A service that is initialised once, in binding order, when its container starts running.</summary>
public interface IStartupService
{
    void Initialize();
}
