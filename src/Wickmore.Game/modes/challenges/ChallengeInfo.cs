/*
 * Lists a category's challenges and starts the one chosen. FillDataForChallengeInfo builds hidden
 * headers and cards for a whole book, and UpdateDatabasedOnChallengeType later shows those of one
 * category. A card's button is wired by its unlock type, either straight to OnClickChallengeButton
 * or by way of a coin payment or a video that ends there.
 */
namespace Wickmore.Game.Modes;

/// <summary>The challenges of one category, under its card.</summary>
public sealed class ChallengeInfo : StateBehaviour
{
    private const string VideoPlacement = "Unlock_Challenge";

    private readonly List<ChallengeModeTypePanel> _headers = [];
    private readonly List<ChallengeInfoPanel> _cards = [];
    private ScreenFrame _screen = null!;
    private Widget _headerHolder = null!;
    private ScrollView _list = null!;

    private static GameManager Game => GameManager.SharedInstance;

    public static ChallengeInfo Build(Node parent)
    {
        var screen = MenuScreen.Create(parent, nameof(ChallengeInfo), "CHALLENGES");
        return screen.Node.Add(new ChallengeInfo
        {
            _screen = screen,
            _headerHolder = screen.Body.AddGroup("Header").At(-486, -16),
            _list = screen.Body.AddList(976, 568).At(132, -16),
        });
    }

    /// <summary>Builds the cards of all a family's categories; choosing a category only shows some of them.</summary>
    public void FillDataForChallengeInfo(ChallengeBook book)
    {
        // Adds to the lists without clearing them, so each book must be filled in once; a second
        // pass over the same book would show every card twice.
        foreach (var (i, category) in book.Categories.Index())
        {
            _headers.Add(ChallengeModeTypePanel.BuildHeader(_headerHolder, book, i).Hidden());
            for (var number = 0; number < category.Challenges.Count; number++)
            {
                var card = ChallengeInfoPanel.Build(_list.Content, book, i, number).Hidden();
                ManageChallengeInfoButtons(card);
                _cards.Add(card);
            }
        }
    }

    public void UpdateDatabasedOnChallengeType(int category)
    {
        var family = Game.m_TournamentType;
        _screen.ShowNight(family == eTournament.IPL);
        foreach (var header in _headers)
        {
            header.UpdateSubChallengeProgress();
            // Both tests are needed, because category numbers start at 0 in each family: the
            // number alone would also show the other family's category.
            header.Node.SetActive(header.Book.Family == family && header.ChallengeModeIndex == category);
        }

        foreach (var card in _cards)
        {
            card.ShowSubChallengeProgress();
            card.Node.SetActive(card.Book.Family == family && card.ChallengeModeIndex == category);
        }
    }

    public void OnClickChallengeButton(ChallengeInfoPanel card)
    {
        Log.Warning($"{card.ChallengeModeIndex} {card.ChallengeNo}is locked{card.IsLocked}");
        // Set before the game manager is called, so that the chosen challenge is already on record
        // when the manager takes over.
        Game.CurrentChallengeMatchNo[card.ChallengeModeIndex] = card.ChallengeNo;
        // Challenge numbers count from 0 in the code but from 1 in the event, so challenge 0 is
        // reported as "1".
        OMAnalyticsManager.SendEvent(
            "Challenges_Match_Start", $"ChallengeModeIndex_{card.ChallengeModeIndex}", $"{card.ChallengeNo + 1}");
        Game.OnChallengeInfoButtonClick();
    }

    protected override void OnCreate() => SubChallenges_Unlock.UnlockNextChallenge(1, 1);

    protected override void OnEnable() => OMIronSourceManager.LoadBannerAd("Banner_ChallengeInfo", BannerPosition.Bottom);

    protected override void OnDisable() => OMIronSourceManager.DestroyBannerAd();

    /// <summary>
    /// Chosen once, when the card is built. An unlock type outside the three leaves the button
    /// without an action.
    /// </summary>
    private void ManageChallengeInfoButtons(ChallengeInfoPanel card)
    {
        card.EntryButton.OnClick = card.Challenge.unlockType switch
        {
            eUnlockType.FREE => () => OnClickChallengeButton(card),
            eUnlockType.COINS => () => CoinUnlockButton(card),
            eUnlockType.AD => () => OnAdButtonClicked(card),
            _ => null,
        };
    }

    private void CoinUnlockButton(ChallengeInfoPanel card)
    {
        var price = card.Challenge.unlockValue;
        // When the player cannot pay, no coins are taken and the challenge does not start.
        if (Offers.CanPay(price))
        {
            UiSound.Click();
            Game.SubstractCoins(price, "challenge_unlock", $"challenge_{card.ChallengeModeIndex}_{card.ChallengeNo}");
            OnClickChallengeButton(card);
        }
    }

    private void OnAdButtonClicked(ChallengeInfoPanel card)
    {
        UiSound.Click();
        // The start is handed over as the video's reward, so pressing the button does not start
        // the challenge by itself.
        Offers.ShowVideoOrExplain(VideoPlacement, () => OnClickChallengeButton(card));
    }
}
