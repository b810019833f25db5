namespace Dorvik.Steps;

/// <summary>One step of the consent flow, authored as an asset of its own.</summary>
public abstract class BaseStep : Asset
{
    public virtual bool IsStepReadyToDo(UserConsentContext context) => true;

    public virtual Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context) =>
        Task.CompletedTask;
}

/// <summary>The answers of the tracking permission, which this platform never asks for.</summary>
public enum AttStatus
{
    NotDetermined = 0,
    Authorised = 1,
    Denied = 2,
    Restricted = 3,
}
