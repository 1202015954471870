/*
 * Runs the screen where a challenge category is chosen or paid for. OnCreate builds the cards of
 * each family once and keeps them in one list, and OnEnable repaints them all, so changes made
 * elsewhere show on return. LockOrUnlock is the single place that paints a card and wires its
 * buttons, and both kinds of payment end there. Choosing an open category stores it in the
 * GameManager and moves on to ChallengeInfo.
 */
namespace Wickmore.Game.Modes;

/// <summary>The challenge categories of both families, each open or waiting to be paid for.</summary>
public sealed partial class QuickChallenges : StateBehaviour
{
    private const string VideoPlacement = "Unlock_Story";

    private readonly List<ChallengeModeTypePanel> _cards = [];

    public required ChallengeInfo m_ChallengeInfo;

    private static GameManager Game => GameManager.SharedInstance;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _tabs.SetDefaultToggle();
    }

    /// <summary>Paints a card as open or locked, and announces a category that has opened since it was last painted.</summary>
    public void LockOrUnlock(ChallengeModeTypePanel card)
    {
        var isOpen = card.Book.IsUnlocked(card.ChallengeModeIndex);
        // The card itself remembers how it was last painted, so this test must run before Show
        // changes LockPanel.
        if (isOpen && card.LockPanel.ActiveSelf)
        {
            ShowChallengeUnlockPopup(card);
        }

        card.Show(isOpen);
        // A locked card gets no handler, so pressing it outside its pay button does nothing.
        card.Button_Panel.OnClick = isOpen ? () => OnClickChallengeModes(card.ChallengeModeIndex) : null;
        card.CoinButton.OnClick = () => OnCoinsButtonClicked(card);
        card.AdButton.OnClick = () => OnAdButtonClicked(card);
    }

    public void OnClickChallengeModes(int category)
    {
        UiSound.Click();
        OnClickChallenge(category);
        // Both indices are set together because ChallengeResult reads the challenge through one
        // and its label and number through the other.
        Game.CurrentChallengeNo = Game.CurrentQuickmatchSelected = category;
        Main.MyUiMenuControl.SetMenuState(UIState.MState.CHALLENGE_INFO, true);
        m_ChallengeInfo.UpdateDatabasedOnChallengeType(category);
    }

    public static void OnClickChallenge(int category) => ReportChoice($"ChallengeModeIndex_{category}");

    public static void OnClickBeginnnerChallenge() => ReportChoice("Beginner");

    public static void OnClickPROFESSIONALChallenge() => ReportChoice("Professional");

    public static void OnClickWORLDCLASSChallenge() => ReportChoice("WorldClass");

    public static void OnClickLEGENDARYChallenge() => ReportChoice("Legendary");

    protected override void OnCreate()
    {
        foreach (var (family, shelf) in _shelves)
        {
            FillDataForChallenges(ModeHandler.SharedInstance.ChallengesOf(family), shelf.Content);
        }
    }

    protected override void OnEnable()
    {
        OMIronSourceManager.LoadBannerAd("Banner_Challenges", BannerPosition.Bottom);
        _cards.ForEach(LockOrUnlock);
        // Paired with the removal in OnDisable; without that, each return to the screen would add
        // another call per change.
        ToggleHandler.OnTournamentTypeChanged += OnTournamentTypeChangedEvent;
    }

    protected override void OnDisable() => ToggleHandler.OnTournamentTypeChanged -= OnTournamentTypeChangedEvent;

    /// <summary>
    /// Takes the banner down as well as sending the event, since each choice reported here leaves
    /// the screen's banner behind.
    /// </summary>
    private static void ReportChoice(string category)
    {
        OMIronSourceManager.DestroyBannerAd();
        OMAnalyticsManager.SendEvent("Challenge", category);
    }

    private void FillDataForChallenges(ChallengeBook book, Widget shelf)
    {
        for (var category = 0; category < book.Categories.Count; category++)
        {
            var card = ChallengeModeTypePanel.Build(shelf, book, category);
            LockOrUnlock(card);
            _cards.Add(card);
        }

        // Takes the position after the last category, so it slides in last: with four categories
        // it waits 0.2.
        ChallengeModeTypePanel.BuildComingSoon(shelf, book.Categories.Count);
        m_ChallengeInfo.FillDataForChallengeInfo(book);
    }

    private void OnTournamentTypeChangedEvent()
    {
        _screen.ShowNight(Game.m_TournamentType == eTournament.IPL);
        // The shelves lie on the same spot, so all but the chosen family's are switched off.
        foreach (var (family, shelf) in _shelves)
        {
            shelf.Node.SetActive(family == Game.m_TournamentType);
        }
    }

    private void OnCoinsButtonClicked(ChallengeModeTypePanel card)
    {
        // Nothing is taken or recorded unless CanPay agrees. The full price is paid at once,
        // unlike videos, which are counted one by one.
        if (Offers.CanPay(card.Category.unlockValue))
        {
            UiSound.Click();
            Game.SubstractCoins(card.Category.unlockValue, "", "");
            RecordPayment(card);
        }
    }

    private void OnAdButtonClicked(ChallengeModeTypePanel card)
    {
        UiSound.Click();
        // The payment is recorded in the callback, not when the video starts. A false result means
        // none could be shown, and the player is told so.
        if (!Offers.TryShowVideo(VideoPlacement, () => RecordPayment(card)))
        {
            Offers.ToastNoVideo();
        }
    }

    // The repaint is what announces the category, so that it is announced once.
    private void RecordPayment(ChallengeModeTypePanel card)
    {
        // Has to come before the repaint, which asks the book whether the category is open. If
        // more videos are needed the card stays locked and only its tally moves, say from 1/3 to
        // 2/3.
        card.Book.RecordPayment(card.ChallengeModeIndex);
        LockOrUnlock(card);
    }

    private void ShowChallengeUnlockPopup(ChallengeModeTypePanel card)
    {
        PopUpManager.instance.CreateChallengeUnlockPopUp(
            PopUpBase.ePOPUPTYPE.CHALLENGE_UNLOCKED, "Challenge Unlocked !", "",
            $"{card.Category.TeamName}", card.Category.SpriteName, EnterCategory, null);

        // Runs only if the popup calls it. The family is set first, because the result screen
        // later picks its book by m_TournamentType.
        void EnterCategory()
        {
            // The category that opened may belong to the family that is not showing.
            Game.m_TournamentType = card.Book.Family;
            OnClickChallengeModes(card.ChallengeModeIndex);
        }
    }
}
