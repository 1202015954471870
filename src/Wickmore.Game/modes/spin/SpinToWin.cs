/*
 * Runs one spin from the press to the next wait. OnClickSpinButton starts the reels and, five
 * seconds later, StopSpinningAndShowResult draws the outcome, pays it through ShowOutCome and
 * brings back the still faces. The wait is stored at once, but GachaLock goes up only two seconds
 * later, so that the prize can be seen. OnFrame lifts the lock when no time is left, whether the
 * wait ran out or a video ended it through Unlock.
 */
namespace Wickmore.Game.Modes;

/// <summary>The menu's slot machine: a spin pays coins or a power-up, and a video cuts short the wait for the next.</summary>
public sealed partial class SpinToWin : SpinMachine, ITransitionAnimation
{
    private const string VideoPlacement = "Free_Spin";
    private const float SpinSeconds = 5f;
    private const float SecondsBeforeLock = 2f;

    /// <summary>Each outcome with the highest draw that gives it.</summary>
    private static readonly (int UpTo, Result Outcome, int Coins)[] Odds =
    [
        (41, Result.COINS, 100),
        (62, Result.COINS, 200),
        (76, Result.COINS, 300),
        (87, Result.COINS, 400),
        (96, Result.COINS, 500),
        (99, Result.SPRING_BAT, 0),
        (101, Result.VAMPIRE_BATSMAN, 0),
        (102, Result.MAD_UMPIRE, 0),
        (105, Result.SUPERFAST_BALL, 0),
        (107, Result.FIRE_BALL, 0),
        (108, Result.BOWLER_REVIEW, 0),
    ];

    /// <summary>The power-ups are in the order of <see cref="PowerUpPrize.All"/>.</summary>
    public enum Result
    {
        /// <summary>
        /// The values up to BOWLER_REVIEW serve as indexes into the prize list, so a new power-up
        /// needs the same place in both, and COINS must stay behind them.
        /// </summary>
        SPRING_BAT,
        VAMPIRE_BATSMAN,
        MAD_UMPIRE,
        SUPERFAST_BALL,
        FIRE_BALL,
        BOWLER_REVIEW,
        COINS,
    }

    public static SpinToWin? Instance { get; private set; }

    /// <summary>A free spin was asked for and its reward is still due.</summary>
    public static bool RequestedVideo { get; set; }

    public bool SpinInMotion { get; private set; }

    public bool VideoWatched { get; set; }

    public required List<Tween> AnimationList { get; init; }

    /// <summary>The prize for a draw of 1 to 108.</summary>
    public static (Result Outcome, int Coins) GetReward(int draw)
    {
        // The rows must rise, as the first one that reaches the draw wins: 62 gives 200 coins, 63
        // gives 300. Zero or less would give 100 coins, and above 108 First throws.
        var (_, outcome, coins) = Odds.First(row => draw <= row.UpTo);
        return (outcome, coins);
    }

    public void OnClickSpinButton()
    {
        if (SpinInMotion)
        {
            return;
        }

        UiSound.Click();
        // Must come before StartSpinning, whose loop ends as soon as SpinInMotion is false.
        ShowReels(spinning: true);
        // Stays off until OnFrame lifts the lock. This bars a second spin in the two seconds when
        // the reels have stopped but the lock is not yet up.
        SpinButton.Interactable = false;
        OutComeText.Text = "";
        Run(StartSpinning());
        After(SpinSeconds, StopSpinningAndShowResult);
    }

    public void OnClickFreeSpin()
    {
        // Set before the video is asked for, because the reward clears it through Unlock; set
        // afterwards, it could mark a reward already given as still due.
        RequestedVideo = true;
        if (Offers.TryShowVideo(VideoPlacement, GrantFreeSpin))
        {
            UiSound.Click();
        }
        else
        {
            UiSound.Refuse();
            Offers.ToastNoVideo();
        }

        OMAnalyticsManager.SendEvent("Minigames", "FreeSpin");
    }

