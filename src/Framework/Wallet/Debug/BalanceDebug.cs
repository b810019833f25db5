namespace Moxtel.Wallet.Debug;

/// <summary>
/// A debug page with a line for every registered currency, to add to an account or take from it. It grows by a line's
/// height for each; with no currency it removes itself, its header and its divider.
/// </summary>
public abstract class BalanceDebug(RectTransform panelRect, Template<BalanceDebugLine> lineTemplate) : Component
{
    private readonly List<BalanceDebugLine> walletDebugLines = [];
    private IReadOnlyList<ICurrencyType>? currencyTypes;

    [Inject] private CurrencyFactory CurrencyFactory { get; set; } = null!;
    [Inject] private Container Instantiator { get; set; } = null!;

    public IReadOnlyList<BalanceDebugLine> Lines => walletDebugLines;

    protected override void OnStarted()
    {
        currencyTypes = CurrencyFactory.Registered;
        if (currencyTypes.Count == 0)
        {
            RemoveWithNeighbours();
            return;
        }

        foreach (var currency in currencyTypes)
        {
            var line = Instantiator.Instantiate(lineTemplate, Transform);
            line.Init(currency);
            walletDebugLines.Add(line);
        }

        panelRect.Size += new Vector2(0, lineTemplate.Prototype.RectTransform.Size.Y * walletDebugLines.Count);
    }

    // The panel lays a page out between its header and its divider.
    private void RemoveWithNeighbours()
    {
        var (siblings, index) = (Transform.Parent!.Children, Transform.SiblingIndex);
        siblings[index + 1].SceneObject.Destroy();
        siblings[index - 1].SceneObject.Destroy();
        SceneObject.Destroy();
    }
}

/// <summary>The wallet's page.</summary>
public sealed class WalletDebug(RectTransform panelRect, Template<CurrencyDebugLine> lineTemplate)
    : BalanceDebug(panelRect, lineTemplate.As<BalanceDebugLine>());
