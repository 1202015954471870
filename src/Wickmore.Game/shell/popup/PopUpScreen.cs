namespace Wickmore.Game.Shell;

/// <summary>The texts and buttons of one type of pop-up.</summary>
public class PopUpScreen : PopUpBase
{
    private const float OfferButtonsY = -131;
    private const float AdButtonBesideCoinsX = 140;

    // Each type of screen has only some of these parts.
    public ePOPUPTYPE POPUPTYPE;
    public Label Heading = null!;
    public Widget? Emblem;
    public Label Content = null!;
    public Label BallsLeft = null!;
    public Label CoinText = null!;
    public Label ReviveMsg = null!;
    public Label TeamName = null!;
    public Picture TeamImage = null!;

    /// <summary>Yes, OK or video; then no, coins or cancel; then the cancel of an offer.</summary>
    public Button[] PopUpButton = [];

    public void UpdatePopupData(
        string _Content, string _Heading, Action? popUpButtonHandlerOne, Action? popUpButtonHandlerTwo) =>
        Fill(_Content, _Heading, popUpButtonHandlerOne, popUpButtonHandlerTwo);

    public void UpdateRevivePopupData(
        string _Content, string _BallsLeft, string _Heading, string _ReviveMsg, string _Coins,
        Action? popUpButtonHandlerOne, Action? popUpButtonHandlerTwo, Action? popUpButtonHandlerThree)
    {
        Fill(_Content, _Heading, popUpButtonHandlerOne, popUpButtonHandlerTwo, popUpButtonHandlerThree);
        (BallsLeft.Text, ReviveMsg.Text, CoinText.Text) = (_BallsLeft, _ReviveMsg, _Coins);
        Array.ForEach([Content, BallsLeft, ReviveMsg], line => line.SetActive(!string.IsNullOrWhiteSpace(line.Text)));
        var takesCoins = TakesCoins(_Coins);
        PopUpButton[1].SetActive(takesCoins);
        PopUpButton[0].Widget.Position = new Vector2(takesCoins ? AdButtonBesideCoinsX : 0, OfferButtonsY);
        UpdateRevivePopupData();
    }

    /// <summary>The video button follows the network.</summary>
    public void UpdateRevivePopupData()
    {
        if (POPUPTYPE == ePOPUPTYPE.REVIVE && GameManager.SharedInstance.CurrGameMode != eGameMode.CHALLENGES)
        {
            PopUpButton[0].SetActive(Device.IsReachable);
        }
    }

    public void UpdateChallengeUnlockPopupData(
        string _Content, string _Heading, string _TeamName, string _PlayerImage,
        Action? popUpButtonHandlerOne, Action? popUpButtonHandlerTwo)
    {
        Fill(_Content, _Heading, popUpButtonHandlerOne, popUpButtonHandlerTwo);
        TeamName.Text = Enum.TryParse(_TeamName, out eTeam side) ? side.DisplayName() : _TeamName;
        TeamImage.Texture = Resources.Picture("ChallengeImages/" + _PlayerImage);
    }

    // The price on the button is the one that will be charged, whether the offer is a revive or a second toss.
    private static bool TakesCoins(string price) => GameManager.SharedInstance.CurrGameMode switch
    {
        eGameMode.SUPER_OVER => false,
        eGameMode.QUICK_MATCH or eGameMode.CHALLENGES =>
            !int.TryParse(price, out var coins) || GameManager.SharedInstance.GetCurrentCoins() >= coins,
        _ => true,
    };

    private void Fill(string content, string heading, params Action?[] handlers)
    {
        (Content.Text, Heading.Text) = (content, heading);
        Heading.Holder().SetActive(!string.IsNullOrWhiteSpace(heading));
        Emblem?.SetActive(string.IsNullOrWhiteSpace(heading));
        foreach (var (button, handler) in PopUpButton.Zip(handlers))
        {
            button.OnClick = handler;
        }
    }
}