    /// <summary>Ends the wait; the next frame finds no time left and unlocks the machine.</summary>
    public void Unlock()
    {
        (VideoWatched, RequestedVideo) = (true, false);
        EndLockIn(0);
        OMAnalyticsManager.SendEvent("Spin", "Unlock");
    }

    public void ShowOutCome(Result state, int coins)
    {
        if (state == Result.COINS)
        {
            Game.AddCoins(coins, CoinSource, "");
            Announce($"{coins}", $"{coins} COINS", SlotPictures.Coins);
            OMAnalyticsManager.SendCoinEvent("Spin", "Coins", "Source", coins, Game.GetCurrentCoins());
        }
        else
        {
            // Works only because the outcomes and the prizes are in the same order.
            var prize = PowerUpPrize.All[(int)state];
            Store.SharedInstance.Grant(prize.Product);
            Announce(prize.Name, prize.Name, prize.Picture);
            OMAnalyticsManager.SendEvent("Spin", prize.Name, curr_name: $"{Game.GetCurrentCoins()}", curr_value: "0");
        }

        VideoWatched = false;
        // Stored before the lock is shown, so leaving during the two seconds does not lose the
        // wait.
        EndLockIn(WaitingTime);
        After(SecondsBeforeLock, DelayLockGacha);
        Game.m_LocalPNManager?.SetNotification(eLocalPNId.SPIN_TO_WIN, WaitingTime);
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Before the first spin there is no stored end, and ReadLock would make a new player sit
        // through a full wait.
        if (Prefs.GetFlag(HasSpunKey))
        {
            ReadLock();
        }

        ShowLock();
    }

    protected override void OnFrame()
    {
        // Runs before the check, so the spin button comes back one frame after the lock is lifted.
        ShowLock();
        if (GachaLock && TimeLeft <= TimeSpan.Zero)
        {
            GachaLock = false;
            SpinButton.Interactable = true;
        }
    }

    protected override void OnDisable()
    {
        AssignImage(SlotPictures.IdleFace);
        OutComeText.Text = "";
    }

    private void GrantFreeSpin()
    {
        Unlock();
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_WatchAd(VideoPlacement, "free_spin", 1);
    }

    /// <summary>
    /// The lock plate and the free-spin button go together, and the spin button takes their place
    /// when the machine is open.
    /// </summary>
    private void ShowLock()
    {
        LockGacha.SetActive(GachaLock);
        FreeSpin.SetActive(GachaLock);
        SpinButton.SetActive(!GachaLock);
        TimerText.Text = GachaLock ? TotalTimeRemaining : "";
    }

    private void ShowReels(bool spinning)
    {
        SpinInMotion = spinning;
        SpinningSlots.SetActive(spinning);
        IdleSlots.SetActive(!spinning);
        BackButton.SetActive(!spinning);
    }

    private IEnumerable<Wait> StartSpinning()
    {
        for (var turned = 0f; SpinInMotion; turned += Speed * Time.Delta)
        {
            ScrollReels(turned);
            yield return Wait.Frame;
        }
    }

    private void StopSpinningAndShowResult()
    {
        // From now on, OnCreate reads the stored wait.
        Prefs.SetFlag(HasSpunKey, true);
        // Puts the prize on the still faces while they are hidden; shown first, they would flash
        // the previous picture.
        GenerateOutCome();
        ShowReels(spinning: false);
    }

    private void GenerateOutCome()
    {
        // The upper bound is left out of the range, so adding 1 makes 108 a possible draw.
        var (outcome, coins) = GetReward(Rng.Range(1, Odds[^1].UpTo + 1));
        ShowOutCome(outcome, coins);
    }

    private void Announce(string prize, string award, Texture face)
    {
        AssignImage(face);
        OutComeText.Text = prize;
        AwardShow.Show(award, face);
    }

    private void AssignImage(Texture face) => Slots_Images.ForEach(reel => reel.Texture = face);

    private void DelayLockGacha()
    {
        OutComeText.Text = "";
        GachaLock = true;
    }
}
