/*
 * Builds the widgets of the booster store. Build makes the title bar with its coin label, a row of
 * three toggles in one group, and a page for each tab, then hands them to a new StorePanel. The
 * pages start hidden, and ActivatePanel later shows the one that is chosen. The Boosters table
 * feeds the batting and bowling pages, where StoreInfo.Build turns each entry into a card.
 */
using static Wickmore.Game.Shell.ToggleHandler;

namespace Wickmore.Game.Shell;

public sealed partial class StorePanel
{
    /// <summary>
    /// The order here is the order of the cards on a page, but the page itself follows from the
    /// enum: Store.IsBatting takes everything before SPEED_BALL. A booster without an entry here
    /// gets no card.
    /// </summary>
    private static readonly (STORE Id, string Description)[] Boosters =
    [
        (STORE.SPRING_BAT, "Whatever shot you play springs into the air at the perfect angle."),
        (STORE.VAMPIRE_BATSMAN, "A monstrous hit that flies off into the night, beyond any fielder."),
        (STORE.BAT_MAD_UMPIRE, "For one ball you cannot be out, and any boundary counts as a six."),
        (STORE.JUMP_TO_SEMIFINAL, "Skip the group stage and go straight to the tournament's semi-final."),
        (STORE.SPEED_BALL, "Push the pace meter into the red: this ball cannot be a no-ball."),
        (STORE.FIRE_BALL, "A blazing delivery that burns past the bat and into the stumps."),
        (STORE.BALL_MAD_UMPIRE, "For one ball there is no wide and no no-ball, and a six counts only four."),
    ];

    public static StorePanel Build(Node parent)
    {
        // The screen adds its own coin label below, which changes only when UpdateStoreCoins is
        // called.
        var screen = MenuScreen.Create(parent, "StorePanel", "STORE", coins: false);
        var coins = screen.TitleBar.AddCoinAmount("", width: 168);
        coins.Holder().Dock(Edge.Right, -32);

        var (group, row) = (new ToggleGroup(), screen.Body.AddRow(8).At(0, 236));
        // Built ahead of the panel because its button and amount label are also required fields of
        // StorePanel.
        var coinsPage = AddPage(screen, "CoinsPage", Color.Hex(0x9A6BFF));
        var (freeCoins, amount) = AddFreeCoins(coinsPage);
        // ActivatePanel and Openpanel index Tabs with the enum value, so COINS, which is 2, must
        // be the third entry. Swapping two entries would pair a tab with the wrong page.
        return screen.Node.Add(new StorePanel
        {
            Frame = screen,
            CurrentCoins = coins,
            FreeCoins_Button = freeCoins,
            FreeCoin_Text = amount,
            Tabs =
            [
                (AddTab(row, group, "BATTING", ToggleType.STORE_BATTING, width: 216), AddBoosterPage(screen, batting: true)),
                (AddTab(row, group, "BOWLING", ToggleType.STORE_BOWLING, width: 216), AddBoosterPage(screen, batting: false)),
                (AddTab(row, group, "COINS", ToggleType.STORE_COINS, width: 216), coinsPage),
            ],
        });
    }

    private static Widget AddPage(ScreenFrame screen, string name, Color accent)
    {
        // The fill lies a fifth of the way from navy to the accent, so the pages differ in tint
        // but stay equally dark in character.
        var background = Plates.Panel with { Fill = Color.Lerp(Palette.Navy, accent, 0.2f), Border = accent.Shaded(0.7f) };
        return screen.Body.AddPlate(background, 1200, 520).Named(name).At(0, -68).Hidden();
    }

    private static Widget AddBoosterPage(ScreenFrame screen, bool batting)
    {
        var page = AddPage(screen, batting ? "BattingPage" : "BowlingPage", batting ? Palette.Sky : Color.Hex(0x2BD9A8));
        var cards = page.AddRow().At(0, 20);
        cards.SlideIn(Motion.FromRight);
        // The filter puts four boosters on the batting page, the semi-final skip among them, and
        // three on the bowling page.
        foreach (var (id, description) in Boosters.Where(booster => Store.IsBatting(booster.Id) == batting))
        {
            StoreInfo.Build(cards, id, description);
        }

        page.AddText("A booster is yours until you use it. Then you can buy it again.", TextStyle.Caption, 900).At(0, -228);
        return page;
    }

    /// <summary>
    /// Returns the button and the label because OnEnable sets both later: the amount from
    /// Game.FreeCoins, and the button's visibility from RewardedAdsEnable.
    /// </summary>
    private static (Button Button, Label Amount) AddFreeCoins(Widget page)
    {
        var card = page.AddCard(720, 320).At(0, 40);
        card.AddPicture("boosters/coins", 380, 304, radius: 8).Dock(Edge.Left, 8);
        var amount = card.AddText("", TextStyle.Display with { Color = Palette.Gold }, 280).At(192, 88);
        card.AddText("coins for each short video that you watch to the end.", TextStyle.Body, 256, 56).At(192, 16);
        var button = card.AddButton("WATCH VIDEO", Plates.Green, () => Game.OnFreeCoinButtonClick(), 264).WithIcon(Icon.Video);
        page.AddText("Matches, challenges, the daily bonus and Spin & Win all pay coins too.", TextStyle.Body, 900)
            .At(0, -176);
        return (button.At(192, -96), amount);
    }
}
