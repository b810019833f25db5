using Dorvik;
using Moxtel.Core;
using Moxtel.Gdpr.Extension;
using Moxtel.LocalServices;

namespace Moxtel.Gdpr;

/// <summary>Tells the ad mediation what the player answered, as the answer stood when the flow ended.</summary>
public sealed class SetMaxSdkConsentCommand : LockableCommand
{
    private readonly bool hasUserConsent = UserConsentManager.Instance.GdprConsent;

    [Inject] private IMediationService Mediation { get; set; } = null!;

    protected override void Execute()
    {
        if (!Mediation.IsUserConsentSet || Mediation.HasUserConsent != hasUserConsent)
        {
            Mediation.SetHasUserConsent(hasUserConsent);
            Logger.Info("Set MaxSdk HasUserConsent: " + YesOrNo(Mediation.HasUserConsent));
        }

        if (!Mediation.IsAgeRestrictedUserSet)
        {
            Mediation.SetIsAgeRestrictedUser(false);
            Logger.Info("Set MaxSdk AgeRestrictedUser: " + YesOrNo(Mediation.IsAgeRestrictedUser));
        }
    }

    private static string YesOrNo(bool value) => value ? "Yes" : "No";
}

/// <summary>Would pass the tracking flag on to the social network; this platform has none to pass.</summary>
public sealed class SetATEFlagCommand : LockableCommand
{
    protected override void Execute()
    {
    }
}

/// <summary>Announces a consent given for the first time in this run.</summary>
public sealed class TrackGDPRAgreedCommand : LockableCommand
{
    [Inject] private SignalBus Signals { get; set; } = null!;

    protected override void Execute()
    {
        if (UserConsentManager.Instance.IsFirstConsent())
            Signals.Fire<GDPRAgreed>();
    }
}
