/*
 * Compares the spendable balance with the last one shown after each frame, and rewrites the label
 * only on a change, so code that moves coins need not notify it.
 */
namespace Wickmore.Game.Shell;

/// <summary>Shows the coins that the player can spend.</summary>
public sealed class CoinCounter : Component
{
    /// <summary>
    /// Null until the first reading, so even a balance of 0 gets written.
    /// </summary>
    private int? _shown;

    public required Label Amount { get; init; }

    public static CoinCounter Build(Component parent)
    {
        var amount = parent.AddCoinAmount("", width: 168);
        return amount.Holder().Node.Add(new CoinCounter { Amount = amount });
    }

    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        if (GameManager.Exists
            && GameManager.SharedInstance.GetCurrentCoinsWithPendingTransaction() is var coins && coins != _shown)
        {
            _shown = coins;
            Amount.Text = coins.ToString("N0");
        }
    }
}
