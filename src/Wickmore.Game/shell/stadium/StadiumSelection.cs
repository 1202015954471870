/*
 * Keeps a card for each eStadium value and shows those that have a record in the game manager's
 * table. Build creates the cards once, and OnEnable refills and reorders them whenever the screen
 * comes up. The card buttons call the three click handlers, which look up the record and change
 * coins, use counts or video counts through the game manager. After a purchase or a watched video
 * the card is redrawn from the new counts.
 */
namespace Wickmore.Game.Shell;

/// <summary>The screen on which the ground is chosen, and unlocked with coins or videos.</summary>
public sealed class StadiumSelection : StateBehaviour, ITransitionAnimation
{
    private const string EnterTween = "StadiumSelectionEnter";
    private const string VideoPlacement = "Stadium_Selection";

    public required ScreenFrame Frame;
    public readonly List<StadiumCard> StadiumCards = [];

    public List<Tween> AnimationList => Frame.Tweens;

    private static GameManager Game => GameManager.SharedInstance;

    private static FirebaseAnalyticsManager Analytics => FirebaseAnalyticsManager.SharedInstance;

    private static List<StadiumInfo> Table => Game.m_StadiumData.StadiumCollection;

    public static StadiumSelection Build(Node parent)
    {
        var screen = MenuScreen.Create(parent, "StadiumSelection", "CHOOSE YOUR GROUND", EnterTween);
        var list = screen.Body.AddList(1256, 616).At(0, -48);
        var grid = list.Content.AddGrid(columns: 5);
        var selection = screen.Node.Add(new StadiumSelection { Frame = screen });
        selection.StadiumCards.AddRange(
            Enum.GetValues<eStadium>().Select(stadium => StadiumCard.Build(grid, stadium, selection)));
        return selection;
    }

    public StadiumCard? GetStadiumCard(eStadium stadium) => StadiumCards.Find(card => card.StadiumName == stadium);

    /// <summary>
    /// Reached from the play button and from the notice that follows the last video, so
    /// availability is tested here and not left to the button's visibility.
    /// </summary>
    public void OnNextButtonClick(StadiumCard card)
    {
        OMIronSourceManager.DestroyBannerAd();
        if (!RecordOf(card).IsAvailable())
        {
            UiSound.Refuse();
            return;
        }

        // Only a limited unlock is used up: 3 becomes 2, and 1 becomes 0, which locks the ground
        // again. A count of -1 or 0 passes untouched.
        if (Game.GetStadiumUseCount(card.StadiumName) > 0)
        {
            Game.ShowStadiumUseWarning = true;
            Game.DecrementStadiumUseCount(card.StadiumName);
        }

        Game.GroundIndex = Game.QM_GroundIndex = (int)card.StadiumName;
        Game.OnStadiumSelectionNextButtonClick();
    }

    public void OnCoinsButtonClicked(StadiumCard card)
    {
        var record = RecordOf(card);
        // Refuses a missing coin option and also a quantity of 0, which would take the coins and
        // leave the ground locked.
        if (record.GetPurchaseInfo(ePurchaseType.COINS) is not { m_Quantity: not 0 } option)
        {
            UiSound.Refuse();
            return;
        }

        if (!Store.CanAfford(option.m_Cost))
        {
            UiSound.Refuse();
            Notices.OfferMoreCoins();
            return;
        }

        UiSound.Click();
        Game.SubstractCoins(option.m_Cost, "stadium_unlock", $"stadium_{record.m_Stadium}");
        // The quantity replaces the count and is not added to it. ForGood is stored as -1, which
        // IsAvailable accepts because it tests only for non-zero. The card reads this count, so it
        // is redrawn afterwards.
        Game.SetStadiumUseCount(record.m_Stadium, option.m_Quantity);
        card.UpdateInfo(record);
        ReportUnlock(record, option, "coins");
    }

    public void OnAdButtonClicked(StadiumCard card)
    {
        UiSound.Click();
        var record = RecordOf(card);
        // The click itself changes no count; that is left to the callback, which carries the card
        // and record along.
        if (!Offers.TryShowVideo(VideoPlacement, () => OnVideoWatched(card, record)))
        {
            Offers.ToastNoVideo();
        }
    }

    protected override void OnEnable()
    {
        AnimationList.Restart(EnterTween);
        OMIronSourceManager.LoadBannerAd("Banner_Stadium", BannerPosition.Bottom);
        LoadStadiumScroll();
        // Cleared on each entry, so that it ends up set only if this visit spends a match of a
        // limited unlock.
        Game.ShowStadiumUseWarning = false;
        Frame.ShowNight(Game.m_TournamentType == eTournament.IPL);
    }

    /// <summary>
    /// First throws if the table has no such ground. The handlers can rely on it because
    /// LoadStadiumScroll leaves cards without a record hidden.
    /// </summary>
    private static StadiumInfo RecordOf(StadiumCard card) => Table.First(record => record.m_Stadium == card.StadiumName);

    private static void ReportUnlock(StadiumInfo record, PurchaseInfo option, string paidWith)
    {
        var item = $"stadium_{record.m_Stadium}";
        // A quantity of 5 is reported as "5_Matches", and -1 as "Permanent".
        var period = option.m_Quantity > 0 ? $"{option.m_Quantity}_Matches" : "Permanent";
        Analytics.SendAnalyticEvent_SelectContent("stadium", item);
        Analytics.SendAnalyticEvent_StadiumUnlock(item, paidWith, period);
    }

    private void LoadStadiumScroll()
    {
        StadiumCards.ForEach(card => card.Node.SetActive(false));
        foreach (var record in Table)
        {
            if (GetStadiumCard(record.m_Stadium) is { } card)
            {
                card.UpdateInfo(record);
                // Each card in turn is sent to the same index past the others, so the cards end up
                // in the order of the table.
                card.Node.SiblingIndex = StadiumCards.Count;
                card.Node.SetActive(true);
            }
        }
    }

    private void OnVideoWatched(StadiumCard card, StadiumInfo record)
    {
        if (record.GetPurchaseInfo(ePurchaseType.AD) is not { } option)
        {
            return;
        }

        // The decrement is the step that counts this video, so it must run once for each one. A
        // true result is treated as the unlock being complete. An option that costs nothing skips
        // the call.
        if (option.m_Cost > 0 && Game.DecrementStadiumAdRemainingCount(record))
        {
            ReportUnlock(record, option, "watch_ad");
            Notices.Tell(
                $"Congrats Captain! The crowd at {record.m_CityName} will surely enjoy your game.",
                () => OnNextButtonClick(card));
        }

        card.UpdateInfo(record);
        // With a cost of 3 and 1 remaining this reports 2. The floor of 1 stands for the video
        // that has just been watched.
        var watched = Math.Max(1, option.m_Cost - Game.GetStadiumAdWatchCountRemaining(record));
        Analytics.SendAnalyticEvent_WatchAd(VideoPlacement, record.m_Stadium.ToString(), watched);
    }
}
