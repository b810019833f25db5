namespace Moxtel.LocalServices;

/// <summary>The platform's online layer, which is told once in which environment the game runs.</summary>
public interface IOnlineServices
{
    Task Initialize(string environmentName);
}

/// <summary>The online layer of a game that stays on its machine: it is ready at once.</summary>
public sealed class LocalOnlineServices : IOnlineServices
{
    /// <summary>None until it has been initialised.</summary>
    public string? EnvironmentName { get; private set; }

    public Task Initialize(string environmentName)
    {
        EnvironmentName = environmentName;
        return Task.CompletedTask;
    }
}
