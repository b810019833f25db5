using System.Globalization;
using Newtonsoft.Json;

namespace Moxtel.Shop;

/// <summary>The text in which an item's pricings are stored: an array with one object for each, in order.</summary>
internal static class PricingJson
{
    public static string Write(IEnumerable<Pricing> pricings) => JsonConvert.SerializeObject(pricings.Select(pricing => new
    {
        Currency = pricing.Currency.Name,
        pricing.Price,
        pricing.LimitedQuantity,
        pricing.MaxStack,
        pricing.MinutesToReload,
        pricing.NextStackAvailableAt,
        pricing.NextStackAvailableAtTimeSpan,
        LastBoughtTime = WithOffset(pricing.LastBoughtTime),
        NextStackTime = WithOffset(pricing.NextStackTime),
        pricing.CurrentStack,
        pricing.Available,
    }));

    /// <summary>The stored stacks and times, matched to the authored pricings by position.</summary>
    /// <exception cref="JsonException">The text is no such list.</exception>
    public static List<Pricing> Read(string text, IEnumerable<Pricing> authored)
    {
        var states = JsonConvert.DeserializeObject<List<State?>>(text);
        if (states is null || states.Contains(null))
            throw new JsonSerializationException("A list of pricings was expected.");

        return
        [
            .. authored.Zip(states, (pricing, state) => new Pricing
            {
                Currency = pricing.Currency,
                CurrentStack = state!.CurrentStack,
                LastBoughtTime = ToLocal(state.LastBoughtTime),
                NextStackTime = ToLocal(state.NextStackTime),
                Available = state.Available,
            }),
        ];
    }

    private static object WithOffset(DateTime local) =>
        local == default ? (object)local : new DateTimeOffset(local, Clock.LocalZone.GetUtcOffset(local));

    private static DateTime ToLocal(string text)
    {
        if (!DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment))
            throw new JsonSerializationException($"\"{text}\" is not a time.");

        return moment == default ? default : TimeZoneInfo.ConvertTime(moment, Clock.LocalZone).DateTime;
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record State(string LastBoughtTime, string NextStackTime, int CurrentStack, bool Available);
}
