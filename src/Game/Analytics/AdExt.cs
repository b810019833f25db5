/*
 * Turns ad formats, results, flags and names into the fixed texts that PelloraGameEventsRouter
 * puts in its parameters. Values without a case of their own still get a text, such as "unknown"
 * or "canceled".
 */
using Moxtel.Ads;

namespace Moxtel.Bastivo.Analytics;

/// <summary>The texts by which the analytics service knows our values.</summary>
public static class AdExt
{
    public static string ToPelloraId(this AdFormat format) => format switch
    {
        AdFormat.Interstitial => "interstitial",
        AdFormat.Rewarded => "rewarded",
        AdFormat.Banner => "banner",
        _ => "unknown",
    };

    public static string ToPelloraId(this AdWatchResult result) => result switch
    {
        AdWatchResult.Watched => "watched",
        AdWatchResult.Clicked => "clicked",
        _ => "canceled",
    };

    public static string ToPelloraId(this bool flag) => flag ? "true" : "false";

    /// <summary>
    /// Invariant casing gives the same text under any device language: "LevelFailed" becomes
    /// "levelfailed", and null becomes empty.
    /// </summary>
    public static string ToPelloraId(this string? text) => text?.ToLowerInvariant() ?? "";
}
