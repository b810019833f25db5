namespace Moxtel.Analytics.Facebook;

/// <summary>The social network knows who the player is.</summary>
public sealed record FacebookIdReceived(string UserId);

/// <summary>The social network has started, and takes events from now on.</summary>
public sealed class FacebookInitialized;
