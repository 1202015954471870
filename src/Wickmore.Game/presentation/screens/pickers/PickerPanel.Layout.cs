/*
 * Builds the parts that both pickers share: the advice in the title bar, the NEXT button and the
 * strip that sells extra balls. Each picker's Build calls AddActions once the screen is on its
 * node; until then the fields are null, and Advise or PickerPanel's OnEnable would fail.
 */
namespace Wickmore.Game.Presentation;

public abstract partial class PickerPanel
{
    private Widget extraBallObject = null!;
    private Label noOfExtraBalls = null!;
    private Button coinBtnForExtraBall = null!;
    private Button adBtnForExtraBall = null!;
    private Label _advice = null!;

    /// <summary>Says in the title bar what a click on a row does; nothing while the pick is the computer's.</summary>
    protected void Advise(string? advice)
    {
        _advice.Holder().SetActive(advice is not null);
        _advice.Text = advice ?? "";
    }

    protected void AddActions()
    {
        _advice = Frame.TitleBar.AddGroup("Advice", 472, 48).Dock(Edge.Right, -24).AddMouseHint("", TextStyle.Body);
        Frame.Body.AddNext(OnNextButtonClick);

        extraBallObject = Frame.Body.AddPlate(Plates.Panel with { Radius = 12 }, 640, 60).At(-200, ScreenFrame.ActionsY);
        extraBallObject.Named("ExtraBalls");
        // The count and the coin price start empty because OnEnable fills them in each time the
        // screen is shown.
        noOfExtraBalls = extraBallObject.AddText("", TextStyle.Title with { Color = Palette.Gold }, 40).Dock(Edge.Left, 12);
        extraBallObject.AddText("EXTRA BALLS THIS OVER", TextStyle.Strong, 256).FromLeft(56);
        // The offset of 184 is the video button's margin of 16 and width of 156, plus a gap of 12.
        coinBtnForExtraBall = extraBallObject.AddButton("", Plates.Blue, OnCoinButtonClick, 128, 44).WithCoin();
        coinBtnForExtraBall.Named("ExtraBallsForCoins").Dock(Edge.Right, -184);
        adBtnForExtraBall = extraBallObject.AddButton("WATCH", Plates.Green, OnAdButtonClick, 156, 44).WithIcon(Icon.Video);
        adBtnForExtraBall.Named("ExtraBallsForVideo").Dock(Edge.Right, -16);
    }
}
