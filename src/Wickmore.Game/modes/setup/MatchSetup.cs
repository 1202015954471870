namespace Wickmore.Game.Modes;

/// <summary>What the two set-up screens share: the buttons by which a match is entered, and the hand-over after them.</summary>
public abstract class MatchSetup : StateBehaviour, ITransitionAnimation
{
    protected const string EnterId = "QuickMatchForward";
    protected const string ExitId = "QuickMatchReverse";

    private const string VideoPlacement = "Unlock_Overs";
    private const float HandOverSeconds = 0.3f;

    public required List<Tween> m_AnimationList;
    public EntryTypeInfo EntryType = new();

    private Button m_PlayButton = null!;
    private Button m_ADButton = null!;
    private Button m_CoinsButton = null!;
    private Widget m_CoinADButton = null!;
    private Label m_CoinText = null!;
    private Label m_CoinADText = null!;
    private Label _terms = null!;

    public List<Tween> AnimationList => m_AnimationList;

    protected static GameManager Game => GameManager.SharedInstance;

    protected abstract string BannerPlacement { get; }

    /// <summary>Whether the hand-over is going to accept the match, so that the screen may slide away.</summary>
    protected virtual bool WillLeave => true;

    public override void OnEnterState()
    {
        Game.iCoinsPendingForMatchEntry = 0;
        base.OnEnterState();
        InitScreen();
    }

    public virtual void InitScreen() => RefreshEntry();

    /// <summary>Looks up the rule for the options now chosen, and shows the buttons that go with it.</summary>
    public void GetEntry()
    {
        EntryType = LookUpEntry() ?? EntryType;
        if (Enum.IsDefined(EntryType.entryType))
        {
            m_PlayButton.SetActive(EntryType.entryType == eEntryType.FREE);
            m_ADButton.SetActive(EntryType.entryType == eEntryType.AD_ONLY);
            m_CoinsButton.SetActive(EntryType.entryType == eEntryType.COIN_ONLY);
            m_CoinADButton.SetActive(EntryType.entryType == eEntryType.AD_COIN);
        }
    }

    public void UpdatePlayButtonCost(EntryTypeInfo rule)
    {
        m_CoinText.Text = m_CoinADText.Text = $"PLAY FOR {rule.m_Amount}";
        _terms.Text = rule.entryType switch
        {
            eEntryType.FREE => "Free entry",
            eEntryType.AD_ONLY => "Entry for one video",
            eEntryType.AD_COIN => $"Entry for {rule.m_Amount} coins or one video",
            _ => $"Entry for {rule.m_Amount} coins",
        };
    }

    public virtual void OnWatchADNextButtonClick()
    {
        UiSound.Click();
        Offers.ShowVideoOrExplain(VideoPlacement, () => Enter(paidByVideo: true), Offers.NoConnection);
    }

    public void OnPayCoinNextButtonClick()
    {
        GetEntry();
        if (Offers.CanPay(EntryType.m_Amount))
        {
            UiSound.Click();
            Enter(paidByVideo: false);
        }
    }

    public void OnPlayMatchButtonClick()
    {
        OMIronSourceManager.DestroyBannerAd();
        if (WillLeave)
        {
            m_AnimationList.Restart(ExitId);
        }

        StopRoutines();
        Run(HandOverAfterExit());
    }

    protected abstract EntryTypeInfo? LookUpEntry();

    protected abstract void HandOver();

    protected override void OnEnable()
    {
        m_AnimationList.Restart(EnterId);
        OMIronSourceManager.LoadBannerAd(BannerPlacement, BannerPosition.Bottom);
    }

    protected void RefreshEntry()
    {
        GetEntry();
        UpdatePlayButtonCost(EntryType);
    }

    /// <summary>The strip along the foot: the terms of entry, and one set of buttons for each kind of rule.</summary>
    protected void AddEntryButtons(Widget body)
    {
        var strip = body.AddPanel(1120, 88).At(0, -256);
        _terms = strip.AddText("", TextStyle.Heading, 440).FromLeft(32);
        m_PlayButton = strip.AddButton("PLAY", Plates.Gold, OnPlayMatchButtonClick, 288).WithIcon(Icon.Play).At(392, 0);
        m_ADButton = AddVideoButton(strip, Plates.Gold).At(392, 0);
        m_CoinsButton = AddCoinButton(strip);
        m_CoinText = m_CoinsButton.Caption;
        m_CoinADButton = strip.AddGroup("CoinsOrVideo");
        m_CoinADText = AddCoinButton(m_CoinADButton).Caption;
        AddVideoButton(m_CoinADButton, Plates.Blue).At(88, 0);
    }

    private Button AddCoinButton(Widget parent) =>
        parent.AddButton("PLAY", Plates.Gold, OnPayCoinNextButtonClick, 288).WithCoin().At(392, 0);

    private Button AddVideoButton(Widget parent, PlateStyle face) =>
        parent.AddButton("WATCH VIDEO", face, OnWatchADNextButtonClick, 288).WithIcon(Icon.Video);

    // Only a video that paid out waives the fee; pressing its button is not enough.
    private void Enter(bool paidByVideo)
    {
        Game.Just_Watch_Ad = paidByVideo;
        OnPlayMatchButtonClick();
    }

    private IEnumerable<Wait> HandOverAfterExit()
    {
        var (screen, slidAway) = (Main.MyUiMenuControl.CurrentMenuState, WillLeave);
        yield return Wait.Seconds(HandOverSeconds);
        HandOver();

        // An option changed during the slide can still get the match refused.
        if (slidAway && Main.MyUiMenuControl.CurrentMenuState == screen)
        {
            m_AnimationList.Restart(EnterId);
        }
    }
}
