/*
 * Each card is put together by Build and then driven through ActivateStatus, whose setter picks
 * one of three looks for a past, present or coming day. The three looks write the same widgets:
 * the card's colour, the heading's colour and text, and the tick with its pop-in tween. Today's
 * look goes through ActivatePanel, while the other two share ShowOtherDay and differ just in
 * heading colour and tick.
 */
namespace Wickmore.Game.Modes;

/// <summary>The card of one day of the streak.</summary>
public sealed class RewardHandler : Component
{
    private const string ClaimedId = "DailyBonusClaimed";

    private static readonly Color m_disableColor = Color.Hex(0x1C3C78);
    private static readonly Color m_activateColor = Color.Hex(0x12853F);
    private static readonly Color PastDay = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Counted from zero, so day 0 is named "Day1", takes the coin pile for 1 and is headed "DAY
    /// 1".
    /// </summary>
    private int _day;
    private Plate m_CardImage = null!;
    private Plate m_TopBG = null!;
    private Label m_Daytext = null!;
    private Widget m_ClaimedImage = null!;
    private Tween m_Animation = null!;

    public enum eActivateStatus
    {
        /// <summary>A day already past.</summary>
        DISABLED,

        /// <summary>Today.</summary>
        CLAIMED,

        /// <summary>A day to come.</summary>
        TOBECLAIM,
    }

    /// <summary>
    /// Build leaves this empty and nothing in this class fills it, so whoever builds the card must
    /// set the reward's text.
    /// </summary>
    public Label m_RewardText { get; private set; } = null!;

    public eActivateStatus ActivateStatus
    {
        get;
        set
        {
            // The look is applied on each assignment, even of the value already held, so setting
            // CLAIMED twice replays the pop and the sound. Until the first assignment the heading
            // stays blank.
            field = value;
            switch (value)
            {
                case eActivateStatus.DISABLED:
                    DisabledPanel();
                    break;
                case eActivateStatus.CLAIMED:
                    ClaimedPanel();
                    break;
                case eActivateStatus.TOBECLAIM:
                    ToBeClaimedPanel();
                    break;
            }
        }
    }

    public static RewardHandler Build(Widget row, int day)
    {
        var card = row.AddPlate(Plates.Flat with { Radius = Plates.CardRadius, Shadow = 10 }, 152, 256).Named($"Day{day + 1}");
        var top = card.AddPlate(Plates.Flat with { Radius = 8 }, 136, 36).Dock(Edge.Top, 0, -8);
        card.AddPicture(CoinPiles.Of(day + 1), 128, 112).At(0, 16);
        var tick = ObjectiveMark.Build(card, 36).At(-48, 56);
        tick.Show(met: true);

        var claimed = tick.Node.Require<Widget>();
        return card.Node.Add(new RewardHandler
        {
            _day = day,
            m_CardImage = card,
            m_TopBG = top,
            m_Daytext = top.AddText("", TextStyle.Title with { Size = 20, Color = Palette.Ink }, 120),
            m_RewardText = card.AddText("", TextStyle.Heading, 128, 64).At(0, -84),
            m_ClaimedImage = claimed,
            m_Animation = claimed.PopIn(ClaimedId, fromScale: 3f),
        });
    }

    /// <summary>Marks the card as today's.</summary>
    public void ActivatePanel()
    {
        (m_CardImage.Color, m_TopBG.Color, m_Daytext.Text) = (m_activateColor, Palette.Gold, "TODAY");
        // Replays the pop without switching the tick on; ClaimedPanel does that beforehand, so the
        // animation runs on a visible tick.
        m_Animation.RestartById(ClaimedId);
    }

    private void DisabledPanel() => ShowOtherDay(PastDay, ticked: true);

    private void ToBeClaimedPanel() => ShowOtherDay(Color.White, ticked: false);

    private void ClaimedPanel()
    {
        m_ClaimedImage.SetActive(true);
        ActivatePanel();
        UiSound.Play(eSoundName.COIN_PURCHASE);
    }

    private void ShowOtherDay(Color heading, bool ticked)
    {
        m_ClaimedImage.SetActive(ticked);
        // Ends a pop left over from an earlier CLAIMED look, so the tick does not stay at a scale
        // between 3 and its normal size.
        m_Animation.Complete();
        (m_CardImage.Color, m_TopBG.Color, m_Daytext.Text) = (m_disableColor, heading, $"DAY {_day + 1}");
    }
}
