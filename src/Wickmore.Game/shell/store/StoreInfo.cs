/*
 * Sells one booster through a chain of dialogues. A click leads from OnClick to ConfirmationPopUp,
 * then to Buy, then to a message on the next frame, and EndDialogue closes the chain. Its state
 * lives in three store_popup flags on the game manager, which all cards share, so a dialogue begun
 * on one card blocks the others until the flags are cleared.
 */
namespace Wickmore.Game.Shell;

/// <summary>One booster's card, and the dialogue of buying it.</summary>
public sealed class StoreInfo : Component
{
    public required STORE index;
    public required Label Title;
    public required Button BuyButton;
    public required Node Purchasedbtn;

    private static GameManager Game => GameManager.SharedInstance;

    public static StoreInfo Build(Component parent, STORE id, string description)
    {
        var card = parent.AddCard(272, 432).Named(id.ToString());
        card.AddPicture($"boosters/{id}", 256, 200, radius: 8).Dock(Edge.Top, 0, -8);
        card.AddText(description, TextStyle.Body with { Size = 17 }, 236, 88).Aligned(TextAnchor.UpperCenter).At(0, -88);
        var info = card.Node.Add(new StoreInfo
        {
            index = id,
            Title = card.AddText("", TextStyle.Title with { Size = 22 }, 248).At(0, -20),
            BuyButton = card.AddButton("", Plates.Gold, null, 208).WithCoin().Named($"Buy {id}").At(0, -172),
            Purchasedbtn = card.AddTag("OWNED", Plates.Green, 208, 48).Holder().At(0, -172).Node,
        });
        info.BuyButton.OnClick = info.OnClick;
        return info;
    }

    public void OnClick()
    {
        var inDialogue = Game.store_popup || Game.store_popup_success || Game.store_popup_insufficient_coins;
        if (inDialogue || Store.SharedInstance.isUnLock(index))
        {
            return;
        }

        UiSound.Click();
        // Set before the question is asked, because Buy passes this value to Store.UnLock.
        Game.currentSelectedStore = index;
        ConfirmationPopUp();
    }

    /// <summary>
    /// Price and ownership are read anew each time, since a booster that has been used is for sale
    /// again.
    /// </summary>
    protected override void OnEnable()
    {
        Game.store_popup = false;
        Title.Text = Game.StoreProducts[(int)index];
        BuyButton.Caption.Text = Store.PriceOf(index).ToString("N0");
        ShowOwnership();
    }

    /// <summary>
    /// Serves both as the refusal of the question and as the end of the closing message. A flag
    /// left set here would make OnClick ignore every card.
    /// </summary>
    private static void EndDialogue()
    {
        Game.store_popup = Game.store_popup_success = Game.store_popup_insufficient_coins = false;
        gui.isBackKeyPressed = Game.isbackkey = false;
        StorePanel.instance.UpdateStoreCoins();
    }

    // The confirmation closes whatever is in front as soon as its handler returns, so the answer waits a frame.
    private static IEnumerable<Wait> TellNextFrame(string message)
    {
        yield return Wait.Frame;
        Notices.Tell(message, EndDialogue);
    }

    private void ConfirmationPopUp()
    {
        // Tested before store_popup is raised, so the offer of more coins leaves no flag behind to
        // block the next click.
        if (!Store.CanAfford(Store.PriceOf(index)))
        {
            Notices.OfferMoreCoins();
            return;
        }

        Game.store_popup = true;
        Notices.Ask("Excellent decision Captain! Confirm this purchase?", Buy, EndDialogue);
    }

    private void ShowOwnership()
    {
        var owned = Store.SharedInstance.isUnLock(index);
        BuyButton.SetActive(!owned);
        Purchasedbtn.SetActive(owned);
    }

    private void Buy()
    {
        // From here the success or insufficient flag that UnLock raises takes over from
        // store_popup, and keeps OnClick shut until the message is closed.
        Game.store_popup = false;
        Store.SharedInstance.UnLock(Game.currentSelectedStore, "Store_");
        // UnLock returns nothing, so the flag tells the outcome. It checks the price again, and a
        // balance that fell while the question was open ends here without a sale.
        if (Game.store_popup_insufficient_coins)
        {
            UiSound.Refuse();
            Run(TellNextFrame("Insufficient coins"));
            return;
        }

        UiSound.Click();
        ShowOwnership();
        StorePanel.instance.UpdateStoreCoins();
        var side = Store.IsBatting(index) ? "Batting" : "Bowling";
        OMAnalyticsManager.SendCoinEvent("Store", side, "Sink", Store.PriceOf(index), Game.GetCurrentCoins(), index.ToString());
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_SelectContent(
            side.ToLowerInvariant(), Game.GetItemName((int)index));
        Run(TellNextFrame("Purchase successful."));
    }
}
