/*
 * Refills the bowling card each time the screen is shown, lets the player choose when his side is
 * bowling, and passes the choice on when he clicks NEXT. The choice lives in Manager.BowlerIndex,
 * which Pick overwrites; without a click, NEXT goes on with the bowler already set there.
 */
using static Wickmore.Game.Presentation.MatchView;

namespace Wickmore.Game.Presentation;

/// <summary>Where the player picks the bowler of each over, or sees the one the computer has chosen.</summary>
public sealed class SelectBowler : PickerPanel
{
    private const string EnterTween = "SelectBowlerEnter";

    private readonly List<BowlerInfo> m_BowlerInfoList = [];

    public static SelectBowler Build(Node parent)
    {
        var frame = ScreenFrame.Create(parent, nameof(SelectBowler), "", onBack: null, EnterTween);
        var screen = frame.Node.Add(new SelectBowler { Frame = frame, Card = BowlerInfo.BuildCard(frame.Body) });
        screen.AddActions();
        return screen;
    }

    public void FillData()
    {
        Manager.SelectBowlerSceenUI();
        m_HeadingLabel.Text = PlayerBats ? "OPPOSITION BOWLER" : "SELECT BOWLER";
        Advise(PlayerBats ? null : "Click a player to give him the ball, or go on");
        BowlerInfo.Refill(Card, m_BowlerInfoList, pickable: !PlayerBats);
        foreach (var row in m_BowlerInfoList)
        {
            // The |= keeps any bar that Refill has already set and adds the previous bowler to it,
            // as nobody may bowl two overs running. The computer's card gets no such addition.
            row.IsUnavailableBowler |= !PlayerBats && row.PlayerIndex == Manager.prevBowlerIndex;
        }
    }

    public override void OnNextButtonClick()
    {
        UiSound.Click();
        // At the start of an innings the textures of the teams are set; later, just the change
        // from the previous bowler to the new one is passed on.
        if (Manager.m_startBatsmanScreen)
        {
            Play.setTeamTextures(false);
        }
        else
        {
            MaterialChecker.Instance.OnBowlerChanged(Manager.prevBowlerIndex, Manager.BowlerIndex);
        }

        Manager.OnStartBowlerSelectScreenUINextButtonClick();
    }

    internal void Pick(BowlerInfo row)
    {
        UiSound.Click();
        if (!row.IsUnavailableBowler)
        {
            // Despite its name, BowlerIndex takes the player's PlayerId here, not the row's
            // position.
            Manager.BowlerIndex = BowlingList[row.PlayerIndex].PlayerId;
            // Every row is rewritten, so that exactly the clicked one is marked.
            m_BowlerInfoList.ForEach(other => other.IsOnStrikeBowler = other == row);
        }
    }

    protected override void MarkAsWayBack(bool isWayBack) => Play.isFromBowlerScreen = isWayBack;

    protected override void OnEnable()
    {
        base.OnEnable();
        FillData();
        AnimationList.Restart(EnterTween);
    }
}
