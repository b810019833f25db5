namespace Moxtel.Utils;

/// <summary>Runs routines for code that is not a component, for as long as the application lives.</summary>
public interface IRoutineRunner
{
    Routine StartRoutine(IEnumerator<Wait> routine);

    void StopRoutine(Routine? handle);
}

/// <inheritdoc cref="IRoutineRunner"/>
public sealed class RoutineRunner : Component, IRoutineRunner;
