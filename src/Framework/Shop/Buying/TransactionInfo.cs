namespace Moxtel.Shop;

/// <summary>What a view tells the buyer about a purchase. A game derives its own.</summary>
public class TransactionInfo
{
    /// <summary>Where the purchase was started.</summary>
    public string Source { get; init; } = "";
}
