namespace Moxtel.Bastivo.Desktop;

/// <summary>The machine is in no state to run the game. The message is one plain sentence for the player.</summary>
public sealed class CannotStartException(string message, ExitCode exitCode = ExitCode.Failure) : Exception(message)
{
    public ExitCode ExitCode => exitCode;
}
