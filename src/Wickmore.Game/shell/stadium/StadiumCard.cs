/*
 * Builds and refreshes the card of one ground. Build lays out the widgets once, with the record's
 * texts left empty, and wires the three buttons to the StadiumSelection that owns the card.
 * UpdateInfo then fills the texts and picks the buttons from a StadiumInfo record and the counts
 * that the game manager holds. The card keeps no record of its own, so UpdateInfo has to run again
 * whenever an unlock or a watched video changes those counts.
 */
namespace Wickmore.Game.Shell;

/// <summary>One ground's card, with the buttons that play it or unlock it.</summary>
public sealed class StadiumCard : Component
{
    private const float ButtonsY = -108;
    private const float WholeWidth = 196;
    private const float HalfWidth = 100;
    private const string Remaining = "<color=#08eaecff> Remaining </color>";

    public required eStadium StadiumName;
    public required Label StadiumCity;
    public required Label StadiumCountry;
    public required Label StadiumCapacity;
    public required Label UnlockInfo;
    public required Widget Padlock;
    public required Button BtnPlay;
    public required Button BtnCoins;
    public required Button BtnAd;
    public required Slider VideoProgress;

    public static StadiumCard Build(Component parent, eStadium stadium, StadiumSelection owner)
    {
        var name = stadium.ToString();
        var face = parent.AddCard(228, 284).Named(name);
        // Only the first letter keeps its case, so a ground named ABC would look for the picture
        // "grounds/Abc".
        var photograph = $"grounds/{name[0]}{name[1..].ToLowerInvariant()}";
        var view = face.AddPicture(photograph, 220, 124, radius: 9).Dock(Edge.Top, 0, -4);
        var padlock = view.AddPlate(Plates.Well with { Radius = 18 }, 36, 36).Dock(Edge.TopRight, -6, -6);
        padlock.AddIcon(Icon.Lock, 20).Tinted(Palette.Gold);
        var video = face.AddButton("", Plates.Blue, null, HalfWidth, 44).WithIcon(Icon.Video).Named($"Watch {name}");
        var card = face.Node.Add(new StadiumCard
        {
            StadiumName = stadium,
            StadiumCity = face.AddText("", TextStyle.Title with { Size = 24 }, 204).At(0, -6),
            StadiumCountry = face.AddText("", TextStyle.Caption with { Size = 13 }, 84).FromLeft(14, -32),
            StadiumCapacity = face.AddText("", TextStyle.Caption with { Size = 13 }, 120).FromRight(14, -32),
            UnlockInfo = face.AddText("", TextStyle.Strong with { Size = 15 }, 204).At(0, -66),
            Padlock = padlock,
            BtnPlay = face.AddButton("PLAY", Plates.Green, null, WholeWidth, 44).Named($"Play {name}").At(0, ButtonsY),
            BtnCoins = face.AddButton("", Plates.Gold, null, HalfWidth, 44).WithCoin().Named($"Buy {name}"),
            BtnAd = video,
            VideoProgress = video.AddBar(72, 7, Palette.Mint).Dock(Edge.Bottom, -3, 3),
        });
        face.AddRule(200).At(0, -48);
        // The handlers are attached after the card exists because each passes the card itself to
        // the owner.
        card.BtnPlay.OnClick = () => owner.OnNextButtonClick(card);
        card.BtnCoins.OnClick = () => owner.OnCoinsButtonClicked(card);
        card.BtnAd.OnClick = () => owner.OnAdButtonClicked(card);
        return card;
    }

    public void UpdateInfo(StadiumInfo info)
    {
        (StadiumCity.Text, StadiumCountry.Text) = (info.m_CityName, info.m_CountryName);
        StadiumCapacity.Text = $"{info.m_Capacity:n0} Capacity";

        var open = info.IsAvailable();
        // An open ground gets two nulls here, which hides both purchase buttons whatever its
        // record offers.
        var (coins, videos) = open ? default : OptionsOf(info);
        Padlock.SetActive(!open);
        BtnPlay.SetActive(open);
        // A lone option has side 0 and the whole 196 of the row. With both on offer each button is
        // 100 wide and sits 100 / 2 + 2 = 52 from the centre, coins left and video right, which
        // leaves a gap of 4.
        Show(BtnCoins, coins is not null, videos is null ? 0 : -1);
        Show(BtnAd, videos is not null, coins is null ? 0 : 1);
        // When both options are on offer, the label gives the quantity of the coin option.
        UnlockInfo.Text = open ? UsesLeft(info) : UnlockLabel(coins ?? videos);
        BtnCoins.Caption.Text = $"{coins?.m_Cost:N0}";
        if (videos is not null)
        {
            // A cost of 3 with 1 video remaining gives 2, shown as "2/3" with the bar two thirds
            // full. Max holds the count at 0 if more remain than the option costs.
            var watched = Math.Max(0, videos.m_Cost - GameManager.SharedInstance.GetStadiumAdWatchCountRemaining(info));
            BtnAd.Caption.Text = $"{watched}/{videos.m_Cost}";
            // The test keeps a cost of 0 from dividing by zero in floating point, which would hand
            // the bar no usable number.
            VideoProgress.Value = videos.m_Cost > 0 ? (float)watched / videos.m_Cost : 0;
        }
    }

    /// <summary>
    /// Matches by position: coins first, then videos, or exactly one of them alone. Any other
    /// arrangement gives no option, and the locked card then shows no button.
    /// </summary>
    private static (PurchaseInfo? Coins, PurchaseInfo? Videos) OptionsOf(StadiumInfo info) => info.m_UnlockType switch
    {
        [{ m_PurchaseType: ePurchaseType.COINS } coins, { m_PurchaseType: ePurchaseType.AD } videos, ..] => (coins, videos),
        [{ m_PurchaseType: ePurchaseType.COINS } coins] => (coins, null),
        [{ m_PurchaseType: ePurchaseType.AD } videos] => (null, videos),
        _ => default,
    };

    /// <summary>
    /// Only a positive count is spelled out. 0, for a ground without unlock rules, and -1, for one
    /// unlocked for good, leave the line empty.
    /// </summary>
    private static string UsesLeft(StadiumInfo info) => GameManager.SharedInstance.GetStadiumUseCount(info.m_Stadium) switch
    {
        1 => $"1 Match {Remaining}",
        > 1 and var uses => $"{uses} Matches {Remaining}",
        _ => "",
    };

    private static string UnlockLabel(PurchaseInfo? option) => option?.m_Quantity switch
    {
        null => "",
        PurchaseInfo.ForGood => "Unlock Permanently",
        var matches => $"Unlock for {matches} Matches",
    };

    /// <param name="side">-1 or 1 to share the row with the other button; 0 to have all of it.</param>
    private static void Show(Button button, bool shown, int side) =>
        button.Sized(side == 0 ? WholeWidth : HalfWidth, 44).At(side * (HalfWidth / 2 + 2), ButtonsY).SetActive(shown);
}
