/*
 * Builds the daily bonus screen and refreshes it each time it is enabled. OnEnable claims the
 * day's coins if they are due, then fills the heading and the day cards. CONTINUE goes to the main
 * menu, while DOUBLE IT offers a rewarded video and claims a second time if the reward is earned.
 * Both claims go through Claim, whose flag on GameManager tells the two apart.
 */
namespace Wickmore.Game.Modes;

/// <summary>Pays the day's coins and shows where the streak stands.</summary>
public sealed class DailyBonus : StateBehaviour, ITransitionAnimation
{
    private const string EnterId = "DailyBonusEnter";
    private const string VideoPlacement = "Daily_Reward_Double";

    /// <summary>
    /// The position in the array is the day of the streak, counted from 0.
    /// </summary>
    private RewardHandler[] m_RewardPanels = [];
    private Label m_HeadingReward = null!;
    private Button m_DoubleItBtn = null!;

    public required List<Tween> AnimationList { get; init; }

    private static GameManager Game => GameManager.SharedInstance;

    public static DailyBonus Build(Node parent)
    {
        var screen = MenuScreen.Create(parent, nameof(DailyBonus), "DAILY BONUS", EnterId, back: false);
        var sheet = screen.Body.AddPanel(1184, 464).At(0, 16);
        sheet.AddText("TODAY YOU COLLECT", TextStyle.Caption with { Size = 18 }, 600).At(0, 192);
        sheet.AddText("Come back every day: the bonus grows while your streak lasts.", TextStyle.Body, 1000).At(0, -196);
        var (days, actions) = (sheet.AddRow(12).At(0, -36), screen.Body.AddRow(24).At(0, -272));
        var bonus = new DailyBonus
        {
            AnimationList = screen.Tweens,
            m_HeadingReward = sheet.AddText("", TextStyle.Display with { Color = Palette.Gold }, 600).At(0, 144),
            m_RewardPanels = [.. Enumerable.Range(0, DailyBonusData.DaysInStreak).Select(day => RewardHandler.Build(days, day))],
            m_DoubleItBtn = actions.AddButton("DOUBLE IT", Plates.Green, OnDoubleRewardClick, 288).WithIcon(Icon.Video),
        };
        // The combined delegate plays the click before leaving; OnDoubleRewardClick plays its own.
        actions.AddButton("CONTINUE", Plates.Gold, UiSound.Click + (Action)OnCancelButtonClick, 288).Named("CloseDailyBonus");
        return screen.Node.Add(bonus);
    }

    public static void OnCancelButtonClick() => Main.MyUiMenuControl.SetMenuState(UIState.MState.MAIN_MENU, true);

    public static void OnDoubleRewardClick()
    {
        UiSound.Click();
        Offers.ShowVideoOrExplain(VideoPlacement, () => Claim(thenLeave: true));
    }

    protected override void OnEnable()
    {
        // Read before Claim runs, so the heading and cards keep to this day even if claiming moves
        // the streak on.
        var day = Game.DailyBonusDay;
        // The increment stands left of the && and so happens on every visit, whether or not a
        // bonus is due.
        var isDue = ++Game.DailyCounter > 0 && Game.IsDailyBonusDue;
        if (isDue)
        {
            Claim(thenLeave: false);
        }

        // Doubling is offered only on a visit that has just paid the bonus.
        m_DoubleItBtn.SetActive(isDue);
        m_HeadingReward.Text = $"{Game.GetDayReward(day)} COINS ";
        ActivateDailyBonus(day);
        AnimationList.Restart(EnterId);
    }

    private static void Claim(bool thenLeave)
    {
        // Set before the call, so that the flag is in place when OnDailyBonusClick runs.
        Game.DailyRewardPanel = thenLeave;
        Game.OnDailyBonusClick();
    }

    private void ActivateDailyBonus(int today)
    {
        foreach (var (day, card) in m_RewardPanels.Index())
        {
            card.m_RewardText.Text = $"{Game.GetDayReward(day)}\nCOINS";
            // With today at 2, days 0 and 1 are DISABLED, 2 is CLAIMED and 3 to 6 are TOBECLAIM;
            // today's card reads CLAIMED even when nothing was due on this visit.
            card.ActivateStatus = (day - today) switch
            {
                < 0 => RewardHandler.eActivateStatus.DISABLED,
                0 => RewardHandler.eActivateStatus.CLAIMED,
                > 0 => RewardHandler.eActivateStatus.TOBECLAIM,
            };
        }
    }
}
